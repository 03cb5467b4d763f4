using Engine;
using Engine.Characters;
using Shell.People;

namespace Minigames.Desk.PaperPlane;

/// <summary>An employee at one of the four seats: typing, or asleep over the keyboard.</summary>
public class PaperPlanePerson : Person
{
    /// <summary>The seat, 0 to 3.</summary>
    public int index;
    public bool isSleeping;
    /// <summary>Turns the head towards <see cref="origin"/> by its weight.</summary>
    public HeadAimConstraint rig;
    /// <summary>What the head turns to.</summary>
    public Transform origin;

    /// <summary>Takes the character's head-aim rig and gives it its own aim target.</summary>
    public void PopulateRigReferences()
    {
        rig ??= GetComponent<HeadAimConstraint>();
        if (origin == null)
        {
            origin = new GameObject("HeadAim Origin", Transform).Transform;
            if (rig != null) rig.Source = origin;
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        PopulateRigReferences();
    }
}
