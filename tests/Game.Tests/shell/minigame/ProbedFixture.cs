using System.Collections.Generic;
using Shell.Minigame;

namespace Game.Tests.Shell.Minigame;

/// <summary>A minigame fixture's view of what the game reported, read from its probe.</summary>
internal abstract class ProbedFixture
{
    public MinigameProbe Probe { get; protected init; }

    public List<GameProgressModel> Progress => Probe.Progress;
    public List<(int Score, int Max, string Format)> Completions => Probe.Completions;
    public List<(string Type, bool Watched)> RVResults => Probe.RVResults;
    public int Confetti => Probe.Confetti;
    public int StartViewHides => Probe.StartViewHides;
    public string Instruction => Probe.Instruction;
}
