using Engine;
using Engine.Animation;
using Shell.People;

namespace Meeting;

/// <summary>Makes the player's director in the chosen outfit; the colleagues look at its look reference.</summary>
public sealed class MeetingHRDManager : Behaviour
{
    // Set in the scene.
    internal HRDFactory _hrdFactory;
    internal AnimatorController _hrdAnimatorController;
    internal Transform _lookRefTransform;

    public Transform LookRefTransform => _lookRefTransform;
    public MeetingHRD HRD { get; private set; }

    public MeetingHRD CreateHRD()
    {
        var go = _hrdFactory.SafeCreateHRDGameObject();
        var hrd = go.AddComponent<MeetingHRD>();
        hrd.Initialize();
        if (_hrdAnimatorController != null)
            foreach (var animator in go.GetComponentsInChildren<Animator>()) animator.Controller = _hrdAnimatorController;
        HRD = hrd;
        return hrd;
    }
}
