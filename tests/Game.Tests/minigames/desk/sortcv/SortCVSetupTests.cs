/*
 * Checks how a round of CV sorting is set up: how many CVs there are, how they split between two
 * jobs, which jobs and colours are drawn and where stacked documents lie. Most tests hand a
 * setting to the fixture under the shell and inspect the result without playing; the one for a
 * count of zero plays to the end, and the one for stack positions uses bare components without the
 * scene. As the set-up draws at random, tests either seed the generator before the fixture is
 * built or assert what must hold for whichever draw comes up.
 */
using System.Linq;
using Engine;
using Engine.Hosting;
using Shell.UIKit;
using SortCV;
using Xunit;
using Random = Engine.Random;

namespace Game.Tests.Minigames.Desk.SortCV;

public class SortCVSetupTests
{
    /// <summary>
    /// None and a number outside the enum both give an empty key instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(JobType.IT, "Job.IT")]
    [InlineData(JobType.Artist, "Job.Artist")]
    [InlineData(JobType.Sales, "Job.Sales")]
    [InlineData(JobType.Admin, "Job.Admin")]
    [InlineData(JobType.Finance, "Job.Finance")]
    [InlineData(JobType.Production, "Job.Production")]
    [InlineData(JobType.None, "")]
    [InlineData((JobType)99, "")]
    public void Each_job_has_its_text_key(JobType job, string key) => Assert.Equal(key, JobTypeUtil.ToLocalisationKey(job));

    [Fact]
    public void A_setting_of_another_kind_or_none_gives_five_cvs()
    {
        var game = new SortCVGameplayManager.Setting();
        Assert.Equal((5, 5), (game.TaskCountRange.MinValue, game.TaskCountRange.MaxValue));

        using var host = HeadlessHost.CreateTemporary();
        // A setting of the wrong type is passed on purpose. It must fall back to the default range
        // of 5 to 5, just as null does below.
        using var f = SortCVFixture.UnderShell(host, "not a setting");
        Assert.Equal(5, f.Game.TaskCount);
        f.Game.SetSetting(null);
        Assert.Equal(5, f.Game.CurrentSetting.TaskCountRange.MaxValue);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(8)]
    public void The_cvs_split_between_the_two_jobs_half_and_the_rest_with_distinct_faces(int tasks)
    {
        using var host = HeadlessHost.CreateTemporary();
        using var f = SortCVFixture.UnderShell(host, tasks);
        var cvs = f.Game.ScatteredDocuments;
        Assert.Equal(tasks, f.Game.TaskCount);
        Assert.Equal(tasks, cvs.Count);
        Assert.Equal($"0/{tasks}", Assert.Single(f.Progress).Text);

        int left = cvs.Count(d => d.CurrentData.JobType == f.Game.LeftJobType);
        int right = cvs.Count(d => d.CurrentData.JobType == f.Game.RightJobType);
        Assert.Equal(tasks, left + right);
        // Together with the sum above this fixes the split: the smaller share is the whole-number
        // half and the other job takes the rest. Five CVs give 2 and 3, and a single CV gives 0
        // and 1.
        Assert.Contains(System.Math.Min(left, right), new[] { tasks / 2 });
        // The scene has eight faces: up to eight CVs never show a face twice.
        Assert.Equal(tasks, cvs.Select(d => d.CurrentData.PortraitTexture).Distinct().Count());
        // Unlike the CVs that start on the stacks, the scattered ones can be picked, so their
        // colliders are on.
        Assert.All(cvs, d => Assert.True(d._collider.Enabled));
        Assert.All(cvs, d => Assert.False(string.IsNullOrEmpty(d.CurrentData.Name)));
        Assert.All(cvs, d => Assert.Equal(d.CurrentData.JobType.ToString(), d.CurrentData.JobString));
        Assert.All(cvs, d => Assert.Equal(d.CurrentData.JobString, d._jobText.Value));
    }

    [Fact]
    public void Which_job_gets_the_larger_share_of_five_is_drawn()
    {
        bool leftBigger = false, rightBigger = false;
        // Tries fixed seeds until each side has had the larger share once, at most twelve. The
        // seeds make the outcome repeatable, and each pass builds and disposes its own host.
        for (int seed = 1; seed <= 12 && !(leftBigger && rightBigger); seed++)
        {
            using var host = HeadlessHost.CreateTemporary();
            // Seeded after the host is created, so that nothing the host does to the generator can
            // replace the seed, and before the fixture, whose set-up makes the draw.
            Random.InitState(seed);
            using var f = SortCVFixture.UnderShell(host, 5);
            int left = f.Game.ScatteredDocuments.Count(d => d.CurrentData.JobType == f.Game.LeftJobType);
            Assert.Contains(left, new[] { 2, 3 });
            if (left == 3) leftBigger = true; else rightBigger = true;
        }
        Assert.True(leftBigger && rightBigger);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(11)]
    public void The_right_job_is_never_the_left_one_nor_the_one_listed_just_before_it(int seed)
    {
        using var host = HeadlessHost.CreateTemporary();
        Random.InitState(seed);
        using var f = SortCVFixture.UnderShell(host, 2);
        var jobs = SortCVScene.JobTypes;
        int n = jobs.Length;
        int a = System.Array.IndexOf(jobs, f.Game.LeftJobType);
        int b = System.Array.IndexOf(jobs, f.Game.RightJobType);
        // Steps forward from the left job to the right one, wrapping at the end of the list. 0
        // would be the same job and n - 1 the one just before it, so both are excluded. With six
        // jobs and the left one at index 2, index 1 gives (1 - 2 + 6) % 6 = 5 and is barred, while
        // index 3 gives 1 and is allowed.
        Assert.InRange((b - a + n) % n, 1, n - 2);
        Assert.NotEqual(f.Game._documentFactory.Color1, f.Game._documentFactory.Color2);
        // The paper colour follows the side: the left job uses the first colour and the right job
        // the second.
        Assert.All(f.Game._leftStackManager.StackedDocuments, d => Assert.Equal(f.Game._documentFactory.Color1, d._paperRenderer.Material.Color));
        Assert.All(f.Game._rightStackManager.StackedDocuments, d => Assert.Equal(f.Game._documentFactory.Color2, d._paperRenderer.Material.Color));
    }

    [Fact]
    public void A_task_count_of_zero_still_gives_one_cv_so_the_game_can_end()
    {
        using var host = HeadlessHost.CreateTemporary();
        // The range can only yield 0, and the game raises that to 1. With no CV there would be no
        // drop to finish the game.
        using var f = SortCVFixture.UnderShell(host, new SortCVGameplayManager.Setting(new RandomRangeInt(0, 0)));
        Assert.Equal(1, f.Game.TaskCount);
        f.Begin();
        var cv = f.TopScattered;
        f.Carry(cv, f.StackFor(cv, own: true));
        host.StepUntil(() => f.Completions.Count > 0, 120, "the game to report its result");
        Assert.Equal((1, 1, "{0}/{1} sorted correctly"), Assert.Single(f.Completions));
    }

    [Fact]
    public void The_top_of_a_stack_is_one_offset_above_the_one_below_and_the_bottom_sits_at_the_origin()
    {
        using var host = HeadlessHost.CreateTemporary();
        var stack = new GameObject("Stack").AddComponent<StackDocumentManager>();
        stack._originPos = new System.Numerics.Vector3(1f, 2f, 3f);
        stack._stackAddiPos = new System.Numerics.Vector3(0f, 0.5f, 0f);
        // An empty stack answers with its origin, the same as a stack of one.
        Assert.Equal(stack._originPos, stack.GetCurrStackPos());
        Assert.Null(stack.PeekDocument());
        var a = new GameObject("A").AddComponent<Document>();
        var b = new GameObject("B").AddComponent<Document>();
        stack.AddDocument(a);
        Assert.Equal(stack._originPos, stack.GetCurrStackPos());
        stack.AddDocument(b);
        // The offset is applied once for each document below the top: with two documents, 2 + 1 *
        // 0.5 = 2.5 in height.
        Assert.Equal(new System.Numerics.Vector3(1f, 2.5f, 3f), stack.GetCurrStackPos());
        Assert.Same(b, stack.PeekDocument());
    }
}
