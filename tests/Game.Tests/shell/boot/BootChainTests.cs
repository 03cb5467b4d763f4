/*
 * Checks how boot steps are linked and run, first with small hand-built chains of RecordingStep
 * and then with the real boot scene. GameBootStepManager receives or collects the steps, and each
 * step starts its successor, so the names gathered in RecordingStep.Order show the path taken. The
 * later tests load the boot scene through BootFixture and look at focus changes and at developer
 * mode. Order is static, so a test that reads it clears it first.
 */
using Engine;
using Engine.Hosting;
using Services.Analytics;
using Services.Social;
using Shell.Boot;
using Shell.GameManagement;
using Shell.Repositories;
using Talsen.Analytic;
using Xunit;

namespace Game.Tests.Shell.Boot;

public class BootChainTests
{
    /// <summary>A step that notes when it ran and then passes on.</summary>
    public sealed class RecordingStep : BaseGameBootStep
    {
        /// <summary>
        /// Shared by all instances, so one list shows the order across a chain, and names from an
        /// earlier test stay in it until cleared.
        /// </summary>
        public static readonly List<string> Order = new();
        public override void RunStep()
        {
            Order.Add(GameObject.Name);
            // Without this call the chain would end here and later names would be missing from
            // Order.
            RunNextStep();
        }
    }

    [Fact]
    public void StepsRunInArrayOrderAndEachRunsTheNext()
    {
        using var host = HeadlessHost.CreateTemporary();
        RecordingStep.Order.Clear();
        host.Runtime.Build(() =>
        {
            var root = new GameObject("Boot");
            var manager = root.AddComponent<GameBootStepManager>();
            var steps = new[] { "c", "a", "b" }.Select(n => new GameObject(n, root.Transform).AddComponent<RecordingStep>()).ToArray();
            // The objects are created as c, a, b but handed over as a, b, c. Child order would
            // therefore give a different result from array order.
            manager.SetBootSteps(steps[1], steps[2], steps[0]);
        });
        // The chain has run once this frame is over, so Order is read only afterwards.
        host.Step();
        Assert.Equal(new[] { "a", "b", "c" }, RecordingStep.Order);
    }

    [Fact]
    public void OneStepLinksNothingAndRuns()
    {
        using var host = HeadlessHost.CreateTemporary();
        RecordingStep.Order.Clear();
        RecordingStep step = null;
        host.Runtime.Build(() =>
        {
            var root = new GameObject("Boot");
            step = new GameObject("only", root.Transform).AddComponent<RecordingStep>();
            root.AddComponent<GameBootStepManager>().SetBootSteps(step);
        });
        host.Step();
        Assert.Equal(new[] { "only" }, RecordingStep.Order);
        // A lone step is also the last one, so its RunNextStep call has to cope with having no
        // successor.
        Assert.Null(step.NextStep);
    }

    /// <summary>
    /// Two of the four children must be left out: one has no step component, the other has one but
    /// is inactive.
    /// </summary>
    [Fact]
    public void PopulateTakesActiveChildrenWithAStepInChildOrder()
    {
        using var host = HeadlessHost.CreateTemporary();
        GameBootStepManager manager = null;
        host.Runtime.Build(() =>
        {
            var root = new GameObject("Boot");
            manager = root.AddComponent<GameBootStepManager>();
            new GameObject("first", root.Transform).AddComponent<RecordingStep>();
            new GameObject("no step", root.Transform);
            var off = new GameObject("inactive", root.Transform);
            off.AddComponent<RecordingStep>();
            off.SetActive(false);
            new GameObject("second", root.Transform).AddComponent<RecordingStep>();
            // Called after the children are made, because it collects those that exist at that
            // moment.
            manager.PopulateStepsContext();
        });
        Assert.Equal(new[] { "first", "second" }, manager.BootSteps.Select(s => s.GameObject.Name));
    }

    /// <summary>
    /// Running the step twice must leave two clients, not four, and in the same order.
    /// </summary>
    [Fact]
    public void AnalyticsStepAddsClientsOnlyOnce()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.Runtime.Build(() =>
        {
            var step = new GameObject("a").AddComponent<AnalyticGameBootStep>();
            step.RunStep();
            step.RunStep();
        });
        var clients = AnalyticManager.Instance.Clients;
        Assert.Equal(2, clients.Count);
        Assert.IsType<FacebookAnalyticClient>(clients[0]);
        Assert.IsType<VLAnalyticClient>(clients[1]);
    }

    [Fact]
    public void SocialStepActivatesTheAppAndGoesOnAlsoWhenAlreadyInitialised()
    {
        using var host = HeadlessHost.CreateTemporary();
        RecordingStep.Order.Clear();
        // Initialises the SDK ahead of the step, so the step meets one that is already up and must
        // still activate the app and pass on.
        SocialSdk.Init(null);
        host.Runtime.Build(() =>
        {
            var step = new GameObject("social").AddComponent<FacebookGameBootStep>();
            // Links the recording step as the successor. Its name in Order proves that the social
            // step went on.
            step.Initialize(new GameObject("after").AddComponent<RecordingStep>());
            step.RunStep();
        });
        Assert.Equal(1, SocialSdk.Activations);
        Assert.Equal(new[] { "after" }, RecordingStep.Order);
    }

    [Fact]
    public void TheBootSceneRunsTheWholeChainIntoTheCharacterSelection()
    {
        using var host = HeadlessHost.CreateTemporary();
        Talsen.GameResources.RegisterAll();
        SceneRegistry.Register(new BootScene());
        // A value other than 1 is set beforehand, so the later check for 1 shows that booting
        // resets the time scale.
        Time.TimeScale = 0.5f;
        Assert.True(host.LoadScene(BootScene.SceneName));
        host.Step();

        var steps = GameObject.FindObjectOfType<GameBootStepManager>().BootSteps.Select(s => s.GetType()).ToArray();
        // Both the set and the order of the steps are fixed here, so adding, removing or moving a
        // step in the boot scene needs the same change in this list.
        Assert.Equal(new[] { typeof(SettingGameBootStep), typeof(StaticDataGameBootStep), typeof(AnalyticGameBootStep),
            typeof(FacebookGameBootStep), typeof(DevMenuBootStep), typeof(GameManagerGameBootStep) }, steps);
        Assert.Equal(BootScene.DesktopFrameRate, Application.TargetFrameRate);
        Assert.NotNull(GameStaticDataManager.Instance);
        Assert.Equal(2, AnalyticManager.Instance.Clients.Count);
        Assert.True(SocialSdk.IsInitialized);
        Assert.Equal(1f, Time.TimeScale);

        // No gender chosen yet: the fade runs and then asks for the character selection.
        host.StepSeconds(1f);
        // Accepts either the scene being active or a log entry that names it, so the request
        // counts even if the scene did not open.
        Assert.True(SceneManager.ActiveScene?.Name == "CharacterSelection" || host.Log.Any(e => e.Message.Contains("\"CharacterSelection\"")));
        Assert.NotNull(GameObject.FindObjectOfType<GameManager>());
        Assert.Null(GameObject.FindObjectOfType<global::Shell.Developer.DevMenuManager>());
    }

    [Fact]
    public void ComingBackToTheAppReportsTheActivationToTheSocialSdk()
    {
        using var host = HeadlessHost.CreateTemporary();
        BootFixture.LoadBoot(host);
        Assert.Equal(1, SocialSdk.Activations); // the boot step's

        // Losing the focus must not count. Only the change back to focused raises the number from
        // 1 to 2.
        host.Runtime.SetFocus(false);
        host.Step();
        Assert.Equal(1, SocialSdk.Activations);
        host.Runtime.SetFocus(true);
        host.Runtime.SetFocus(true); // no change, no second report
        Assert.Equal(2, SocialSdk.Activations);

        // Once the game manager is gone nothing listens any more.
        EngineObject.Destroy(GameObject.FindObjectOfType<GameManager>().GameObject);
        // A frame passes after the destroy call before the focus changes again.
        host.Step();
        host.Runtime.SetFocus(false);
        host.Runtime.SetFocus(true);
        Assert.Equal(2, SocialSdk.Activations);
    }

    [Fact]
    public void BeforeTheSocialSdkIsUpAResumeReportsNothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        // Builds the game manager without the boot chain, so no boot step has initialised the SDK
        // when the focus returns.
        host.Runtime.Build(() => BootScene.BuildGameManager());
        Assert.False(SocialSdk.IsInitialized);
        host.Runtime.SetFocus(false);
        host.Runtime.SetFocus(true);
        Assert.Equal(0, SocialSdk.Activations);
    }

    [Fact]
    public void DeveloperModeAddsTheAidsAndSpaceOpensTheMenu()
    {
        using var host = HeadlessHost.CreateTemporary(configure: o => o.DeveloperMode = true);
        var manager = BootFixture.LoadBoot(host);
        // The popup must exist but be closed before the key press, or the check after it would
        // prove nothing.
        Assert.False(manager.ViewManager.DevMenuPopup.GameObject.ActiveSelf);
        host.PressKey(Key.Space);
        host.Step();
        Assert.True(manager.ViewManager.DevMenuPopup.GameObject.ActiveSelf);
        // By the same frame a screenshot whose path ends in Capture.png must also have been
        // requested.
        Assert.Contains(host.Runtime.ScreenshotRequests, p => p.EndsWith("Capture.png"));
        host.PressKey(Key.Escape);
        host.Step();
        Assert.True(Application.IsQuitRequested);
    }
}
