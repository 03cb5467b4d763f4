using System;
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.Motion;
using Random = Engine.Random;

namespace Minigames.Desk.Temperature;

/// <summary>
/// The temperature minigame: four employees, each comfortable in a range of room temperatures that all hold one
/// target temperature, and a thermostat the player turns by dragging left or right. Finish scores the employees
/// comfortable at that moment, out of four. Every tuning value comes from the scene; the shell sends no record.
/// </summary>
public partial class TemperatureGameplayScript : BaseGame
{
    public const int PersonCount = 4;
    public const string FinishKey = "Temperature.Finish";
    public const string FinishFallback = "Finish";
    public const string InstructionKey = "Temperature.Instruction";
    public const string InstructionFallback = "Adjust Temperature";
    public const string ResultKey = "Temperature.Result";
    public const string ResultFallback = "{0}/{1} comfortable employees";

    // Set in the scene: references.
    public TemperaturePersonManager personManager;
    public UIFloatingTextManager floatingTextManager;
    public PositionShaker camPosShaker;
    public Transform[] originTransform = Array.Empty<Transform>();
    public Transform rotatorTransform;
    public RectTransform finishBtnRect;
    public Text finishBtnText;
    public RectTransform tutorialFingerRect;

    // Set in the scene: tuning.
    /// <summary>Dial degrees per screen pixel of horizontal pointer movement.</summary>
    public float rotationMultiplier;
    public float minTemperature;
    public float maxTemperature;
    public float minTolerance;
    public float maxTolerance;
    public float minStartDistance;
    public float overlapTolerance;
    public float _dragVibrateInterval = 0.2f;

    // Run-time state.
    public float targetTemperature;
    public float currentTemperature;
    public Vector3 prevTouchPos;
    public bool isGameStarted;
    public bool isGameEnded;
    public float _dragVibrateTick;

    /// <summary>True once completion has been reported.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>The shell has no record for this minigame; whatever comes is ignored.</summary>
    public override void SetSetting(object setting) { }

    public override void StartGame()
    {
        targetTemperature = DrawTemperature();
        currentTemperature = DrawStartTemperature();
        if (rotatorTransform != null)
            rotatorTransform.LocalEulerAngles = new Vector3(0f, ThermostatDial.YawFor(currentTemperature, minTemperature, maxTemperature), 0f);

        if (personManager != null)
        {
            personManager.createPersons(PersonCount, originTransform);
            personManager.updateEmojiNoAnimation(currentTemperature);
        }

        if (finishBtnText != null) finishBtnText.Value = Localise(FinishKey, FinishFallback);
        TriggerInstructionShow(Localise(InstructionKey, InstructionFallback));
    }

    private float DrawTemperature() => ThermostatDial.RoundToTenth(Random.Range(minTemperature, maxTemperature));

    /// <summary>
    /// A start reading more than <see cref="minStartDistance"/> from the target. When the scale holds no such reading
    /// (the distance is as wide as the room left on both sides of the target, give or take the draw's rounding)
    /// the dial starts at the farther end instead of drawing for ever.
    /// </summary>
    private float DrawStartTemperature()
    {
        float roomBelow = targetTemperature - minTemperature, roomAbove = maxTemperature - targetTemperature;
        if (MathF.Max(roomBelow, roomAbove) <= minStartDistance + 0.1f)
        {
            Log.Warning($"{GameObject.Name}: no start temperature lies more than {minStartDistance} from {targetTemperature}; starting at the farther end");
            return roomBelow >= roomAbove ? minTemperature : maxTemperature;
        }
        float current;
        do current = DrawTemperature();
        while (MathF.Abs(current - targetTemperature) <= minStartDistance);
        return current;
    }
}
