using Shell.GameManagement;

namespace Shell.Boot;

/// <summary>A place in the chain for the developer menu; it only passes on.</summary>
public sealed class DevMenuBootStep : BaseGameBootStep
{
    internal GameManager _gameManager;

    public override void RunStep() => RunNextStep();
}
