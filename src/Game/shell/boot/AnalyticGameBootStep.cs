/*
 * Registers two analytics clients with the shared AnalyticManager when it has none, then hands
 * control to the next boot step either way.
 */
using Services.Analytics;
using Talsen.Analytic;

namespace Shell.Boot;

/// <summary>Registers the analytics clients, once: before the first "start_level" is sent.</summary>
public sealed class AnalyticGameBootStep : BaseGameBootStep
{
    public override void RunStep()
    {
        var manager = AnalyticManager.Instance;
        if (!manager.HasClient())
        {
            // Each client is initialised before it is added, so the manager receives it ready.
            var social = new FacebookAnalyticClient();
            social.Initialize();
            manager.AddClient(social);
            var publisher = new VLAnalyticClient();
            publisher.Initialize();
            manager.AddClient(publisher);
        }
        // Outside the check, so a run that finds clients already registered still continues the
        // chain.
        RunNextStep();
    }
}
