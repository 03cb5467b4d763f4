using System;

namespace Shell.Minigame;

/// <summary>A progress report of a running minigame: the share of the stage done (0 to 1) and a text.</summary>
public sealed class GameProgressModel
{
    public float Pct { get; }
    public string Text { get; }

    public GameProgressModel(float pct, string text)
    {
        Pct = pct;
        Text = text;
    }

    public override string ToString() => FormattableString.Invariant($"{Pct:0.###} {Text}");
}
