using System.Numerics;
using Engine;

namespace Shell.UIKit;

public static class Matrix4x4Extension
{
    /// <summary>Element-wise from + t * (to - from), with t clamped to [0, 1].</summary>
    public static Matrix4x4 MatrixLerp(Matrix4x4 from, Matrix4x4 to, float time) => Matrix4x4.Lerp(from, to, Mathf.Clamp01(time));
}
