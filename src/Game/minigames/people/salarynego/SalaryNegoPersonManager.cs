using System.Numerics;
using Engine.Tweening;
using Minigames.People;
using Shell.People;

namespace SalaryNego;

/// <summary>Makes the stage's candidates behind the door and walks each to the chair and out again.</summary>
public sealed class SalaryNegoPersonManager : BasePersonManager<Person>
{
    // Set in the scene.
    internal Vector3 _instantiatePos;
    internal Vector3 _originPos;
    internal Vector3 _walkAwayPos;
    internal float _instantiateYaw = 180f;

    protected override void OnPersonCreated(Person person)
    {
        person.Transform.Position = _instantiatePos;
        person.Transform.EulerAngles = new Vector3(0f, _instantiateYaw, 0f);
    }

    // Both walks pass the office's aisle stop, so the candidate goes round the chair rather than through it.
    public Sequence DoWalkToOrigin(Person person) => DirectorOffice.WalkViaAisle(person, _originPos);

    public Sequence DoWalkAway(Person person) => DirectorOffice.WalkViaAisle(person, _walkAwayPos);
}
