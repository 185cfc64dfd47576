namespace Lanterndeep.Engine.Timing;

/// <summary>A clock that moves only when told to. Background work takes none of its time, so runs repeat exactly.</summary>
public sealed class SimulatedClock : IClock
{
    public double Now { get; private set; }

    public void Sleep(double seconds) => SpinUntil(Now + seconds);

    public void SpinUntil(double time) => Now = Math.Max(Now, time);

    public bool HasFinished(Task work) => Task.WaitAny(work) == 0;
}
