/*
 * Assembles the pet as a tree of pivots: the root holds the shadow and the body, and the body
 * holds legs, head and tail. Parts are placed relative to their pivot, so moving the body carries
 * the head and tail along while the shadow stays on the floor. Build then hands the body, head,
 * tail and ears to PetIdleMotion, and returns the Pet component that sits on the root.
 */
using System.Numerics;
using Engine;
using static Engine.Shapes;
using P = Home.HomePalette;

namespace Home;

/// <summary>The office pet: a round little corgi built from primitives, facing +Z.</summary>
internal static class HomePetBuilder
{
    private static readonly Color Fur = new Color(0xF2B173);
    private static readonly Color Belly = new Color(0xFFF1E0);
    private static readonly Color Nose = new Color(0x4A3A3A);

    /// <summary>
    /// Yaw is in degrees; at 0 the pet looks along +Z. The office passes 205, which is 25 past a
    /// straight look along -Z, the side the camera stands on.
    /// </summary>
    public static Pet Build(Transform parent, Vector3 position, float yaw)
    {
        var root = Group("Pet", parent, position, yaw);
        var pet = root.AddComponent<Pet>();
        // Blob makes a shadow wider than it is deep (0.5 by 0.4); this replaces that scale with
        // 0.42 by 0.62, since the pet is longer along Z.
        HomeScene.Blob(root.Transform, Vector3.Zero, 0.5f).Transform.LocalScale = new Vector3(0.42f, 0.004f, 0.62f);
        // The height fits the paws: their centres lie at 0.26 - 0.23 = 0.03, half of their 0.06
        // height, so they just reach the floor.
        var body = Group("Body", root.Transform, new Vector3(0f, 0.26f, 0f)).Transform;
        // The 90 degree turn about X lays the capsule's long axis along Z, so its Y scale sets the
        // length of the torso.
        Shape(PrimitiveType.Capsule, "Torso", body, Vector3.Zero, new Vector3(0.34f, 0.26f, 0.34f), Fur, new Vector3(90f, 0f, 0f));
        Shape(PrimitiveType.Sphere, "Belly", body, new Vector3(0f, -0.05f, 0.08f), new Vector3(0.28f, 0.24f, 0.36f), Belly);
        foreach (var x in new[] { -0.1f, 0.1f })
        foreach (var z in new[] { -0.16f, 0.16f })
        {
            Shape(PrimitiveType.Capsule, "Leg", body, new Vector3(x, -0.16f, z), new Vector3(0.09f, 0.07f, 0.09f), Fur);
            Shape(PrimitiveType.Sphere, "Paw", body, new Vector3(x, -0.23f, z + 0.01f), new Vector3(0.1f, 0.06f, 0.12f), Belly);
        }

        var head = Group("Head", body, new Vector3(0f, 0.17f, 0.24f)).Transform;
        Shape(PrimitiveType.Sphere, "Skull", head, Vector3.Zero, new Vector3(0.3f, 0.27f, 0.27f), Fur);
        Shape(PrimitiveType.Sphere, "Muzzle", head, new Vector3(0f, -0.05f, 0.12f), new Vector3(0.16f, 0.12f, 0.14f), Belly);
        Shape(PrimitiveType.Sphere, "Nose", head, new Vector3(0f, -0.02f, 0.195f), new Vector3(0.055f, 0.04f, 0.04f), Nose);
        Shape(PrimitiveType.Sphere, "Eye", head, new Vector3(-0.07f, 0.04f, 0.12f), new Vector3(0.045f, 0.055f, 0.03f), Nose);
        Shape(PrimitiveType.Sphere, "Eye", head, new Vector3(0.07f, 0.04f, 0.12f), new Vector3(0.045f, 0.055f, 0.03f), Nose);
        Shape(PrimitiveType.Sphere, "Blush", head, new Vector3(-0.1f, -0.04f, 0.1f), new Vector3(0.05f, 0.03f, 0.02f), P.Rose);
        Shape(PrimitiveType.Sphere, "Blush", head, new Vector3(0.1f, -0.04f, 0.1f), new Vector3(0.05f, 0.03f, 0.02f), P.Rose);
        // The ears mirror each other in X and in the sign of their tilt. Their transforms are kept
        // because the idle motion needs them.
        var earL = Shape(PrimitiveType.Cone, "Ear", head, new Vector3(-0.09f, 0.16f, -0.01f), new Vector3(0.1f, 0.14f, 0.06f), Fur, new Vector3(0f, 0f, 14f)).Transform;
        var earR = Shape(PrimitiveType.Cone, "Ear", head, new Vector3(0.09f, 0.16f, -0.01f), new Vector3(0.1f, 0.14f, 0.06f), Fur, new Vector3(0f, 0f, -14f)).Transform;

        // The pivot sits at the rump and the tuft is offset from it, so turning the group swings
        // the tuft instead of spinning it in place.
        var tail = Group("Tail", body, new Vector3(0f, 0.08f, -0.27f)).Transform;
        Shape(PrimitiveType.Sphere, "Tuft", tail, new Vector3(0f, 0.05f, -0.04f), new Vector3(0.1f, 0.14f, 0.1f), Fur);

        // The component is added before its references exist; all four must be set here, as
        // nothing else in the builder supplies them.
        var motion = root.AddComponent<PetIdleMotion>();
        motion._body = body;
        motion._head = head;
        motion._tail = tail;
        motion._ears = new[] { earL, earR };
        return pet;
    }
}
