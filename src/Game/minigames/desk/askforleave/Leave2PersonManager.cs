using System.Numerics;
using Engine.Tweening;
using Shell.People;

namespace Leave2;

/// <summary>The employees of the ask-for-leave desk: they appear at the door, walk up to the desk and walk away.</summary>
public class Leave2PersonManager : BasePersonManager<Leave2Person>
{
    // Set in the scene.
    internal Vector3 _placementInstantiate;
    internal Vector3 _placementOrigin;
    internal Vector3 _placementWalkAway;

    public Vector3 PlacementOrigin => _placementOrigin;

    protected override void OnPersonCreated(Leave2Person person) => person.Transform.Position = _placementInstantiate;

    public Sequence DoWalkToOrigin(Leave2Person person) => person.WalkTo(_placementOrigin, person.GetWalkDuration(_placementOrigin));

    public Sequence DoWalkAway(Leave2Person person) => person.WalkTo(_placementWalkAway, person.GetWalkDuration(_placementWalkAway));
}
