/*
 * Names the bones that CharacterBuilder creates and AddRagdoll looks up, and spells out the chains
 * they form. The paths repeat the parent links made in CharacterBuilder.BuildSkeleton, so a change
 * to the hierarchy has to be made in both places.
 */
namespace Engine.Characters;

/// <summary>Bone names and paths of the kit's humanoid rig (names are unique within a character).</summary>
public static class CharacterBones
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    /// <summary>
    /// BuildSkeleton and the limb builders put side names together from a base and a suffix, such
    /// as "Shoulder" + ".L". Renaming a constant here without those strings would leave it naming
    /// no built bone.
    /// </summary>
    public const string ShoulderL = "Shoulder.L";
    public const string UpperArmL = "UpperArm.L";
    public const string LowerArmL = "LowerArm.L";
    public const string HandL = "Hand.L";
    public const string ShoulderR = "Shoulder.R";
    public const string UpperArmR = "UpperArm.R";
    public const string LowerArmR = "LowerArm.R";
    public const string HandR = "Hand.R";
    public const string UpperLegL = "UpperLeg.L";
    public const string LowerLegL = "LowerLeg.L";
    public const string FootL = "Foot.L";
    public const string UpperLegR = "UpperLeg.R";
    public const string LowerLegR = "LowerLeg.R";
    public const string FootR = "Foot.R";

    public const string HeadPath = "Hips/Spine/Chest/Neck/Head";
    /// <summary>
    /// The arm chains start at Chest, where they branch off the spine; the stretch from Hips to
    /// Chest is spelled out in HeadPath. The leg chains branch off at Hips itself.
    /// </summary>
    public const string HandLPath = "Chest/Shoulder.L/UpperArm.L/LowerArm.L/Hand.L";
    public const string HandRPath = "Chest/Shoulder.R/UpperArm.R/LowerArm.R/Hand.R";
    public const string FootLPath = "Hips/UpperLeg.L/LowerLeg.L/Foot.L";
    public const string FootRPath = "Hips/UpperLeg.R/LowerLeg.R/Foot.R";

    /// <summary>Every bone, parents before children.</summary>
    public static readonly string[] All =
    {
        Hips, Spine, Chest, Neck, Head,
        ShoulderL, UpperArmL, LowerArmL, HandL, ShoulderR, UpperArmR, LowerArmR, HandR,
        UpperLegL, LowerLegL, FootL, UpperLegR, LowerLegR, FootR,
    };

    /// <summary>The full chains of the rig, as paths from their first bone.</summary>
    public static readonly string[] Paths = { HeadPath, HandLPath, HandRPath, FootLPath, FootRPath };
}
