namespace Shell.Popups;

public partial class PromotionPopup
{
    /// <summary>The promotion to announce.</summary>
    public sealed class Data : RewardPopupData
    {
        public string Id;
        /// <summary>The localised job title.</summary>
        public string JobName;

        public Data(string id, string jobName)
        {
            Id = id;
            JobName = jobName;
        }
    }
}
