using Engine;

namespace Minigames.Desk.PaperPlane;

/// <summary>
/// Sits on a small marker at a seat and tells the game whether the sleeper's marker is on screen, so the aim
/// shows the crosshair or the arrow.
/// </summary>
public sealed class PaperPlaneCrosshairScript : Behaviour
{
    public PaperPlaneGameplayScript gameplayScript;
    public PaperPlanePerson personScript;

    protected override void OnBecameInvisible()
    {
        if (IsSleeper) gameplayScript.isTargetNotVisible = true;
    }

    protected override void OnBecameVisible()
    {
        if (IsSleeper) gameplayScript.isTargetNotVisible = false;
    }

    private bool IsSleeper => gameplayScript != null && personScript != null && personScript.isSleeping;
}
