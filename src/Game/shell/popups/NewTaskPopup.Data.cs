using Engine;

namespace Shell.Popups;

public partial class NewTaskPopup
{
    /// <summary>The minigame to introduce.</summary>
    public sealed class Data : RewardPopupData
    {
        /// <summary>The minigame's name as the day list holds it.</summary>
        public string TaskKey;
        /// <summary>The localised display name.</summary>
        public string TaskName;

        public Data(string taskKey, string taskName)
        {
            TaskKey = taskKey;
            TaskName = taskName;
        }
    }

    /// <summary>A minigame name and the 3D model shown for it.</summary>
    public sealed class TaskContentModel
    {
        internal string _key;
        internal GameObject _modelGO;

        public TaskContentModel(string key, GameObject modelGO)
        {
            _key = key;
            _modelGO = modelGO;
        }

        public string Key => _key;
        public GameObject ModelGO => _modelGO;
    }
}
