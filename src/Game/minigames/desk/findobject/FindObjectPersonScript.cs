using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.People;

namespace Minigames.Desk.FindObject;

/// <summary>The visitors: they come in one at a time, stand at the desk with their request, and leave.</summary>
public class FindObjectPersonScript : BasePersonManager<Person>
{
    public Image requestBalloon;
    public Text requestText;
    public Vector3 spawnPosition;
    public Vector3 despawnPosition;
    public Vector3 standPosition;

    public Sequence DoWalkToCenter(Person person) => person.WalkTo(standPosition, person.GetWalkDuration(standPosition));

    public Sequence DoWalkAway(Person person) => person.WalkTo(despawnPosition, person.GetWalkDuration(despawnPosition));

    protected override void OnPersonCreated(Person person)
    {
        person.Transform.Position = spawnPosition;
        person.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, System.MathF.PI) * person.Transform.Rotation;
    }
}
