namespace Judge;

/// <summary>The face a colleague makes with a line, on top of talking.</summary>
public enum JudgeDialogEmotion
{
    None = 0,
    Happy = 1,
    Angry = 2,
}
