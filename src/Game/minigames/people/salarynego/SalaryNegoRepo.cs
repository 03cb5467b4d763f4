using System;
using Engine;
using Services.Localisation;

namespace SalaryNego;

/// <summary>A job with several scenarios in one asset; the scene draws from <see cref="SalaryNegoScenarioRepo"/> assets instead.</summary>
public sealed class SalaryNegoRepo
{
    internal L10NString _jobL10N;
    internal SalaryNegoScenario[] _scenarios = Array.Empty<SalaryNegoScenario>();

    public L10NString JobL10N => _jobL10N;
    public SalaryNegoScenario[] Scenarios => _scenarios;

    public SalaryNegoScenario GetScenario(int index) => index >= 0 && index < _scenarios.Length ? _scenarios[index] : null;

    /// <summary>Each scenario's candidate template in order; empty where any candidate will do.</summary>
    public Template[] GetEmployeePrefabs() => Array.ConvertAll(_scenarios, s => s?.EmployeePrefab);
}
