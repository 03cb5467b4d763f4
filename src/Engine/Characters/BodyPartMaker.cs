using System.Numerics;

namespace Engine.Characters;

/// <summary>Makes the drawn pieces of one character and files each under its body part.</summary>
internal sealed class BodyPartMaker
{
    private readonly CharacterCustomization _owner;

    public BodyPartMaker(CharacterCustomization owner) => _owner = owner;

    public Transform Piece(string name, Transform parent, Mesh mesh, Material material, Vector3 position, Vector3 scale,
        Vector3 euler = default, string? part = null)
    {
        var go = new GameObject(name, parent);
        var t = go.Transform;
        t.LocalPosition = position;
        t.LocalScale = scale;
        if (euler != default) t.LocalRotation = Quat.Euler(euler);
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = CharacterMeshes.ForSize(mesh, scale);
        r.SharedMaterial = material;
        if (part != null) _owner.RegisterBodyPart(part, r);
        return t;
    }

    /// <summary>An empty pivot that pieces hang from (moved as a whole by the face).</summary>
    public static Transform Pivot(string name, Transform parent, Vector3 position)
    {
        var t = new GameObject(name, parent).Transform;
        t.LocalPosition = position;
        return t;
    }
}
