using Services.Social;

namespace Shell.Boot;

/// <summary>Starts the social SDK and goes on from its initialisation callback.</summary>
public sealed class FacebookGameBootStep : BaseGameBootStep
{
    public override void RunStep()
    {
        if (SocialSdk.IsInitialized) OnInitComplete();
        else SocialSdk.Init(OnInitComplete);
    }

    private void OnInitComplete()
    {
        if (SocialSdk.IsInitialized) SocialSdk.ActivateApp();
        RunNextStep();
    }
}
