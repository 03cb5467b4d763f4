using System.Numerics;
using Engine;
using Engine.Tweening;
using Shell.People;

namespace Detective;

/// <summary>The queue of candidates: each waits behind the door, walks to the desk, faces the player and walks out again.</summary>
public sealed class DetectivePersonManager : BasePersonManager<DetectivePerson>
{
    public const float TurnDuration = 0.3f;

    // Set in the scene.
    internal Vector3 _spawnPos;
    internal Vector3 _gamePos;
    internal Vector3 _gameRot;
    internal Vector3 _exitPos;
    /// <summary>A stop beside the visitor's chair, so the walk goes round it rather than through it.</summary>
    internal Vector3? _aislePos;
    /// <summary>Opens (true) or shuts (false) the door the candidates pass.</summary>
    internal System.Action<bool> _swingDoor;
    internal float _doorCloseDelay = 1.1f;

    public Vector3 GamePos => _gamePos;
    public Vector3 ExitPos => _exitPos;

    protected override void OnPersonCreated(DetectivePerson person)
    {
        // Side by side along the hall, so no candidate stands in another's portrait.
        int i = Persons.Count - 1;
        person.Transform.Position = _spawnPos + new Vector3(SpawnSpread[i % SpawnSpread.Length], 0f, i / SpawnSpread.Length);
        // The portrait is taken at the next draw from in front of the face, which here is through the closed
        // door: starting the picture past the door keeps the face clear.
        foreach (var camera in person.GameObject.GetComponentsInChildren<Camera>())
            if (camera.TargetTexture != null) camera.NearClip = PortraitNearClip;
    }

    private const float PortraitNearClip = 1.2f;
    private static readonly float[] SpawnSpread = { 0f, 0.6f, 1.1f };

    public Sequence DoWalk(Person person, Vector3 pos) => person.WalkTo(pos, person.GetWalkDuration(pos));

    public Sequence DoWalkToGamePos(Person person)
    {
        var seq = Tweens.Sequence();
        if (_aislePos is { } aisle) seq.Append(DoWalk(person, aisle));
        seq.Append(WalkFrom(person, _aislePos, _gamePos));
        SwingDoorDuring(seq);
        seq.Append(person.Transform.TweenRotate(_gameRot, TurnDuration).SetEase(Ease.OutSine));
        return seq;
    }

    public Sequence DoWalkToExitPos(Person person)
    {
        var seq = Tweens.Sequence();
        if (_aislePos is { } aisle) seq.Append(DoWalk(person, aisle));
        seq.Append(WalkFrom(person, _aislePos, _exitPos));
        if (_swingDoor != null)
        {
            // Open as the candidate nears the door, shut behind them.
            float walk = seq.Duration;
            seq.InsertCallback(System.MathF.Max(0f, walk - _doorCloseDelay), () => _swingDoor(true));
            seq.AppendCallback(() => _swingDoor(false));
        }
        return seq;
    }

    // Inserted once the walk is laid down: a callback placed past the end of an empty sequence would delay the walk.
    private void SwingDoorDuring(Sequence seq)
    {
        if (_swingDoor == null) return;
        seq.InsertCallback(0f, () => _swingDoor(true));
        seq.InsertCallback(System.MathF.Min(_doorCloseDelay, seq.Duration), () => _swingDoor(false));
    }

    // A walk built now but run after an earlier leg must be timed from where that leg ends.
    private static Sequence WalkFrom(Person person, Vector3? from, Vector3 to)
    {
        float speed = person._walkSpeed > 0f ? person._walkSpeed : 3f;
        float duration = Vector3.Distance(from ?? person.Transform.Position, to) / speed;
        return person.WalkTo(to, duration);
    }
}
