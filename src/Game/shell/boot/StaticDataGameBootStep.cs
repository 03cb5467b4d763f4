using Shell.Repositories;

namespace Shell.Boot;

/// <summary>Reads the game sheet once and makes its manager the process-wide one.</summary>
public sealed class StaticDataGameBootStep : BaseGameBootStep
{
    public override void RunStep()
    {
        GameStaticDataManager.SetInstance(new GameStaticDataManager());
        RunNextStep();
    }
}
