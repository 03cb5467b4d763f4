/*
 * Carries one raycast hit by value; a default instance has no GameObject and so reads as not
 * valid.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>One UI graphic under a screen point.</summary>
public readonly record struct RaycastResult(GameObject GameObject, Graphic Graphic, Canvas Canvas, float Distance, int Depth,
    Vector2 ScreenPosition, Vector3 WorldPosition)
{
    public bool IsValid => GameObject != null;
    public int SortingOrder => Canvas?.SortingOrder ?? 0;
}
