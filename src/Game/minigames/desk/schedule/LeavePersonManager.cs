using System.Numerics;
using Engine.Tweening;
using Shell.People;

namespace Minigames.Desk.Schedule;

/// <summary>The employees of the schedule desk: they appear at the door, walk up to the desk and walk away.</summary>
public class LeavePersonManager : BasePersonManager<LeavePerson>
{
    // Set in the scene.
    internal Vector3 _placementInstantiate;
    internal Vector3 _placementOrigin;
    internal Vector3 _placementWalkAway;

    public Vector3 PlacementOrigin => _placementOrigin;
    public Vector3 PlacementWalkAway => _placementWalkAway;

    protected override void OnPersonCreated(LeavePerson person) => person.Transform.Position = _placementInstantiate;

    public Sequence DoWalkToOrigin(LeavePerson person) => person.WalkTo(_placementOrigin, person.GetWalkDuration(_placementOrigin));

    public Sequence DoWalkAway(LeavePerson person) => person.WalkTo(_placementWalkAway, person.GetWalkDuration(_placementWalkAway));
}
