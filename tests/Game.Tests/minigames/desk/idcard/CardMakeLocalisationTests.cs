/*
 * Runs the scene under a shell whose lookup echoes keys, and compares each shown text with the key
 * it should come from. The round is played with both names empty and the camera left unframed, so
 * the texts for failure are the ones that appear.
 */
using CardMake;
using Engine.Hosting;
using Services.Localisation;
using Xunit;

namespace Game.Tests.Minigames.Desk.IdCard;

public class CardMakeLocalisationTests
{
    /// <summary>Answers every key with the key itself in brackets, so a test sees which key each text came from.</summary>
    private sealed class KeyEcho : BaseL10NManager
    {
        public override string Locallise(string key, string defVal) => "[" + key + "]";
    }

    [Fact]
    public void UnderTheShellEveryShownTextComesThroughItsKey()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new CardMakeFixture(host, new KeyEcho());
        Assert.Equal("[CardMaking.Instruction]", f.Probe.Instruction);
        Assert.Equal("[Scheduling.UI.Loading]", f.Game.Screen._loadingText.Value);
        Assert.Equal("[CardMaking.FirstName]", f.FirstField.PlaceholderText.Value);
        Assert.Equal("[CardMaking.LastName]", f.LastField.PlaceholderText.Value);
        Assert.Equal("[CardMaking.SnapInstruction]", f.Game.Phone._snapInstructionText.Value);
        // The job differs between employees, so any of the six job keys is accepted.
        Assert.Matches(@"^\[Job\.(Admin|Artist|Finance|IT|Production|Sales)\]$", f.Game.CardManager.Card.JobValue);

        f.BeginPlay();
        // The echoed key has no slots for the names, so the balloon shows the bare key.
        Assert.Equal("[Game.CardMaking.Dialog]", f.Game.Balloon.Text);
        f.Enter();
        Assert.Matches(@"^\[UI\.FloatingText\.(OhNo|UhOh)\]$", f.LastWord);
        f.WaitForKeys();
        f.Enter();
        f.WaitForPhone();
        f.Capture();
        Assert.Matches(@"^\[UI\.FloatingText\.(Missed|Careful)\]$", f.LastWord);
        f.WaitForEnd();
        // With the names and the photo all wrong, the name message is the one reported.
        Assert.Equal("[CardMaking.Result.FailName]", Assert.Single(f.Completions).Format);
    }
}
