namespace Lanterndeep.Engine.Timing;

/// <summary>The one source of time, and the one way to let it pass.</summary>
public interface IClock
{
    /// <summary>Seconds since some fixed moment.</summary>
    double Now { get; }

    void Sleep(double seconds);

    /// <summary>Busy-waits until the given time, for waits too fine to sleep.</summary>
    void SpinUntil(double time);

    /// <summary>Whether background work is done by now.</summary>
    bool HasFinished(Task work);
}
