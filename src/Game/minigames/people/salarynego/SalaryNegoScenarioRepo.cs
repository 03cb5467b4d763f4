namespace SalaryNego;

/// <summary>One candidate's scenario as the scene holds it; the stage writes its amounts afresh at every start.</summary>
public sealed class SalaryNegoScenarioRepo
{
    private SalaryNegoScenario _scenario;

    public SalaryNegoScenarioRepo(SalaryNegoScenario scenario = null) => _scenario = scenario;

    public SalaryNegoScenario Scenario => _scenario;

    /// <summary>Keeps a copy, so the given scenario can be edited on without touching this one.</summary>
    public void SetScenario(SalaryNegoScenario scenario) => _scenario = scenario?.Clone();
}
