/*
 * Selects both the mesh and the collider in Primitive.Create.
 */
namespace Engine;

public enum PrimitiveType
{
    Cube,
    RoundedCube,
    Sphere,
    Cylinder,
    Cone,
    Capsule,
    Plane,
    Quad,
    Torus,
}
