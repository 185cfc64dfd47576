/*
 * Checks which entries of the cache outlive a sweep. Unmark starts a new round, Get marks what is
 * asked for, and Sweep disposes of what is still unmarked and not spared. A MemoryStream shows
 * this by itself, as CanRead turns false once it is disposed.
 */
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
        // What was swept is made anew when asked for again, not handed out disposed.
        Assert.NotSame(leaving, cache.Get("old level"));
    }

    [Fact]
    public void A_sweep_spares_what_it_is_told_to_even_if_nobody_asked()
    {
        var cache = new GpuCache<string, MemoryStream>(_ => new MemoryStream());
        var (spared, leaving) = (cache.Get("tile without triangles"), cache.Get("old level"));

        cache.Unmark();
        cache.Sweep(spare: name => name.StartsWith("tile", StringComparison.Ordinal));

        Assert.Equal((true, false), (spared.CanRead, leaving.CanRead));
        Assert.Same(spared, cache.Get("tile without triangles"));
    }
}
