/*
 * Holds the shared colours as read-only values with components from 0 to 1; translucent variants
 * are made at the point of use through a with expression, which leaves the entry here unchanged.
 */
using Engine;

namespace Shell.UIKit;

/// <summary>The soft pastel colours the game's screens are painted with.</summary>
public static class ScreenPalette
{
    /// <summary>
    /// Also tints the popup dimmer and the card shadow, at reduced alpha.
    /// </summary>
    public static readonly Color Ink = new(0.22f, 0.23f, 0.34f);
    public static readonly Color InkSoft = new(0.42f, 0.44f, 0.58f);
    public static readonly Color Paper = new(1f, 0.99f, 0.97f);
    public static readonly Color Cream = new(0.98f, 0.95f, 0.90f);
    /// <summary>
    /// ScreenPictures.Sign repeats these numbers as literals, so a change here does not reach the
    /// vibration sign.
    /// </summary>
    public static readonly Color Mint = new(0.45f, 0.82f, 0.64f);
    public static readonly Color MintDark = new(0.29f, 0.62f, 0.47f);
    public static readonly Color Sky = new(0.45f, 0.66f, 0.93f);
    public static readonly Color SkyDark = new(0.30f, 0.47f, 0.74f);
    public static readonly Color Coral = new(0.98f, 0.56f, 0.50f);
    public static readonly Color CoralDark = new(0.78f, 0.38f, 0.36f);
    public static readonly Color Lilac = new(0.70f, 0.60f, 0.92f);
    public static readonly Color LilacDark = new(0.51f, 0.42f, 0.74f);
    public static readonly Color Sun = new(1f, 0.80f, 0.36f);
    public static readonly Color SunDark = new(0.86f, 0.58f, 0.20f);
    public static readonly Color Track = new(0.86f, 0.85f, 0.92f);
    public static readonly Color Money = new(0.36f, 0.72f, 0.42f);
}
