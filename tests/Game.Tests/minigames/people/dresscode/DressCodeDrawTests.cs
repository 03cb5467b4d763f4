using System.Linq;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Minigames.People.DressCode;

/// <summary>Eight characters share the screen: the line walking in, a close-up and a kick-out must stay in the frame's draw budget.</summary>
public class DressCodeDrawTests
{
    private const int MaxDraws = 200;
    private const long MaxTriangles = 40_000;
    private const int MaxCharacterDraws = 12;

    [Fact]
    public void EveryCharacterStaysOneMergedDrawThroughTheLineUpACloseUpAndAKick()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        var f = DressCodeFixture.StandAlone(host);
        var draws = new MeshDrawCounter(host);
        draws.Sample();

        host.Tap(DressCodeFixture.EmptyFloor);
        // The camera turns, the line walks in and turns to face the camera.
        draws.StepSeconds(ImpostorScript.CameraTurnDuration + ImpostorScript.LineUpWalkDelay + ImpostorPersonManager.WalkInDuration / 2f);
        AssertEachCharacterMerged(f, draws);
        draws.StepSeconds(ImpostorScript.ChooseModeDelay);
        Assert.True(f.Game.ChooseMode);

        int who = f.Game.WrongIndexes[0];
        f.CallForward(who);
        draws.StepSeconds(0.3f);
        AssertEachCharacterMerged(f, draws);
        f.Kick();
        draws.StepSeconds(4f);

        Assert.True(draws.MaxDraws <= MaxDraws, $"{draws.MaxDraws} draws; drawn alone: {string.Join(", ", draws.AloneAtMax.Take(20))}");
        Assert.True(draws.MaxTriangles <= MaxTriangles, $"{draws.MaxTriangles} triangles");
    }

    private static void AssertEachCharacterMerged(DressCodeFixture f, MeshDrawCounter draws)
    {
        foreach (var p in f.Game.People)
        {
            int n = draws.DrawsOf(p.GameObject);
            Assert.True(n <= MaxCharacterDraws, $"{p.GameObject.Name}: {n} draws");
        }
    }
}
