using System.Numerics;
using Engine;
using Engine.Characters;
using Minigames.People;

namespace Detective;

public sealed partial class DetectiveScene
{
    /// <summary>Under the camera, a step back and a little sunk, so the raised hands hold the tablet's sides.</summary>
    internal static readonly Vector3 AvatarSeatPosition = new(0f, -0.25f, DirectorOffice.CameraPosition.Z - 0.1f);

    private static readonly Vector3 UpperArmEuler = new(-75f, 0f, 0f);
    private static readonly Vector3 LowerArmEuler = new(-40f, 0f, 0f);

    private static Vector3 Mirror(Vector3 e) => new(e.X, -e.Y, -e.Z);

    /// <summary>Arms forward and bent, as if holding the tablet; the pose is held, so the avatar's animator is stopped.</summary>
    private static void PoseArms(GameObject avatar)
    {
        var custom = avatar.GetComponentInChildren<CharacterCustomization>();
        if (custom == null) return;
        foreach (var animator in custom.Animators) animator.Enabled = false;
        foreach (var (bone, euler) in new[]
        {
            (CharacterBones.UpperArmL, UpperArmEuler), (CharacterBones.UpperArmR, Mirror(UpperArmEuler)),
            (CharacterBones.LowerArmL, LowerArmEuler), (CharacterBones.LowerArmR, Mirror(LowerArmEuler)),
        })
        {
            var t = custom.GetBone(bone);
            if (t != null) t.LocalRotation = t.LocalRotation * Quat.Euler(euler);
        }
    }
}
