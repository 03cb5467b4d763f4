/*
 * Gives body parts fixed string keys, telling the left and right of a pair apart by the suffix .L
 * or .R; as compile-time constants, the values are copied into each assembly that uses them.
 */
namespace Engine.Characters;

/// <summary>Names of the body parts a character can show or hide.</summary>
public static class CharacterParts
{
    public const string Head = "Head";
    public const string Face = "Face";
    public const string Hair = "Hair";
    public const string Hat = "Hat";
    public const string Glasses = "Glasses";
    public const string Neck = "Neck";
    public const string Torso = "Torso";
    public const string ArmL = "Arm.L";
    public const string ArmR = "Arm.R";
    public const string HandL = "Hand.L";
    public const string HandR = "Hand.R";
    public const string LegL = "Leg.L";
    public const string LegR = "Leg.R";
    public const string FootL = "Foot.L";
    public const string FootR = "Foot.R";
}
