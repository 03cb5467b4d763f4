/*
 * Tracks which object is over the hand-over area and passes it on once the player lets go. The
 * trigger callbacks keep objectInArea, triggerCount and the marker's tint, and Update reads
 * objectInArea each frame.
 */
using Engine;
using Engine.UI;

namespace Minigames.Desk.FindObject;

/// <summary>The hand-over area on the desk: an object let go in it goes to the visitor.</summary>
public sealed class FindObjectAreaScript : Behaviour
{
    public const string ObjectTag = "Object";
    public static readonly Color Waiting = new(0.925f, 0.675f, 0.145f, 1f);
    public static readonly Color Holding = new(0.431f, 0.925f, 0.145f, 1f);

    public FindObjectScript findObjectScript;
    public Image placementAreaImage;
    public Transform objectInArea;
    public int triggerCount;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(ObjectTag))
        {
            // The collider sits on a child of the object, so its parent is the object itself.
            objectInArea = other.Transform.Parent;
            if (placementAreaImage != null) placementAreaImage.Color = Holding;
            triggerCount++;
        }
        else
        {
            // Anything else clears the area; the count and the tint stay.
            objectInArea = null;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.GameObject.CompareTag(ObjectTag)) return;
        triggerCount--;
        // With two tagged colliders inside, the first exit only lowers the count to 1 and the area
        // stays occupied.
        if (triggerCount > 0) return;
        objectInArea = null;
        if (placementAreaImage != null) placementAreaImage.Color = Waiting;
    }

    protected override void Update()
    {
        // Polled because letting go raises no trigger event; an object still held, or one already
        // being placed, has to wait.
        if (objectInArea != null && findObjectScript != null && findObjectScript.pickedObject == null && !findObjectScript.isPlacingObject)
            findObjectScript.placeObject(objectInArea);
    }
}
