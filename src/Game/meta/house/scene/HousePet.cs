/*
 * Assembles the pet from coloured capsules, spheres and cones that all hang under one root object,
 * so moving or turning the root carries the whole dog. The parts are placed relative to that root,
 * with the head at negative Z and the tail at positive Z, so a yaw of 0 leaves the dog facing -Z.
 */
using System.Numerics;
using Engine;
using static House.HouseShapes;

namespace House;

/// <summary>The player's pet, a round little dog lying on the floor.</summary>
internal static class HousePet
{
    public static GameObject Build(Transform parent, Vector3 position, float yaw)
    {
        var pet = new GameObject("Pet", parent);
        pet.Transform.Position = position;
        pet.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        var t = pet.Transform;
        var fur = Rgb(0xE9A86A);
        var light = Rgb(0xFFF2DD);
        // Pitching the capsule by 90 degrees lays its long axis along Z, from head to tail.
        Round(t, PrimitiveType.Capsule, "Body", new Vector3(0f, 0.2f, 0f), new Vector3(0.3f, 0.2f, 0.3f), fur, new Vector3(90f, 0f, 0f));
        Round(t, PrimitiveType.Sphere, "Belly", new Vector3(0f, 0.16f, -0.05f), new Vector3(0.24f, 0.16f, 0.4f), light);
        Round(t, PrimitiveType.Sphere, "Head", new Vector3(0f, 0.36f, -0.32f), new Vector3(0.3f, 0.28f, 0.28f), fur);
        Round(t, PrimitiveType.Sphere, "Snout", new Vector3(0f, 0.32f, -0.46f), new Vector3(0.14f, 0.11f, 0.12f), light);
        Round(t, PrimitiveType.Sphere, "Nose", new Vector3(0f, 0.35f, -0.52f), new Vector3(0.05f, 0.04f, 0.04f), Rgb(0x3B3F55));
        // Each pass builds one side: the sign of x mirrors the ear's tilt, and x * 0.6 brings the
        // eyes closer together, to -0.066 and 0.066.
        foreach (float x in new[] { -0.11f, 0.11f })
        {
            Round(t, PrimitiveType.Cone, "Ear", new Vector3(x, 0.52f, -0.3f), new Vector3(0.1f, 0.14f, 0.06f), Shade(fur, 0.85f), new Vector3(0f, 0f, x > 0 ? -18f : 18f));
            Round(t, PrimitiveType.Sphere, "Eye", new Vector3(x * 0.6f, 0.41f, -0.45f), new Vector3(0.04f, 0.05f, 0.03f), Rgb(0x3B3F55));
            Round(t, PrimitiveType.Sphere, "Paw", new Vector3(x, 0.05f, -0.32f), new Vector3(0.09f, 0.07f, 0.14f), light);
        }
        Round(t, PrimitiveType.Sphere, "Tail", new Vector3(0f, 0.3f, 0.3f), new Vector3(0.09f, 0.09f, 0.14f), light);
        return pet;
    }
}
