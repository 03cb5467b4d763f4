namespace Home;

/// <summary>How far the office upgrades have come: how many are unlocked and whether one is still locked.</summary>
public sealed class UpgradeModel
{
    public int Step { get; private set; }
    public bool IsStepValid { get; private set; }

    public void SetStepData(int step, bool isStepValid)
    {
        Step = step;
        IsStepValid = isStepValid;
    }
}
