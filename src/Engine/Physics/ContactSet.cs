using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine;

[InlineArray(ContactSet.Capacity)]
internal struct ContactPoints { private Vector3 _e; }

[InlineArray(ContactSet.Capacity)]
internal struct ContactDepths { private float _e; }

/// <summary>Up to eight contact points of one pair, sharing a normal that points from the first shape to the second.</summary>
internal struct ContactSet
{
    public const int Capacity = 8;
    public Vector3 Normal;
    public int Count;
    public ContactPoints Points;
    public ContactDepths Depths;

    public void Add(Vector3 point, float depth)
    {
        if (Count < Capacity) { Points[Count] = point; Depths[Count] = depth; Count++; return; }
        // Full: replace the shallowest if this one is deeper.
        int worst = 0;
        for (int i = 1; i < Capacity; i++) if (Depths[i] < Depths[worst]) worst = i;
        if (depth > Depths[worst]) { Points[worst] = point; Depths[worst] = depth; }
    }

    public float MaxDepth
    {
        get
        {
            float d = float.NegativeInfinity;
            for (int i = 0; i < Count; i++) d = MathF.Max(d, Depths[i]);
            return d;
        }
    }
}
