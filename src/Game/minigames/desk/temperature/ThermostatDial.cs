using System;

namespace Minigames.Desk.Temperature;

/// <summary>
/// How the thermostat's yaw, in degrees, maps to a temperature and how a drag turns it: the dial spans 210°,
/// from −105° (the coldest) to +105° (the warmest), and never turns past either end.
/// </summary>
public static class ThermostatDial
{
    public const float HalfSweep = 105f;
    public const float Sweep = 2f * HalfSweep;

    /// <summary>The yaw that shows <paramref name="temperature"/>; an empty range shows its cold end.</summary>
    public static float YawFor(float temperature, float min, float max)
    {
        float f = max > min ? (temperature - min) / (max - min) : 0f;
        return f * Sweep - HalfSweep;
    }

    /// <summary>The temperature a yaw shows: the yaw read as a signed angle, mapped onto [min, max] and held inside it.</summary>
    public static float TemperatureAt(float yaw, float min, float max)
    {
        float y = Signed(yaw);
        float f = Math.Clamp((y + HalfSweep) / Sweep, 0f, 1f);
        return min + (max - min) * f;
    }

    /// <summary>
    /// Turns the dial by <paramref name="degrees"/> and returns the new yaw in [0°, 360°). A turn that would reach
    /// or pass an end stops on it, however large the step: a fast flick must not swing the pointer round to the
    /// other end of the scale.
    /// </summary>
    public static float Turn(float yaw, float degrees)
    {
        float y = Signed(yaw);
        if (degrees < 0f)
        {
            y = y <= -HalfSweep ? -HalfSweep : MathF.Max(y + degrees, -HalfSweep);
        }
        else if (degrees > 0f)
        {
            y = y >= HalfSweep ? HalfSweep : MathF.Min(y + degrees, HalfSweep);
        }
        return Normalised(y);
    }

    /// <summary>An angle in [0°, 360°).</summary>
    public static float Normalised(float degrees)
    {
        float a = degrees % 360f;
        if (a < 0f) a += 360f;
        return a >= 360f ? 0f : a;
    }

    /// <summary>An angle as read from the dial: less 360° when it lies strictly between 180° and 360°.</summary>
    public static float Signed(float degrees)
    {
        float a = Normalised(degrees);
        return a > 180f ? a - 360f : a;
    }

    /// <summary>One decimal, halves to even.</summary>
    public static float RoundToTenth(float value) => (float)Math.Round((double)value, 1, MidpointRounding.ToEven);
}
