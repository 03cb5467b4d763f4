using System.Numerics;
using Engine;

namespace Talsen.Extension;

/// <summary>Copies of vectors with one component replaced, and random vectors between two corners.</summary>
public static class VectorExtension
{
    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };
    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };
    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };

    /// <summary>x, y then z, each drawn in the matching range with both ends included.</summary>
    public static Vector3 RandomVector(this Vector3 minVec, Vector3 maxVec)
    {
        float x = Engine.Random.Range(minVec.X, maxVec.X);
        float y = Engine.Random.Range(minVec.Y, maxVec.Y);
        float z = Engine.Random.Range(minVec.Z, maxVec.Z);
        return new Vector3(x, y, z);
    }

    public static Vector3Int SetX(this Vector3Int vector, int x) => vector with { X = x };
    public static Vector3Int SetY(this Vector3Int vector, int y) => vector with { Y = y };
    public static Vector3Int SetZ(this Vector3Int vector, int z) => vector with { Z = z };

    /// <summary>x, y then z, each from its minimum included to its maximum excluded (the minimum when they meet).</summary>
    public static Vector3Int RandomVector(this Vector3Int minVec, Vector3Int maxVec)
    {
        int x = Engine.Random.Range(minVec.X, maxVec.X);
        int y = Engine.Random.Range(minVec.Y, maxVec.Y);
        int z = Engine.Random.Range(minVec.Z, maxVec.Z);
        return new Vector3Int(x, y, z);
    }

    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };
    public static Vector2 SetY(this Vector2 vector, float y) => vector with { Y = y };

    /// <summary>x then y, both ends included.</summary>
    public static Vector2 RandomVector(this Vector2 minVec, Vector2 maxVec)
    {
        float x = Engine.Random.Range(minVec.X, maxVec.X);
        float y = Engine.Random.Range(minVec.Y, maxVec.Y);
        return new Vector2(x, y);
    }

    public static Vector2Int SetX(this Vector2Int vector, int x) => vector with { X = x };
    public static Vector2Int SetY(this Vector2Int vector, int y) => vector with { Y = y };

    /// <summary>x then y, maximum excluded (the minimum when they meet).</summary>
    public static Vector2Int RandomVector(this Vector2Int minVec, Vector2Int maxVec)
    {
        int x = Engine.Random.Range(minVec.X, maxVec.X);
        int y = Engine.Random.Range(minVec.Y, maxVec.Y);
        return new Vector2Int(x, y);
    }
}
