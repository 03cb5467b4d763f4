namespace Shell.Hud;

public sealed partial class LevelInfoView
{
    /// <summary>One showing of the day panel.</summary>
    public sealed class Data
    {
        public int Level;
        public int CurrentStageIndex;
        public int TotalStage;
        /// <summary>The current stage has just been finished.</summary>
        public bool IsComplete;
        /// <summary>Use the lower show position.</summary>
        public bool IsShiftBottom;

        public Data(int level, int currentStageIndex, int totalStage, bool isComplete, bool isShiftBottom)
        {
            Level = level;
            CurrentStageIndex = currentStageIndex;
            TotalStage = totalStage;
            IsComplete = isComplete;
            IsShiftBottom = isShiftBottom;
        }
    }
}
