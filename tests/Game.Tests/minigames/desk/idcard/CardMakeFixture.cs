using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using CardMake;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Shell.Minigame;
using Services.Haptics;
using Services.Localisation;
using Xunit;

namespace Game.Tests.Minigames.Desk.IdCard;

/// <summary>
/// The ID-card scene on a headless host with everything it reports recorded, and pointer helpers that type on the
/// desk keyboard, tap the name fields and frame the photo as a player would.
/// </summary>
internal sealed class CardMakeFixture : ProbedFixture
{
    /// <summary>A point over the back wall, away from every key, field and button.</summary>
    public static readonly Vector2 Open = new(270f, 120f);

    public readonly HeadlessHost Host;
    public readonly CardMakeGameplayManager Game;

    /// <summary>Alone the scene starts itself; with <paramref name="l10n"/> a stand-in shell holds it and starts it with that lookup.</summary>
    public CardMakeFixture(HeadlessHost host, BaseL10NManager l10n = null)
    {
        Host = host;
        SceneRegistry.Register(new CardMakingScene());
        Assert.True(host.LoadScene(CardMakingScene.SceneName));
        if (l10n != null) new GameObject("Shell").AddComponent<GameManager>();
        Game = GameObject.FindObjectOfType<CardMakeGameplayManager>();
        Probe = new MinigameProbe(Game);
        host.Step();
        if (l10n == null) return;
        Assert.Empty(Probe.Progress);
        Game.SetSetting(null);
        Game.SetDependency(new DummyVibrateManager(), l10n, 0);
        Game.StartGame();
    }

    public string LastWord => GameObject.FindObjectOfType<global::Shell.FloatingText.UIFloatingText>(includeInactive: true).Text.Value;

    public CardMakeKeyboard Keyboard => Game.Keyboard;
    public CardMakeNameInput FirstField => Game.Screen.GetNameInput(0);
    public CardMakeNameInput LastField => Game.Screen.GetNameInput(1);
    public string FirstName => Game.Employee.GetFirstName().ToUpperInvariant();
    public string LastName => Game.Employee.GetLastName().ToUpperInvariant();

    /// <summary>The first tap, then the walk and the camera until the keys take presses.</summary>
    public void BeginPlay()
    {
        Host.Tap(Open);
        Assert.True(Game.IsGameStarted);
        WaitForKeys();
    }

    public void WaitForKeys() => Host.StepUntil(() => Keyboard.IsPressEnabled, 600, "the keys to take presses");

    public Vector2 ScreenOf(CardMakeBaseKey key) => Host.WorldToScreen(key.Transform.Position + new Vector3(0f, 0.011f, 0f));

    public void Press(CardMakeBaseKey key) => Host.Tap(ScreenOf(key));

    public CardMakeCharKey KeyOf(char letter) =>
        Keyboard.CharKeys.FirstOrDefault(k => k.KeyValue == letter.ToString()) ?? throw new InvalidOperationException($"no key {letter}");

    /// <summary>A letter that is on the keyboard but not in <paramref name="name"/>.</summary>
    public char OtherLetter(string name) => Keyboard.CharKeys.Select(k => k.KeyValue[0]).First(c => !name.Contains(c));

    public void Type(string text)
    {
        foreach (var c in text) Press(KeyOf(c));
    }

    public void Enter() => Press(Keyboard.EnterKey);

    /// <summary>Taps the middle of a name field on the monitor.</summary>
    public void TapField(CardMakeNameInput field)
    {
        var corners = new Vector3[4];
        ((RectTransform)field.Button.Transform).GetWorldCorners(corners);
        Host.Tap(Host.WorldToScreen((corners[0] + corners[2]) / 2f));
    }

    /// <summary>Enter on the last name, then the camera back and the phone up until it can be dragged.</summary>
    public void WaitForPhone() => Host.StepUntil(() => Game.Phone.DragEmitter.IsEmit, 600, "the phone to take drags");

    public void PutCamera(Vector3 offset)
    {
        var correct = Game.Phone.CameraCorrectPos;
        Game.Phone.Camera.Transform.Position = correct + offset;
    }

    /// <summary>Drags the phone picture so the camera ends at <paramref name="offset"/> from the right place (Y-Z plane).</summary>
    public void FrameAt(Vector2 offsetZY)
    {
        var cam = Game.Phone.Camera.Transform.Position - Game.Phone.CameraCorrectPos;
        float k = 2f * MathF.Tan(30f * MathF.PI / 180f) / Engine.Screen.Height; // world metres per pixel at the drag depth
        var factor = CardMakingScene.CameraDragFactor;
        // Screen right is world -Z; screen down is world -Y.
        float dz = offsetZY.X - cam.Z, dy = offsetZY.Y - cam.Y;
        var move = new Vector2(-(dz / factor.X) / k, -(dy / factor.Y) / k);
        var from = new Vector2(270f, 560f);
        Host.Drag(from, from + move, 12);
    }

    public void Capture()
    {
        var corners = new Vector3[4];
        ((RectTransform)Game.Phone.CaptureButton.Transform).GetWorldCorners(corners);
        Host.Tap(Host.WorldToScreen((corners[0] + corners[2]) / 2f));
    }

    /// <summary>Both names right, then the phone up.</summary>
    public void TypeBothNames(string first = null, string last = null)
    {
        BeginPlay();
        Type(first ?? FirstName);
        Enter();
        WaitForKeys();
        Type(last ?? LastName);
        Enter();
        WaitForPhone();
    }

    /// <summary>Everything after the capture: the flash, the print, the hand-over and the walk.</summary>
    public void WaitForEnd() => Host.StepUntil(() => Completions.Count > 0, 1200, "the game to complete");
}
