namespace Services.Sdk;

/// <summary>The level and stage the SDK believes the player is on, and the stages it saw start and end.</summary>
public sealed class ProgressManager
{
    public int Level { get; private set; }
    public int Stage { get; private set; }
    public bool IsStageOpen { get; private set; }
    public int StartedStages { get; private set; }
    public int CompletedStages { get; private set; }
    public int LastLevelSize { get; private set; }
    public int LastScore { get; private set; }

    public void OverrideLevel(int level) => Level = level;
    public void OverrideStage(int stage) => Stage = stage;

    /// <summary>Opens a stage; -1 for a number means the overridden level or stage.</summary>
    public void StartStage(int stageNumber, int levelNumber, string levelId)
    {
        if (stageNumber >= 0) Stage = stageNumber;
        if (levelNumber >= 0) Level = levelNumber;
        IsStageOpen = true;
        StartedStages++;
    }

    public void CompleteStage(int levelSize, int score, int stageNumber, string levelId)
    {
        if (stageNumber >= 0) Stage = stageNumber;
        LastLevelSize = levelSize;
        LastScore = score;
        IsStageOpen = false;
        CompletedStages++;
    }
}
