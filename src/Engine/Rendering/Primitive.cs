/*
 * Builds an object in one pass, mesh and material first, then a collider chosen by shape unless
 * the caller declines it, as Shapes.Shape does.
 */
namespace Engine;

/// <summary>Ready-made objects: a primitive mesh with a renderer and (optionally) the matching collider.</summary>
public static class Primitive
{
    public static GameObject Create(PrimitiveType type, string? name = null, Transform? parent = null, bool withCollider = true, Material? material = null)
    {
        var go = new GameObject(name ?? type.ToString(), parent);
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = MeshFactory.Shared(type);
        // Null leaves the renderer drawing with its fallback material.
        r.SharedMaterial = material;
        if (!withCollider) return go;
        switch (type)
        {
            case PrimitiveType.Sphere: go.AddComponent<SphereCollider>(); break;
            case PrimitiveType.Capsule: go.AddComponent<CapsuleCollider>(); break;
            case PrimitiveType.Cube:
            case PrimitiveType.RoundedCube: go.AddComponent<BoxCollider>(); break;
            // The box is 2 tall to match the cylinder mesh, which is why Shapes.Post scales Y by
            // half the height.
            case PrimitiveType.Cylinder: { var c = go.AddComponent<BoxCollider>(); c.Size = new(1f, 2f, 1f); break; }
            default: go.AddComponent<MeshCollider>(); break;
        }
        return go;
    }
}
