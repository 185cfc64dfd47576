using Lanterndeep.Desktop.Rendering;

namespace Lanterndeep.Tests;

public sealed class GpuCacheTests
{
    [Fact]
    public void A_sweep_frees_what_is_no_longer_asked_for_and_keeps_the_rest()
    {
        var cache = new GpuCache<string, MemoryStream>(_ => new MemoryStream());
        var (staying, leaving) = (cache.Get("miner"), cache.Get("old level"));

        cache.Unmark();
        cache.Get("miner");
        cache.Sweep();

        Assert.Equal((true, false), (staying.CanRead, leaving.CanRead));
        Assert.Same(staying, cache.Get("miner"));
        Assert.NotSame(leaving, cache.Get("old level"));
    }
}
