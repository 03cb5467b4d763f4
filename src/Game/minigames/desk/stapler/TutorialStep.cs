namespace Minigames.Desk.Stapler;

/// <summary>Where the first-play hint stands: not shown, showing the slide, showing the release, done.</summary>
public enum TutorialStep
{
    None = 0,
    Drag = 1,
    Release = 2,
    Completed = 3,
}
