using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;

namespace SortCV;

/// <summary>Picks where the unsorted CVs lie: anywhere in a box, each turned a little.</summary>
public sealed class ScatterDocumentArranger : Behaviour
{
    /// <summary>A place on the desk: position and Euler angles.</summary>
    public sealed class TransformData
    {
        public TransformData(Vector3 position, Vector3 rotation)
        {
            Position = position;
            Rotation = rotation;
        }

        public Vector3 Position { get; }
        public Vector3 Rotation { get; }
    }

    // Set in the scene.
    internal Vector3 _bottomLeftPos;
    internal Vector3 _topRightPos;
    internal Vector3 _originRot;
    internal float _minRotY;
    internal float _maxRotY;

    public Vector3 GetRandomPos()
    {
        float x = Draw(_bottomLeftPos.X, _topRightPos.X);
        float y = Draw(_bottomLeftPos.Y, _topRightPos.Y);
        float z = Draw(_bottomLeftPos.Z, _topRightPos.Z);
        return new Vector3(x, y, z);
    }

    public Vector3 GetRandomRot() => _originRot + new Vector3(0f, Engine.Random.Range(_minRotY, _maxRotY), 0f);

    /// <summary>Count places; each next one is raised by one more posAddition so later CVs lie on top.</summary>
    public List<TransformData> GetTransformDataList(int count, Vector3 posAddition)
    {
        var list = new List<TransformData>(Math.Max(count, 0));
        for (int i = 0; i < count; i++)
        {
            var position = GetRandomPos() + posAddition * i;
            list.Add(new TransformData(position, GetRandomRot()));
        }
        return list;
    }

    private static float Draw(float a, float b) => Engine.Random.Range(MathF.Min(a, b), MathF.Max(a, b));
}
