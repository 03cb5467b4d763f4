using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Minigame;
using Minigames.Desk.Stamp;
using Services.Haptics;
using Services.Localisation;
using Shell.Minigame;
using Xunit;

namespace Game.Tests.Minigames.Desk.Stamp;

/// <summary>
/// The stamp scene on a headless host with everything it reports recorded, and pointer helpers that tap stamps
/// and drag the raised stamp to a desk point.
/// </summary>
internal sealed class StampFixture : ProbedFixture<StampGameplayManager>
{
    private StampFixture(HeadlessHost host, bool underShell) : base(host, new StampScene(), underShell) { }

    public static StampFixture StandAlone(HeadlessHost host)
    {
        var f = new StampFixture(host, underShell: false);
        host.Step();
        return f;
    }

    public static StampFixture UnderShell(HeadlessHost host, StampGameplayManager.Setting setting, BaseL10NManager l10n = null)
    {
        var f = new StampFixture(host, underShell: true);
        host.Step();
        f.Game.SetSetting(setting);
        f.Game.SetDependency(new DummyVibrateManager(), l10n ?? new DummyL10NManager(), 0);
        f.Game.StartGame();
        return f;
    }

    public StampDocument Top => Game.DocumentManager.GetTopDocument();
    public StampObject StampOf(StampType kind) => Game.GetStamp(kind);
    public StampType WrongKind(StampType kind) => (StampType)(((int)kind + 1) % 3);

    /// <summary>A point on the desk front where no stamp or page lies.</summary>
    public static readonly Vector2 EmptyDesk = new(270f, 900f);

    /// <summary>The first press brings the top document to the stamping place.</summary>
    public void BeginPlay()
    {
        Host.Tap(EmptyDesk);
        Assert.True(Game.isGameStarted);
        WaitForDocument();
    }

    public void WaitForDocument()
    {
        var clicker = GameObject.FindObjectOfType<StampClicker>();
        Host.StepUntil(() => clicker.IsSelecting, 300, "the document to arrive");
        Near(StampScene.StampingPos, Top.Transform.Position);
    }

    public Vector2 ScreenOf(StampObject stamp) => Host.WorldToScreen(stamp.Transform.Position + new Vector3(0f, 0.07f, 0f));

    /// <summary>Taps a stamp and lets it finish rising.</summary>
    public void Raise(StampType kind)
    {
        Host.Tap(ScreenOf(StampOf(kind)));
        Host.StepSeconds(StampGameplayManager.AnimateDefaultDuration + 0.1f);
    }

    /// <summary>Starts a drag on the empty desk, then moves the raised stamp over <paramref name="target"/> and waits there.</summary>
    public void DragTo(Vector3 target, bool release = true)
    {
        // Metres at the drag cameras' depth of one metre per screen pixel.
        float k = 2f * MathF.Tan(30f * MathF.PI / 180f) / Screen.Height;
        var p = EmptyDesk;
        Host.Press(p);
        Host.Step();
        p += new Vector2(0f, -20f);
        Host.MovePointer(p);
        Host.StepSeconds(0.1f);
        var stamp = Game.SelectedStamp.Transform.Position;
        p += new Vector2(-(target.Z - stamp.Z) / k, -(target.X - stamp.X) / k);
        Host.MovePointer(p);
        Host.StepSeconds(0.15f);
        if (!release) return;
        Host.Release();
        Host.Step();
    }

    /// <summary>Waits for the stamp to come down, ink and rise again.</summary>
    public void WaitForStamping() =>
        Host.StepSeconds(StampGameplayManager.AnimateFastDuration * 2f + StampGameplayManager.AnimateSlowDuration + 0.1f);

    public Vector3 AreaCentre => Top.StampAreaGO.Transform.Position;

    /// <summary>Raises <paramref name="kind"/>, drags it <paramref name="offset"/> from the stamp area's centre and stamps.</summary>
    public void Stamp(StampType kind, Vector3 offset)
    {
        Raise(kind);
        DragTo(AreaCentre + offset);
        WaitForStamping();
    }

    public static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, was {actual}");

    public string LastFloat => GameObject.FindObjectOfType<global::Shell.FloatingText.UIFloatingText>(includeInactive: true).Text.Value;
}
