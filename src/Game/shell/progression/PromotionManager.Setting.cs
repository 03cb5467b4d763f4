using Services.Localisation;

namespace Shell.Progression;

public partial class PromotionManager
{
    /// <summary>The promotions in the order they are granted.</summary>
    public class Setting
    {
        public List<Data> DataList;

        /// <summary>Copies the list; the entries themselves are shared.</summary>
        public Setting(List<Data> dataList)
        {
            DataList = dataList == null ? new List<Data>() : new List<Data>(dataList);
        }

        /// <summary>One promotion: its id, the finished day that grants it and the job title.</summary>
        public class Data
        {
            public string Id;
            public int UnlockedLevel;
            public L10NString JobL10N;

            public Data(string id, int unlockedLevel, L10NString jobL10N)
            {
                Id = id;
                UnlockedLevel = unlockedLevel;
                JobL10N = jobL10N;
            }
        }
    }
}
