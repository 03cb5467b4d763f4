/*
 * Checks the object tables and the rules of rack and hand-over area by setting the game's state
 * directly, without serving a visitor. The scene still runs on a headless host where physics or
 * the request draw is needed, and the fixture supplies the started game and finds objects by name.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Minigames.Desk.FindObject;
using Xunit;

namespace Game.Tests.DeskGames.FindObject;

public class FindObjectRackTests
{
    [Fact]
    public void TheRackHoldsTenObjectsAndFourRequestsAreNotOnIt()
    {
        var repo = new ObjectRepo();
        Assert.Equal(10, repo.Objects.Length);
        Assert.Equal(4, repo.InvalidObjects.Length);
        // Fourteen distinct names out of 10 and 4 also prove that no object is both on the rack
        // and off it.
        Assert.Equal(14, repo.Objects.Concat(repo.InvalidObjects).Distinct().Count());
        // The tables are parallel: one request index reads the object, its dialogue name and their
        // keys, so their lengths must agree.
        Assert.All(new[] { repo.ObjectsKey, repo.ObjectsDialog, repo.ObjectsDialogKey }, a => Assert.Equal(10, a.Length));
        Assert.All(new[] { repo.InvalidObjectsKey, repo.InvalidObjectsDialog, repo.InvalidObjectsDialogKey }, a => Assert.Equal(4, a.Length));
        Assert.Equal((3, 3, 1), (repo.RequestString.Length, repo.CorrectWords.Length, repo.WrongWords.Length));
        Assert.Contains("FindObject.Objects.PencilSharpener", repo.ObjectsKey);
    }

    [Fact]
    public void AGivenObjectIsNotAskedForAgainAndWithNoneLeftTheRequestIsOffTheRack()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 9);
        var f = FindObjectFixture.Held(host, g => g.invalidChance = 0f);
        var g = f.Game;
        g.objectsGiven.AddRange(new[] { "Tape", "Mouse", "Glass" });
        // The request is random, so one draw proves little; 200 draws over the seven objects left
        // make a repeat of a given one very likely to show.
        for (int i = 0; i < 200; i++)
        {
            g.randomizeRequest();
            Assert.False(g.isInvalid);
            Assert.DoesNotContain(g.objectRepo.Objects[g.request], g.objectsGiven);
        }

        g.objectsGiven.AddRange(g.objectRepo.Objects);
        g.randomizeRequest();
        // The chance is still 0 here, so the request goes off the rack only because every object
        // has been given.
        Assert.True(g.isInvalid);
        Assert.InRange(g.request, 0, g.objectRepo.InvalidObjects.Length - 1);
    }

    [Fact]
    public void AColliderWithoutTheTagClearsTheAreaButKeepsItsCountAndTint()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 1);
        var f = FindObjectFixture.Held(host, g => g.personCount = 1);
        var area = f.Area;
        var held = f.Object("Tape");
        // The state of a held object is set by hand, so that the stray's entry is the only event
        // that can change it.
        area.objectInArea = held;
        area.triggerCount = 1;
        area.placementAreaImage.Color = FindObjectAreaScript.Holding;
        f.Game.isPlacingObject = true; // nothing gets placed meanwhile

        var stray = new GameObject("Stray");
        stray.Transform.Position = area.Transform.Position + new Vector3(0f, 0.5f, 0f);
        stray.AddComponent<BoxCollider>().Size = new Vector3(0.05f, 0.05f, 0.05f);
        // The rigidbody lets the stray fall from half a unit above the area into its trigger.
        stray.AddComponent<Rigidbody>();
        host.StepUntil(() => area.objectInArea == null, 120, "the stray to fall in");

        // Only the reference to the object is cleared; the count and the tint stay as they were
        // set above.
        Assert.Equal(1, area.triggerCount);
        Assert.Equal(FindObjectAreaScript.Holding, area.placementAreaImage.Color);
    }

    [Fact]
    public void AnObjectThatFallsOffTheRackComesBack()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 1);
        var f = FindObjectFixture.StandAlone(host);
        var obj = f.Object("Cash");
        obj.LocalPosition = new Vector3(0.5f, -1f, 0f);
        host.Step();
        // The object is put back within one step. The tolerance leaves room for physics to move it
        // slightly in that step.
        Assert.True(Vector3.Distance(FindObjectScript.ReturnPosition, obj.LocalPosition) < 0.05f);
    }
}
