namespace Shell.Progression;

public partial class NewTaskManager
{
    /// <summary>Whether the new-task popup is shown.</summary>
    public class Setting
    {
        public bool IsOn;

        public Setting(bool isOn) { IsOn = isOn; }
    }
}
