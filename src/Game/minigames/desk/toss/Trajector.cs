using System;
using System.Numerics;
using Engine;

namespace Minigames.Desk.Toss;

/// <summary>Works out the launch that tops out at a given height on its way from one point towards another.</summary>
public class Trajector : Behaviour
{
    public readonly struct LaunchData
    {
        public Vector3 InitialVelocity { get; }
        /// <summary>The time the horizontal speed is spread over; not the real flight time.</summary>
        public float TimeToTarget { get; }

        public LaunchData(Vector3 initialVelocity, float timeToTarget)
        {
            InitialVelocity = initialVelocity;
            TimeToTarget = timeToTarget;
        }
    }

    /// <summary>
    /// The horizontal speed is the distance over the sum of the climb and the drop, a cheap stand-in for the
    /// flight time that still lets the aim point steer the throw; the upward speed reaches exactly
    /// <paramref name="launchHeight"/>.
    /// </summary>
    public LaunchData Calculate(Vector3 fromPos, Vector3 toPos, float launchHeight, float gravityY)
    {
        float h1 = launchHeight - fromPos.Y;
        float h2 = launchHeight - toPos.Y;
        float t = h1 + h2;
        // Starting at or above the top, or aiming from where the sum is no time at all, would give no real speed.
        float vy = h1 > 0f && gravityY < 0f ? MathF.Sqrt(-2f * gravityY * h1) : 0f;
        if (t <= 1e-4f) return new LaunchData(new Vector3(0f, vy, 0f), 0f);
        return new LaunchData(new Vector3((toPos.X - fromPos.X) / t, vy, (toPos.Z - fromPos.Z) / t), t);
    }
}
