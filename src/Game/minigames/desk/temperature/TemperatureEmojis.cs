using System;
using Engine;

namespace Minigames.Desk.Temperature;

/// <summary>
/// The three balloon faces, drawn once per scene build: a pale blue shivering face, a red face with a drop of sweat,
/// and a yellow smile. Soft edges so they stay clean at any balloon size.
/// </summary>
internal static class TemperatureEmojis
{
    private static readonly Color DropColor = new(0.45f, 0.75f, 1f);

    public static Texture Cold() => Draw(new Color(0.62f, 0.82f, 0.98f), (u, v) =>
    {
        // A zig-zag of chattering teeth for a mouth.
        float zig = MathF.Abs(((u + 1f) * 6f % 2f) - 1f) * 0.08f;
        float mouth = MathF.Abs(v - (-0.38f + zig)) - 0.035f;
        return MathF.Abs(u) < 0.38f ? mouth : 1f;
    }, null);

    public static Texture Hot() => Draw(new Color(1f, 0.55f, 0.45f), (u, v) =>
    {
        // An open, panting mouth.
        float dx = u / 0.2f, dy = (v + 0.38f) / 0.13f;
        return (MathF.Sqrt(dx * dx + dy * dy) - 1f) * 0.13f;
    }, (u, v) =>
    {
        // A drop of sweat on the forehead's right.
        float dx = u - 0.55f, dy = v - 0.38f;
        return MathF.Sqrt(dx * dx + dy * dy * 0.55f) - 0.13f;
    });

    public static Texture Comfy() => Draw(new Color(1f, 0.85f, 0.38f), (u, v) =>
    {
        // A wide smile: the lower half of a ring.
        float r = MathF.Sqrt(u * u + (v + 0.05f) * (v + 0.05f));
        float ring = MathF.Abs(r - 0.42f) - 0.045f;
        return v < -0.12f ? ring : 1f;
    }, null);

    private static Texture Draw(Color face, Func<float, float, float> mouth, Func<float, float, float> drop) =>
        EmojiFace.Draw(face, mouth, drop, DropColor);
}
