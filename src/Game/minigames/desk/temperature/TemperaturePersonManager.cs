using System.Collections.Generic;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.People;
using Random = Engine.Random;

namespace Minigames.Desk.Temperature;

/// <summary>
/// The four employees of the temperature minigame, chosen from the candidates placed in the scene, and the balloon
/// over each desk place that shows whether its employee is cold, hot or comfortable.
/// </summary>
public class TemperaturePersonManager : BasePersonManager<TemperaturePerson>
{
    // Clip offsets the feelings start from, so the four employees never move in step.
    private const float TypingOffsetMaxSeconds = 16.47f;
    private const float FeelingOffsetMaxSeconds = 0.67f;
    private const float FeelingFadeSeconds = 0.15f;
    private const float BalloonPopSeconds = 0.2f;

    // Set in the scene.
    public List<TemperaturePerson> persons = new();
    public RectTransform[] balloonRect = System.Array.Empty<RectTransform>();
    public Image[] emoji = System.Array.Empty<Image>();
    public Texture coldEmoji;
    public Texture hotEmoji;
    public Texture comfyEmoji;
    public TemperatureGameplayScript gameplayScript;

    // Run-time state.
    public readonly List<int> selectedPersonsIndex = new();
    public readonly List<TemperaturePerson> selectedPersons = new();
    public int comfyPeople;

    /// <summary>
    /// Seats <paramref name="count"/> distinct candidates at the desk places, each with a comfort range around the
    /// target. With fewer candidates (or places) than asked for, it seats as many as there are.
    /// </summary>
    public void createPersons(int count, Transform[] positions)
    {
        var game = gameplayScript;
        int available = persons.Count;
        if (positions != null && positions.Length < count) count = positions.Length;
        if (available < count)
        {
            // Drawing a fifth distinct candidate out of four would never end.
            Log.Warning($"{GameObject.Name}: {available} candidates for {count} desk places; seating {available}");
            count = available;
        }

        for (int i = 0; i < count; i++)
        {
            int pick;
            do pick = Random.Range(0, available);
            while (selectedPersonsIndex.Contains(pick));
            selectedPersonsIndex.Add(pick);
            var person = persons[pick];
            selectedPersons.Add(person);

            person.GameObject.SetActive(true);
            person.index = i;
            person.Initialize();

            float width = Random.Range(game.minTolerance, game.maxTolerance);
            float rounded = ThermostatDial.RoundToTenth(width);
            person.comfortTemperatureMin = game.targetTemperature - Random.Range(game.overlapTolerance, rounded - game.overlapTolerance);
            person.comfortTemperatureMax = person.comfortTemperatureMin + width;

            if (positions != null && positions[i] != null) person.Transform.LocalPosition = positions[i].LocalPosition;
            person.StartTyping(Random.Range(0f, 1f));
            FaceThePlayer(person);
        }
        comfyPeople = selectedPersons.Count;
    }

    /// <summary>How far the seated employees lift their faces toward the camera above the desks.</summary>
    public const float FaceCameraWeight = 0.7f;
    public const float FaceCameraMaxAngle = 40f;

    // Seen from high above the desks, a head over a keyboard shows only its hair: the employees look up a little,
    // so the player reads their faces (cold, hot, fine) as well as their balloons.
    private static void FaceThePlayer(TemperaturePerson person)
    {
        var aim = person.GetComponent<Engine.Characters.HeadAimConstraint>();
        var camera = Engine.Camera.Main;
        if (aim == null || camera == null) return;
        aim.Source = camera.Transform;
        aim.Weight = FaceCameraWeight;
        aim.MaxAngle = FaceCameraMaxAngle;
    }

    /// <summary>The balloons and feelings at the start, set without pops or blends.</summary>
    public void updateEmojiNoAnimation(float temperature)
    {
        for (int i = 0; i < selectedPersons.Count; i++)
        {
            var person = selectedPersons[i];
            switch (person.FeelingAt(temperature))
            {
                case TemperatureFeeling.Cold:
                    SetEmoji(i, coldEmoji);
                    person.CrossFadeNormalized(TemperaturePerson.FeelingColdState, 0f, Random.Range(0f, 1f));
                    comfyPeople--;
                    break;
                case TemperatureFeeling.Hot:
                    SetEmoji(i, hotEmoji);
                    person.CrossFadeNormalized(TemperaturePerson.FeelingHotState, 0f, Random.Range(0f, 1f));
                    comfyPeople--;
                    break;
            }
        }
    }

    /// <summary>Recounts the comfortable employees; a balloon whose feeling changed pops with its new emoji.</summary>
    public void updateEmoji(float temperature)
    {
        comfyPeople = 0;
        for (int i = 0; i < selectedPersons.Count; i++)
        {
            var person = selectedPersons[i];
            switch (person.FeelingAt(temperature))
            {
                case TemperatureFeeling.Comfortable:
                    if (Change(i, comfyEmoji))
                        person.CrossFadeAt(TemperaturePerson.TypingState, FeelingFadeSeconds, Random.Range(0f, TypingOffsetMaxSeconds));
                    comfyPeople++;
                    break;
                case TemperatureFeeling.Cold:
                    if (Change(i, coldEmoji))
                        person.CrossFadeAt(TemperaturePerson.FeelingColdState, FeelingFadeSeconds, Random.Range(0f, FeelingOffsetMaxSeconds));
                    break;
                case TemperatureFeeling.Hot:
                    if (Change(i, hotEmoji))
                        person.CrossFadeAt(TemperaturePerson.FeelingHotState, FeelingFadeSeconds, Random.Range(0f, FeelingOffsetMaxSeconds));
                    break;
            }
        }
    }

    /// <summary>What the balloon of a desk place shows, or null without one.</summary>
    public Texture EmojiAt(int slot) => slot >= 0 && slot < emoji.Length && emoji[slot] != null ? emoji[slot].Sprite : null;

    private bool Change(int slot, Texture sprite)
    {
        if (slot >= emoji.Length || emoji[slot] == null || ReferenceEquals(emoji[slot].Sprite, sprite)) return false;
        if (slot < balloonRect.Length && balloonRect[slot] is { } balloon)
        {
            Tweens.Kill(balloon);
            balloon.LocalScale = System.Numerics.Vector3.Zero;
            balloon.TweenScale(1f, BalloonPopSeconds).SetTarget(balloon);
        }
        emoji[slot].Sprite = sprite;
        return true;
    }

    private void SetEmoji(int slot, Texture sprite)
    {
        if (slot < emoji.Length && emoji[slot] != null) emoji[slot].Sprite = sprite;
    }

    protected override void OnDestroy()
    {
        foreach (var balloon in balloonRect) if (balloon != null) Tweens.Kill(balloon);
        base.OnDestroy();
    }
}
