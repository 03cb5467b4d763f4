/*
 * Checks that the meter counts at least the 65,536 bytes of a real array, and that the collector's
 * latency mode is Batch while measuring and restored on disposal.
 */
using System.Runtime;
using Engine.Diagnostics;
using Xunit;

namespace Engine.Tests.Diagnostics;

public class AllocationMeterTests
{
    [Fact]
    public void CountsARealAllocationAndPutsTheCollectorBack()
    {
        var mode = GCSettings.LatencyMode;
        long bytes;
        object kept;
        using (var meter = AllocationMeter.Start())
        {
            Assert.Equal(GCLatencyMode.Batch, GCSettings.LatencyMode);
            // Used again after the meter is disposed, so the array is really needed.
            kept = new byte[64 * 1024];
            bytes = meter.Bytes;
        }
        Assert.NotNull(kept);
        Assert.True(bytes >= 64 * 1024, $"{bytes} bytes counted for a 64 KB array");
        Assert.Equal(mode, GCSettings.LatencyMode);
    }
}
