using Engine;

namespace Meeting;

/// <summary>One seat at the table: a character placed on it stands a little above and in front of the seat's own point, facing as the seat faces.</summary>
public sealed class MeetingSeatSlot : Behaviour
{
    // Set in the scene.
    internal float _upwardMultiplier;
    internal float _forwardMultiplier;

    public void FillSlot(Transform target)
    {
        if (target == null) return;
        var t = Transform;
        target.Forward = t.Forward;
        target.Position = t.Position + t.Up * _upwardMultiplier + t.Forward * _forwardMultiplier;
    }
}
