using Engine;
using Shell.GameManagement;

namespace Shell.Boot;

/// <summary>Hands over to the game manager, which loads the first scene.</summary>
public sealed class GameManagerGameBootStep : BaseGameBootStep
{
    internal GameManager _gameManager;

    public GameManager GameManager
    {
        get => _gameManager;
        set => _gameManager = value;
    }

    public override void RunStep()
    {
        Time.TimeScale = 1f;
        _gameManager?.RunBootStep();
        RunNextStep();
    }
}
