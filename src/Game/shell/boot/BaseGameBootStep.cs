using Engine;

namespace Shell.Boot;

/// <summary>One step of the start-up chain: it does its work and then runs the step after it.</summary>
public abstract class BaseGameBootStep : Behaviour
{
    internal BaseGameBootStep _nextStep;

    public BaseGameBootStep NextStep => _nextStep;

    public void Initialize(BaseGameBootStep nextStep) => _nextStep = nextStep;

    public void RunNextStep() => _nextStep?.RunStep();

    public abstract void RunStep();
}
