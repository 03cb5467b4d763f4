using System.Numerics;

namespace Engine;

/// <summary>The engine's random draws (one seedable generator per runtime).</summary>
public static class Random
{
    private static RandomSource S => Runtime.Current.Random;

    public static void InitState(int seed) => S.Seed(seed);

    /// <summary>An integer in [min, max); min when min >= max.</summary>
    public static int Range(int min, int max) => S.Range(min, max);

    /// <summary>A float in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => S.Range(min, max);

    /// <summary>A float in [0, 1], both ends included.</summary>
    public static float Value => S.Value();

    /// <summary>A fresh identifier from the seeded draws, for ordering a shuffle; not for naming files or records.</summary>
    public static Guid NewGuid() => S.NextGuid();

    public static Vector2 InsideUnitCircle => S.InsideUnitCircle();
    public static Vector3 InsideUnitSphere => S.InsideUnitSphere();
    public static Vector3 OnUnitSphere => Vec.SafeNormalize(S.InsideUnitSphere() + new Vector3(1e-6f, 0, 0));
    public static Quaternion Rotation => Quat.Euler(S.Range(0f, 360f), S.Range(0f, 360f), S.Range(0f, 360f));
}
