/*
 * Turns a punch or shake into an array of offset keys and reads that array back at a given
 * progress. Punch and Shake each size the array with Segments and fill only the inner keys, so the
 * ends keep the zero of a new array. Sample then blends the two keys around the progress.
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>Evenly spaced offset keys for punches and shakes; the first and last are zero.</summary>
internal static class OffsetKeys
{
    /// <summary>
    /// Vibrato counts segments per second: 10 over 0.5 seconds gives 5. The minimum of 2 leaves at
    /// least one inner key and keeps segments - 1 above zero for the fades.
    /// </summary>
    private static int Segments(float duration, int vibrato) => Math.Max(2, (int)MathF.Round(Math.Max(1, vibrato) * MathF.Max(duration, 0.01f)));

    public static Vector3[] Punch(Vector3 punch, float duration, int vibrato, float elasticity)
    {
        elasticity = Mathf.Clamp01(elasticity);
        int segments = Segments(duration, vibrato);
        var keys = new Vector3[segments + 1];
        for (int i = 1; i < segments; i++)
        {
            // With 5 segments and elasticity 1 the factors run 1, -0.75, 0.5, -0.25.
            float decay = 1f - (i - 1) / (float)(segments - 1);
            float side = (i & 1) == 1 ? 1f : -elasticity;
            keys[i] = punch * (side * decay);
        }
        return keys;
    }

    public static Vector3[] Shake(Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut)
    {
        randomness = Mathf.Clamp(randomness, 0f, 180f);
        int segments = Segments(duration, vibrato);
        var keys = new Vector3[segments + 1];
        var dir = Random.OnUnitSphere;
        for (int i = 1; i < segments; i++)
        {
            if (i > 1)
            {
                // Swing back the other way, turned by up to the randomness.
                var axis = Vec.SafeNormalize(Vector3.Cross(dir, Random.OnUnitSphere));
                // A random vector parallel to dir gives no axis; Right replaces Up when dir is
                // nearly vertical.
                if (axis == Vector3.Zero) axis = Vec.SafeNormalize(Vector3.Cross(dir, MathF.Abs(dir.Y) < 0.9f ? Vec.Up : Vec.Right));
                dir = Vector3.Transform(-dir, Quat.AngleAxis(Random.Range(-randomness, randomness), axis));
            }
            float fade = fadeOut ? 1f - (i - 1) / (float)(segments - 1) : 1f;
            keys[i] = dir * strength * fade;
        }
        return keys;
    }

    /// <summary>Linear between keys at progress <paramref name="p"/> in [0, 1].</summary>
    public static Vector3 Sample(Vector3[] keys, float p)
    {
        int segments = keys.Length - 1;
        float x = Mathf.Clamp01(p) * segments;
        // At p = 1, x equals segments, so the cap keeps i + 1 inside the array.
        int i = Math.Min((int)x, segments - 1);
        return Vector3.Lerp(keys[i], keys[i + 1], x - i);
    }
}
