/*
 * Measures real seconds with one stopwatch that starts with the object, so Now holds still between
 * Stop and Resume and then goes on from the same value.
 */
using System.Diagnostics;

namespace Lanterndeep.Desktop;

/// <summary>Real time, which stands still while the game is suspended.</summary>
public sealed class SystemClock : IClock
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();

    public double Now => _watch.Elapsed.TotalSeconds;

    public void Stop() => _watch.Stop();

    public void Resume() => _watch.Start();

    public void Sleep(double seconds) => Thread.Sleep(TimeSpan.FromSeconds(Math.Max(seconds, 0)));

    public void SpinUntil(double time)
    {
        // The clock must be running here, since a stopped Now never reaches a later time.
        while (Now < time)
            Thread.Yield();
    }

    public bool HasFinished(Task work) => work.IsCompleted;
}
