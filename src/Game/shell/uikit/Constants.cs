using System.Numerics;

namespace Shell.UIKit;

/// <summary>Values the whole game shares.</summary>
public static class Constants
{
    public const float DurationFast = 0.3f;
    public const float DurationNormal = 0.5f;
    public const string HomeSceneName = "Home";
    public const string HouseSceneName = "House";
    public const string CharacterSelectionSceneName = "CharacterSelection";
    public const string OfficeUpgradeRVAdPlacement = "office_upgrade_reward";

    public static readonly Vector3 Vec3Right = new(1f, 0f, 0f);
    public static readonly Vector3 Vec3Up = new(0f, 1f, 0f);
    /// <summary>The scale of a hidden object.</summary>
    public static readonly Vector3 Vec3Zero = Vector3.Zero;
    /// <summary>The scale of a fully shown object.</summary>
    public static readonly Vector3 Vec3One = Vector3.One;
}
