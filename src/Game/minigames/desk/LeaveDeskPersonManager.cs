using System.Numerics;
using Engine.Tweening;
using Shell.People;

namespace Minigames.Desk;

/// <summary>The employees of a leave desk: they appear at the door, walk up to the desk and walk away.</summary>
public abstract class LeaveDeskPersonManager<T> : BasePersonManager<T> where T : Person, new()
{
    // Set in the scene.
    internal Vector3 _placementInstantiate;
    internal Vector3 _placementOrigin;
    internal Vector3 _placementWalkAway;

    public Vector3 PlacementOrigin => _placementOrigin;
    public Vector3 PlacementWalkAway => _placementWalkAway;

    protected override void OnPersonCreated(T person) => person.Transform.Position = _placementInstantiate;

    public Sequence DoWalkToOrigin(T person) => person.WalkTo(_placementOrigin, person.GetWalkDuration(_placementOrigin));

    public Sequence DoWalkAway(T person) => person.WalkTo(_placementWalkAway, person.GetWalkDuration(_placementWalkAway));

    /// <summary>Scene set-up: colleagues of both genders for the parts, and the desk's three places.</summary>
    internal void SetUpAtDesk(Shell.Repositories.PersonNameRepo names)
    {
        _personPrefabs = LeaveDesk.EmployeeTemplates();
        _personNameRepo = names;
        _placementInstantiate = LeaveDesk.PlacementInstantiate;
        _placementOrigin = LeaveDesk.PlacementOrigin;
        _placementWalkAway = LeaveDesk.PlacementWalkAway;
    }
}
