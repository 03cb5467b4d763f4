using Services.Settings;

namespace Shell.Progression;

public partial class GameCosmeticManager
{
    /// <summary>The outfit offer after a finished day: the video switch and how far each day fills the offer.</summary>
    public class Setting
    {
        public bool IsAdOn;
        [SettingRange(SettingKind.Chance)]
        public float ProgressPerLevel;
        [SettingRange(SettingKind.Chance)]
        public List<float> ProgressOverride;
        public List<string> MaleUnlockOrder;
        public List<string> FemaleUnlockOrder;

        /// <summary>Copies the progress overrides; keeps the two unlock orders as given.</summary>
        public Setting(bool isAdOn, float progressPerLevel, List<float> progressOverride,
            List<string> maleUnlockOrder, List<string> femaleUnlockOrder)
        {
            IsAdOn = isAdOn;
            ProgressPerLevel = progressPerLevel;
            ProgressOverride = progressOverride == null ? new List<float>() : new List<float>(progressOverride);
            MaleUnlockOrder = maleUnlockOrder;
            FemaleUnlockOrder = femaleUnlockOrder;
        }

        /// <summary>The offer progress a finished day adds: the day's override while there is one, else the per-day value.</summary>
        public float GetAdditionProgress(int levelIndex) =>
            levelIndex >= 0 && levelIndex < ProgressOverride.Count ? ProgressOverride[levelIndex] : ProgressPerLevel;
    }
}
