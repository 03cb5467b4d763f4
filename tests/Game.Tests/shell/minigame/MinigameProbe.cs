using System.Collections.Generic;
using Services.Ads;
using Shell.Minigame;

namespace Game.Tests.Shell.Minigame;

/// <summary>
/// Everything a minigame tells its host through the eight contract callbacks, recorded as the shell would hear it.
/// It adds its listeners beside any a test sets itself.
/// </summary>
internal sealed class MinigameProbe
{
    public readonly BaseGame Game;
    public readonly List<GameProgressModel> Progress = new();
    public readonly List<(int Score, int Max, string Format)> Completions = new();
    public readonly List<string> Instructions = new();
    public readonly List<(VLRVHandler Handler, string Placement)> RVTriggers = new();
    public readonly List<(string Type, bool Watched)> RVResults = new();
    /// <summary>Every report in the order it came: "progress 1/3", "complete 2/3", "confetti", "instruction ...", "start view hide", "offer", "trigger ...", "result ...".</summary>
    public readonly List<string> Events = new();
    public int Confetti;
    public int StartViewHides;
    public int RVOffers;

    public MinigameProbe(BaseGame game)
    {
        Game = game;
        game.GameProgressCallback += p => { Progress.Add(p); Events.Add("progress " + p.Text); };
        game.GameCompleteCallback += (s, m, f) => { Completions.Add((s, m, f)); Events.Add($"complete {s}/{m}"); };
        game.ShowConfettiCallback += () => { Confetti++; Events.Add("confetti"); };
        game.InstructionShowCallback += t => { Instructions.Add(t); Events.Add("instruction " + t); };
        game.StartViewHideCallback += () => { StartViewHides++; Events.Add("start view hide"); };
        game.OfferRVCallback += () => { RVOffers++; Events.Add("offer"); };
        game.TriggerRVCallback += (h, p) => { RVTriggers.Add((h, p)); Events.Add("trigger " + p); };
        game.RVResultCallback += (t, w) => { RVResults.Add((t, w)); Events.Add($"result {t} {w}"); };
    }

    /// <summary>The last instruction shown, or null.</summary>
    public string Instruction => Instructions.Count > 0 ? Instructions[^1] : null;
}
