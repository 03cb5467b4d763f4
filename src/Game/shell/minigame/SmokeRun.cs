using System.Collections.Generic;

namespace Shell.Minigame;

/// <summary>One window smoke run of a minigame's scene: the screenshot after <see cref="Frames"/> frames, with taps on the way.</summary>
public sealed record SmokeRun(string Name, int Frames, IReadOnlyList<SmokeTap> Taps);
