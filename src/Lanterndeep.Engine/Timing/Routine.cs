/*
 * Drives an iterator of waits, one step at a time. RunToNextWait moves it on and turns the wait it
 * yields into a frame and two due times, which IsDue later compares with the game's time. The
 * routine ends when the iterator does, on Stop, or when the owner's generation changes.
 */
namespace Lanterndeep.Engine.Timing;

/// <summary>A running sequence of steps and waits that belongs to a component.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly int _generation;
    private Wait _wait;
    private int _waitFrame;
    private double _gameDue;
    private double _realDue;
    private bool _stopped;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        _steps = steps.GetEnumerator();
        _generation = owner.RoutineGeneration;
        // On an inactive object the routine is born stopped, so not even its first step runs.
        _stopped = !owner.Object.IsActive;
    }

    public bool IsRunning => !_stopped && _generation == Owner.RoutineGeneration;

    internal Component Owner { get; }

    internal bool WaitsForEndOfFrame => _wait.IsEndOfFrame;

    public void Stop() => _stopped = true;

    /// <summary>
    /// The condition is tested last, so it is not called before a later frame has come.
    /// </summary>
    internal bool IsDue(GameTime time) =>
        WaitsForEndOfFrame || (time.Frame > _waitFrame && time.Now >= _gameDue && time.RealNow >= _realDue && (_wait.Condition?.Invoke() ?? true));

    internal void RunToNextWait(GameTime time)
    {
        if (!_steps.MoveNext())
        {
            Stop();
            return;
        }

        _wait = _steps.Current;
        _waitFrame = time.Frame;
        _gameDue = time.Now + _wait.GameTime - GameTime.Tolerance;
        _realDue = time.RealNow + _wait.RealTime - GameTime.Tolerance;
    }
}
