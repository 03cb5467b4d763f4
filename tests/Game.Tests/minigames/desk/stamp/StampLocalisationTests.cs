/*
 * Runs a one-document game with a localisation manager that returns keys instead of texts, and
 * checks the instruction, page texts, wrong-stamp message and result format. A text that bypassed
 * localisation would appear without brackets.
 */
using System.Numerics;
using Engine.Hosting;
using Minigames.Desk.Stamp;
using Services.Localisation;
using Shell.UIKit;
using Xunit;

namespace Game.Tests.Minigames.Desk.Stamp;

public class StampLocalisationTests
{
    /// <summary>Answers every key with the key itself in brackets, so a test sees which key each text came from.</summary>
    private sealed class KeyEcho : BaseL10NManager
    {
        /// <summary>
        /// Ignores the default text, so a fallback cannot hide a wrong key.
        /// </summary>
        public override string Locallise(string key, string defVal) => "[" + key + "]";
    }

    [Fact]
    public void EveryShownTextComesThroughItsKey()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = StampFixture.UnderShell(host, new StampGameplayManager.Setting(1f, new RandomRangeInt(1, 1), 1f), new KeyEcho());
        Assert.Equal("[Stamp.Instruction]", f.Instruction);
        var doc = f.Top;
        // The title depends on the drawn document type, so any of the three title keys is
        // accepted.
        Assert.Matches(@"^\[Stamp\.Title[123]\]$", doc._titleText.Value);
        Assert.Equal("[Stamp.StampHere]", doc._stampHereText.Value);
        Assert.Equal("[Stamp.TopSecret]", doc._topSecretText.Value);

        f.BeginPlay();
        f.Stamp(f.WrongKind(doc.StampType), Vector3.Zero);
        Assert.Equal("[UI.FloatingText.WrongStamp]", f.LastFloat);
        host.StepSeconds(1f);
        Assert.Equal("[Stamp.Result]", Assert.Single(f.Completions).Format);
    }
}
