/*
 * Checks the shipped scenarios as graphs of ids, then how the game picks a scenario and casts its
 * two colleagues. Walk follows the ids from "root" through messages and choices and returns the
 * ends it reached, failing on an id that nothing defines. The picking and casting tests go through
 * JudgeFixture.UnderShell, whose prepare hook replaces the scenario list before the game starts.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Engine.Hosting;
using Judge;
using Shell.People;
using Xunit;

namespace Game.Tests.Minigames.People.Judge;

/// <summary>The shipped scenarios, the order they come round in, and who plays them.</summary>
public class JudgeContentTests
{
    /// <summary>
    /// The three ids at which a chat may stop. They are ends and not nodes, so Walk must be told of
    /// them; the dialog has a single end of its own.
    /// </summary>
    private static readonly HashSet<string> ChatEnds = new() { JudgeChatManager.EndID, JudgeChatManager.AbortSuccessID, JudgeChatManager.AbortFailID };

    [Fact]
    public void EveryAnswerOfEveryScenarioLeadsToAnEndWithoutAnUnknownId()
    {
        using var host = HeadlessHost.CreateTemporary();
        var scenarios = JudgeScenarioContent.Build();
        Assert.True(scenarios.Length >= 4);
        foreach (var s in scenarios)
        {
            // An id is looked up as a message first, with one successor, then as a choice, with
            // one successor per answer. When it is neither, the result is null, which Walk reports
            // as an unknown id.
            var chatEnds = Walk(s.GameObject.Name, "root", ChatEnds, id =>
                s.GetChatMessage(id) is { } m ? new[] { m.NextId } : s.GetChatChoice(id)?.DataList.Select(d => d.NextId).ToArray());
            Assert.Contains(JudgeChatManager.EndID, chatEnds);
            Assert.Contains(JudgeChatManager.AbortFailID, chatEnds);
            var dialogEnds = Walk(s.GameObject.Name, "root", new HashSet<string> { JudgeDialogManager.EndID }, id =>
                s.GetDialogMessage(id) is { } m ? new[] { m.NextId } : s.GetDialogChoice(id)?.DataList.Select(d => d.NextId).ToArray());
            Assert.Equal(new[] { JudgeDialogManager.EndID }, dialogEnds);

            Assert.True(s.ChatMessages.Length >= 3);
            Assert.Contains(s.ChatChoices, c => c.DataList.Length == 3);
            Assert.True(s.DialogMessages.Length >= 6);
            Assert.Contains(s.DialogChoices, c => c.DataList.Length == 2);
            Assert.All(new[] { JudgeDialogSource.Person1, JudgeDialogSource.Person2, JudgeDialogSource.HRD },
                src => Assert.Contains(s.DialogMessages, m => m.Source == src));
            Assert.All(new[] { s.ScoldPerson1Text, s.FirePerson1Text, s.ScoldPerson2Text, s.FirePerson2Text }, t => Assert.False(string.IsNullOrEmpty(t)));
        }
        // Asked of the set as a whole: a chat that settles the matter is needed in at least one
        // scenario, while the failing abort is required in each.
        Assert.Contains(scenarios, s => s.ChatChoices.Any(c => c.DataList.Any(d => d.NextId == JudgeChatManager.AbortSuccessID)));
    }

    /// <summary>Every id reachable from <paramref name="start"/>; fails on an id that is neither a node nor an end.</summary>
    private static HashSet<string> Walk(string scenario, string start, HashSet<string> ends, System.Func<string, string[]> next)
    {
        // Depth-first search with an explicit stack. Reached collects ends, seen collects the
        // nodes already expanded.
        var reached = new HashSet<string>();
        var seen = new HashSet<string>();
        var todo = new Stack<string>();
        todo.Push(start);
        while (todo.Count > 0)
        {
            var id = todo.Pop();
            // Ends are tested before the lookup, since they have no node and would otherwise count
            // as unknown.
            if (ends.Contains(id)) { reached.Add(id); continue; }
            // Answers may lead back to or share a node; without this check a loop in the
            // conversation would never finish.
            if (!seen.Add(id)) continue;
            var following = next(id);
            Assert.True(following != null, $"{scenario}: unknown id \"{id}\"");
            foreach (var n in following) todo.Push(n);
        }
        return reached;
    }

    /// <summary>
    /// The index is the completed count modulo the number of scenarios: 4 with three scenarios
    /// gives 1, 5 gives 2, and a single scenario comes up whatever the count.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 1)]
    [InlineData(3, 0, 0)]
    [InlineData(3, 5, 2)]
    [InlineData(1, 7, 0)]
    public void TheScenarioFollowsTheCompletedCount(int count, int completions, int expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        var all = JudgeScenarioContent.Build();
        var f = JudgeFixture.UnderShell(host, completions, g => g._scenarioList = all.Take(count).ToArray());
        Assert.Same(all[expected], f.Game.CurrentScenario);
    }

    [Fact]
    public void GivenTemplatesPlayTheirPartsAndEmptyPartsDrawOtherTemplates()
    {
        var all = PersonTemplates.AllColleagues();
        // Several seeds, so that a random draw which happened to match the given templates once
        // would not pass.
        foreach (int seed in new[] { 1, 2, 3 })
        {
            using var host = HeadlessHost.CreateTemporary(seed);
            var both = JudgeFixture.UnderShell(host, prepare: g => g._scenarioList = new[] { Scenario(all[2], all[5]) });
            Assert.Equal((all[2].Name, all[5].Name), (Look(both.Game.Person1), Look(both.Game.Person2)));
        }
        foreach (int seed in new[] { 1, 2, 3, 4, 5 })
        {
            using var host = HeadlessHost.CreateTemporary(seed);
            // The first part is open while the second is given all[0], so the draw must leave that
            // template out.
            var one = JudgeFixture.UnderShell(host, prepare: g => g._scenarioList = new[] { Scenario(null, all[0]) });
            Assert.Equal(all[0].Name, Look(one.Game.Person2));
            Assert.NotEqual(all[0].Name, Look(one.Game.Person1));
        }
        using (var host = HeadlessHost.CreateTemporary(9))
        {
            var none = JudgeFixture.UnderShell(host, prepare: g => g._scenarioList = new[] { Scenario(null, null) });
            Assert.NotEqual(Look(none.Game.Person1), Look(none.Game.Person2));
            // Drawn colleagues need their hit box too, as a tap on it is how the guilty one is
            // chosen.
            Assert.All(new[] { none.Game.Person1, none.Game.Person2 }, p => Assert.NotNull(p.GetComponent<BoxCollider>()));
        }
    }

    /// <summary>
    /// Leaves out chat and dialog lines, as the casting is checked without playing on. A null
    /// template leaves that part to be drawn.
    /// </summary>
    private static JudgeScenarioModel Scenario(Template p1, Template p2) =>
        new JudgeScenarioBuilder("Test", "Test", null, p1, p2).Punishments("a", "b", "c", "d");

    /// <summary>The template a colleague was made from, by the name its object keeps.</summary>
    private static string Look(JudgePerson person) => person.GameObject.Name;
}
