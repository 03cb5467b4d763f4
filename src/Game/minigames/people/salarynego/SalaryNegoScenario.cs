using System;
using Engine;
using Services.Localisation;

namespace SalaryNego;

/// <summary>One candidate's negotiation: who comes in, the budget, his three dialogs and his last words after a deal or a rejection.</summary>
[Serializable]
public sealed class SalaryNegoScenario
{
    internal string _scenarioName = "";
    internal Template _employeePrefab;
    internal int _maxBudget;
    internal L10NString _approveResponseL10N;
    internal L10NString _rejectResponseL10N;
    internal SalaryNegoDialog[] _dialogs = Array.Empty<SalaryNegoDialog>();

    public string ScenarioName => _scenarioName;
    /// <summary>The candidate's look; null lets the stage pick one the other candidates don't wear.</summary>
    public Template EmployeePrefab => _employeePrefab;
    public int MaxBudget => _maxBudget;
    public L10NString ApproveResponseL10N => _approveResponseL10N;
    public L10NString RejectResponseL10N => _rejectResponseL10N;
    public SalaryNegoDialog[] Dialogs => _dialogs;

    public void SetMaxBudget(int value) => _maxBudget = value;

    public SalaryNegoDialog GetDialog(int index) => index >= 0 && index < _dialogs.Length ? _dialogs[index] : null;

    /// <summary>A new scenario with the same name, look, budget and answers, and a new array of the same dialogs.</summary>
    public SalaryNegoScenario Clone() => new()
    {
        _scenarioName = _scenarioName,
        _employeePrefab = _employeePrefab,
        _maxBudget = _maxBudget,
        _approveResponseL10N = _approveResponseL10N,
        _rejectResponseL10N = _rejectResponseL10N,
        _dialogs = (SalaryNegoDialog[])_dialogs.Clone(),
    };
}
