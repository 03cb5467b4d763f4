/*
 * Reads the yaw of the object it sits on and writes the wobble only to the child fold, so heading
 * and collider stay undisturbed.
 */
using System;
using System.Numerics;
using Engine;

namespace Minigames.Desk.PaperPlane;

/// <summary>The plane's flight wobble: the fold banks into turns and bobs gently while it glides.</summary>
public sealed class PaperPlaneGlide : Behaviour
{
    private const float BankPerDegreePerSecond = 0.35f;
    private const float MaxBank = 35f;

    public Transform fold;
    private float _lastYaw;
    private float _bank;
    private float _time;
    private bool _started;

    protected override void Update()
    {
        if (fold == null) return;
        float yaw = Transform.EulerAngles.Y;
        if (!_started) { _lastYaw = yaw; _started = true; }
        float turn = yaw - _lastYaw;
        // Takes the short way round: from 359 to 1 degrees the raw difference is -358, which
        // becomes 2.
        if (turn > 180f) turn -= 360f;
        if (turn < -180f) turn += 360f;
        _lastYaw = yaw;

        // The floor keeps the division below finite when no time has passed.
        float dt = MathF.Max(Time.DeltaTime, 1e-4f);
        // Full bank comes at 100 degrees per second, as 100 * 0.35 = 35.
        float target = Math.Clamp(-turn / dt * BankPerDegreePerSecond, -MaxBank, MaxBank);
        _bank += (target - _bank) * MathF.Min(1f, dt * 8f);
        _time += dt;
        fold.LocalEulerAngles = new Vector3(MathF.Sin(_time * 5f) * 2f, 0f, _bank);
        fold.LocalPosition = new Vector3(0f, MathF.Sin(_time * 3.1f) * 0.006f, 0f);
    }
}
