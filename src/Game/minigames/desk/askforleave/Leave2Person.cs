using Shell.People;

namespace Leave2;

/// <summary>An employee asking for a number of days off, and the request as spoken.</summary>
public class Leave2Person : Person
{
    public int LeaveCount { get; private set; }
    public string RequestDialog { get; private set; } = "";

    public void SetLeaveCount(int count) => LeaveCount = count;
    public void SetRequestDialog(string dialog) => RequestDialog = dialog ?? "";
}
