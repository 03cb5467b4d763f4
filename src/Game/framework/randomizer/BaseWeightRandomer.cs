namespace Talsen.Randomer;

/// <summary>Picks one of several targets by weights in percent, optionally jittered once at set-up.</summary>
public abstract class BaseWeightRandomer
{
    public List<object> RandomTarget { get; protected set; }
    public List<float> RandomWeights { get; protected set; }
    public float Randomness { get; protected set; }

    /// <summary>Keeps the caller's lists (the weights are jittered in place).</summary>
    public virtual void Initialize(List<object> target, List<float> weights, float randomness)
    {
        RandomTarget = target;
        RandomWeights = weights;
        Randomness = randomness;
        ApplyRandomness(weights, randomness);
    }

    public abstract object DoRandom();

    /// <summary>
    /// Jitters every positive weight by a whole number drawn from -randomness to randomness + 1, keeps zero
    /// weights at zero, and gives the last positive weight whatever remains of 100.
    /// </summary>
    public static void ApplyRandomness(List<float> weights, float randomness)
    {
        if (!(randomness > float.Epsilon) || weights == null || weights.Count == 0) return;

        int last = 0;
        for (int i = weights.Count - 1; i >= 0; i--)
            if (weights[i] > float.Epsilon) { last = i; break; }

        float sum = 0f;
        for (int i = 0; i < weights.Count; i++)
        {
            if (weights[i] <= 0f) continue;
            float rest = Math.Clamp(100f - sum, 0f, 100f);
            if (i == last)
            {
                weights[i] = rest;
                break;
            }
            if (sum < 100f)
            {
                int d = (int)Engine.Random.Range(-randomness, randomness + 1f);
                float weight = Math.Clamp(weights[i] + d, 0f, 100f);
                if (sum + weight >= 100f) weight = rest;
                weights[i] = weight;
                sum += weight;
            }
            else
            {
                weights[i] = 0f;
            }
        }
    }

    /// <summary>The sum of all weights; 0 without weights.</summary>
    protected float TotalWeights
    {
        get
        {
            float total = 0f;
            if (RandomWeights != null)
                foreach (var w in RandomWeights) total += w;
            return total;
        }
    }
}
