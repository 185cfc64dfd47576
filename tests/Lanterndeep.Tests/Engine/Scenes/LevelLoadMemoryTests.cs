namespace Lanterndeep.Tests;

/// <summary>Runs alone, for the managed heap is the whole process's and other tests would swell it.</summary>
[Collection(nameof(LevelLoadMemoryTests))]
[CollectionDefinition(nameof(LevelLoadMemoryTests), DisableParallelization = true)]
public sealed class LevelLoadMemoryTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const int Loads = 50;
    private const int Early = 5;

    /// <summary>What the heap may grow from the early loads to the last, as a share: less than the smallest level takes.</summary>
    private const double Growth = 0.1;

    [Fact]
    public void Fifty_level_loads_leave_the_managed_heap_as_it_was_after_five() => new Sitting().Play(player =>
    {
        new Sitting().PrepareFor(SceneNames.FirstLevel);
        var levels = LevelTrials.Levels.ToList();

        // Each level's props are built once and kept for the next time, so the counting begins once every level has been loaded.
        levels.ForEach(player.Begin);
        var heap = new List<long>();
        for (var load = 0; load < Loads; load++)
        {
            player.Begin(levels[load % levels.Count]);
            heap.Add(HeapAfterFullCollection());
        }

        output.WriteLine(string.Join(", ", heap.Select((bytes, load) => $"{load + 1}: {bytes / 1e6:0.0} MB")));
        Assert.InRange(heap[^1], 0, heap.Take(Early).Max() * (1 + Growth));
    });

    private static long HeapAfterFullCollection()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
