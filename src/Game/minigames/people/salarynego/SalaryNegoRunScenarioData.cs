namespace SalaryNego;

/// <summary>Where the stage stands: which candidate (an index into the stage's scenarios) and which of his three dialogs.</summary>
public sealed class SalaryNegoRunScenarioData
{
    public int RepoIndex { get; private set; }
    public int DialogIndex { get; private set; }

    public void ProgressDialog() => DialogIndex++;

    public void ProgressRepo()
    {
        RepoIndex++;
        DialogIndex = 0;
    }

    public void SetDialog(int index) => DialogIndex = index;

    public void SetRepo(int index) => RepoIndex = index;
}
