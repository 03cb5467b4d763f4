namespace Talsen.Randomer;

/// <summary>Picks a target with a chance proportional to its weight.</summary>
public class BasicWeightRandomer : BaseWeightRandomer
{
    public BasicWeightRandomer() { }

    /// <summary>The first target whose running weight reaches the draw; the first target without weights, null without targets.</summary>
    public override object DoRandom()
    {
        float t = Engine.Random.Range(0f, TotalWeights);
        float running = 0f;
        int chosen = 0;
        if (RandomWeights != null)
            for (int i = 0; i < RandomWeights.Count; i++)
            {
                running += RandomWeights[i];
                if (t <= running) { chosen = i; break; }
            }
        return RandomTarget != null && chosen < RandomTarget.Count ? RandomTarget[chosen] : null;
    }
}
