using System;
using System.Runtime;

namespace Engine.Diagnostics;

/// <summary>
/// Counts what this thread allocates while the meter is open, for checks that steady work allocates nothing.
/// GC.GetAllocatedBytesForCurrentThread takes the unused rest of this thread's allocation buffer (up to 8 KB) for
/// allocated bytes when a background collection, under way while the thread allocated, ends inside the measured
/// span, though nothing was allocated there. Loading and warm-up set such collections off, and a busy machine lets
/// one run late. Opening the meter runs a blocking collection, which waits out any still under way, and holds off
/// new background ones until it is disposed, when the latency mode it found is put back. Every real allocation is
/// still counted in full.
/// </summary>
public readonly struct AllocationMeter : IDisposable
{
    private readonly GCLatencyMode _latency;
    private readonly long _start;

    private AllocationMeter(GCLatencyMode latency)
    {
        _latency = latency;
        _start = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Quiets the collector and starts counting; dispose to put the collector back.</summary>
    public static AllocationMeter Start()
    {
        var before = GCSettings.LatencyMode;
        GCSettings.LatencyMode = GCLatencyMode.Batch;
        GC.Collect();
        return new AllocationMeter(before);
    }

    /// <summary>Bytes this thread allocated since the meter was started.</summary>
    public long Bytes => GC.GetAllocatedBytesForCurrentThread() - _start;

    public void Dispose() => GCSettings.LatencyMode = _latency;
}
