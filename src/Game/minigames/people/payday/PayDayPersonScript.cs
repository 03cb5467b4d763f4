using System.Numerics;
using Engine.Tweening;
using Shell.People;

namespace Minigames.People.Payday;

/// <summary>The queue of employees in front of the director: each a little smaller than life, one behind the other along z.</summary>
public sealed class PayDayPersonScript : BasePersonManager<Person>
{
    public const float PersonScale = 0.83f;

    // Set in the scene.
    internal Vector3 initialSpawnPersonPosition;
    internal float personDistance = 0.9f;
    internal Vector3 despawnPosition;

    protected override void OnPersonCreated(Person person) => person.Transform.LocalScale = new Vector3(PersonScale);

    /// <summary>One place up the queue.</summary>
    public Sequence DoMoveForward(Person person)
    {
        var to = person.Transform.Position - new Vector3(0f, 0f, personDistance);
        return person.WalkTo(to, person.GetWalkDuration(to));
    }

    public Sequence DoWalkAway(Person person) => person.WalkTo(despawnPosition, person.GetWalkDuration(despawnPosition));
}
