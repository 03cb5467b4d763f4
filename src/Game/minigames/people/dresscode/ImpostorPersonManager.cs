using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Shell.People;

/// <summary>Makes the line-up at half size with a collider for taps, walks them in from the side and out at the end.</summary>
public sealed class ImpostorPersonManager : BasePersonManager<ImpostorPerson>
{
    public const float PersonScale = 0.5f;
    public const float WalkInDuration = 0.75f;

    internal int personLayer = 9;
    internal float initialMoveDistance = 2f;
    internal Vector3 despawnPosition = new(-3f, 0.9f, 2f);
    internal int buttonColliderLayer = 10;
    /// <summary>
    /// One per employee, on <see cref="buttonColliderLayer"/>: on while that employee stands forward, lying behind the
    /// kick and cancel buttons, so a press on a button is never read as a tap on the employee the buttons cover.
    /// </summary>
    internal readonly List<BoxCollider> buttonCollider = new();

    protected override void OnPersonCreated(ImpostorPerson person)
    {
        person.Transform.LocalScale = new Vector3(PersonScale, PersonScale, PersonScale);
        // The tap box sits on its own child on the person layer: the character's root keeps its parts' layer,
        // because a merged draw takes only parts on its group's layer and would otherwise draw every part alone.
        var tap = new GameObject("Tap Box", person.Transform) { Layer = personLayer };
        var box = tap.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 1f, 0f);
        box.Size = new Vector3(0.25f, 2f, 0.25f);
        // The ragdoll's own colliders stay off, so only this box answers a tap.
        box.Enabled = true;
    }

    /// <summary>Makes the button colliders of the line, off until their employee comes forward.</summary>
    public void CreateButtonColliders(int count)
    {
        foreach (var c in buttonCollider) Destroy(c.GameObject);
        buttonCollider.Clear();
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject("Button Collider " + i) { Layer = buttonColliderLayer };
            buttonCollider.Add(go.AddComponent<BoxCollider>());
            go.SetActive(false);
        }
    }

    /// <summary>Walks the employee sideways into its place; the duration is fixed so the whole line arrives together.</summary>
    public Sequence DoMoveToPosition(ImpostorPerson person, float duration)
    {
        _ = duration;
        var to = person.Transform.Position + new Vector3(initialMoveDistance, 0f, 0f);
        return person.WalkTo(to, WalkInDuration);
    }

    public Sequence DoWalkAway(ImpostorPerson person) => person.WalkTo(despawnPosition, person.GetWalkDuration(despawnPosition));
}
