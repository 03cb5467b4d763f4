using Engine;

namespace Minigames.Desk.PaperPlane;

/// <summary>The plane's body: its first contact in flight decides the game.</summary>
public sealed class PaperPlaneScript : Behaviour
{
    public PaperPlaneGameplayScript gameplayScript;
    public Rigidbody rb;
    public Behaviour anim;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (gameplayScript != null) gameplayScript.OnPlaneHit(collision.Collider);
    }
}
