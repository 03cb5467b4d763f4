using System.Numerics;
using Engine;

namespace Minigames.Desk.FindObject;

/// <summary>Turns a preview slowly so the player sees the object from every side.</summary>
public sealed class PreviewSpin : Behaviour
{
    private const float DegreesPerSecond = 60f;

    protected override void Update() => Transform.Rotate(new Vector3(0f, DegreesPerSecond * Time.DeltaTime, 0f));
}
