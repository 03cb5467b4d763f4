using System.Numerics;

namespace Engine.Characters;

public static partial class CharacterBuilder
{
    // Bone, radius, length, centre offset along the bone, mass: one capsule per body part.
    private static readonly (string bone, float radius, float length, float centre, float mass)[] RagdollParts =
    {
        (CharacterBones.Hips, 0.16f, 0.36f, 0.03f, 3f),
        (CharacterBones.Chest, 0.17f, 0.44f, 0f, 3f),
        (CharacterBones.Head, 0.2f, 0.42f, 0.2f, 1.5f),
        (CharacterBones.UpperArmL, 0.06f, 0.32f, -0.14f, 0.6f),
        (CharacterBones.LowerArmL, 0.055f, 0.34f, -0.16f, 0.5f),
        (CharacterBones.UpperArmR, 0.06f, 0.32f, -0.14f, 0.6f),
        (CharacterBones.LowerArmR, 0.055f, 0.34f, -0.16f, 0.5f),
        (CharacterBones.UpperLegL, 0.085f, 0.42f, -0.19f, 1.2f),
        (CharacterBones.LowerLegL, 0.07f, 0.46f, -0.21f, 0.8f),
        (CharacterBones.UpperLegR, 0.085f, 0.42f, -0.19f, 1.2f),
        (CharacterBones.LowerLegR, 0.07f, 0.46f, -0.21f, 0.8f),
    };

    /// <summary>
    /// Gives a built character a ragdoll: a body and a capsule on the hips, chest, head and each limb, the
    /// hips first. It starts off (kinematic, colliders disabled) so animation drives the bones; switch the
    /// animator off and the bodies on to let the character fall.
    /// </summary>
    public static IReadOnlyList<Rigidbody> AddRagdoll(CharacterCustomization character)
    {
        var bodies = new List<Rigidbody>();
        foreach (var (bone, radius, length, centre, mass) in RagdollParts)
        {
            var t = character.GetBone(bone);
            if (t == null) continue;
            var body = t.GameObject.GetComponent<Rigidbody>() ?? t.GameObject.AddComponent<Rigidbody>();
            body.Mass = mass;
            body.IsKinematic = true;
            body.AngularDrag = 0.5f;
            var capsule = t.GameObject.AddComponent<CapsuleCollider>();
            capsule.Radius = radius;
            capsule.Height = length;
            capsule.Center = new Vector3(0f, centre, 0f);
            capsule.Direction = CapsuleDirection.Y;
            capsule.Enabled = false;
            bodies.Add(body);
        }
        return bodies;
    }
}
