namespace OfficeDays;

/// <summary>Small statistics over a run of samples.</summary>
public static class BenchStats
{
    public static double Mean(ReadOnlySpan<double> samples)
    {
        if (samples.IsEmpty) return 0;
        double sum = 0;
        foreach (var s in samples) sum += s;
        return sum / samples.Length;
    }

    /// <summary>The nearest-rank percentile (0..1) of unsorted samples; the span is sorted in place.</summary>
    public static double Percentile(Span<double> samples, double fraction)
    {
        if (samples.IsEmpty) return 0;
        samples.Sort();
        int rank = (int)Math.Ceiling(Math.Clamp(fraction, 0, 1) * samples.Length);
        return samples[Math.Clamp(rank - 1, 0, samples.Length - 1)];
    }
}
