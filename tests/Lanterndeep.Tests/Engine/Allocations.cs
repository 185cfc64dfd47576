namespace Lanterndeep.Tests;

/// <summary>What code allocates on the test's own thread, told apart from what the runtime itself does there now and then.</summary>
internal static class Allocations
{
    private const int Stretches = 3;

    /// <summary>
    /// Runs the same stretch of play three times and returns what the two that allocated least allocated together. The runtime may
    /// allocate on the thread once, in any stretch, as it compiles a method anew or loads a type; what the code under test
    /// allocates as it goes shows in every stretch.
    /// </summary>
    public static long InSteadyPlay(Action stretch)
    {
        var bytes = new long[Stretches];
        for (var i = 0; i < Stretches; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            stretch();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Array.Sort(bytes);
        return bytes[0] + bytes[1];
    }
}
