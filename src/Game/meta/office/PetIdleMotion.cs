/*
 * Moves the pet's parts with sine waves over one running clock, _time. Awake records the rest pose
 * of body and ears, and Update adds small offsets to it each frame, so errors never build up. Head
 * and tail have no recorded pose: their angles are overwritten outright.
 */
using System.Numerics;
using Engine;

namespace Home;

/// <summary>The pet's idle life: breathing, a wagging tail, a curious head tilt and the odd ear twitch.</summary>
public sealed class PetIdleMotion : Behaviour
{
    // Set in the scene.
    internal Transform _body;
    internal Transform _head;
    internal Transform _tail;
    internal Transform[] _ears = System.Array.Empty<Transform>();
    internal float _wagSpeed = 9f;
    internal float _wagDegrees = 28f;

    private Vector3 _bodyRest;
    private Vector3[] _earRest = System.Array.Empty<Vector3>();
    private float _time;

    protected override void Awake()
    {
        if (_body != null) _bodyRest = _body.LocalPosition;
        // Sized once from _ears, so the ear array must not grow after Awake.
        _earRest = new Vector3[_ears.Length];
        for (int i = 0; i < _ears.Length; i++) _earRest[i] = _ears[i]?.LocalEulerAngles ?? Vector3.Zero;
    }

    protected override void Update()
    {
        _time += Time.DeltaTime;
        float t = _time;
        if (_body != null) _body.LocalPosition = _bodyRest + new Vector3(0f, System.MathF.Sin(t * 2.4f) * 0.008f, 0f);
        if (_tail != null) _tail.LocalEulerAngles = new Vector3(-25f, System.MathF.Sin(t * _wagSpeed) * _wagDegrees, 0f);
        if (_head != null)
        {
            // A slow look around with a tilt every few seconds.
            float tilt = System.MathF.Max(0f, System.MathF.Sin(t * 0.7f)) * 14f;
            // The tilt's negative half is cut to zero, so the head leans to one side only and
            // stays level in between.
            _head.LocalEulerAngles = new Vector3(System.MathF.Sin(t * 1.1f) * 4f, System.MathF.Sin(t * 0.45f) * 18f, tilt);
        }
        // A 0.18 second twitch every 3.7 seconds: at 3.8 the remainder is 0.1 and the ears turn 12
        // degrees, at 4.0 it is 0.3 and they rest.
        float twitch = (t % 3.7f) < 0.18f ? 12f : 0f;
        for (int i = 0; i < _ears.Length; i++)
            if (_ears[i] != null) _ears[i].LocalEulerAngles = _earRest[i] + new Vector3(twitch, 0f, 0f);
    }
}
