/*
 * Values index vector components in CapsuleCollider.BuildShape, so they must stay 0 to 2.
 */
namespace Engine;

public enum CapsuleDirection
{
    X = 0,
    Y = 1,
    Z = 2,
}
