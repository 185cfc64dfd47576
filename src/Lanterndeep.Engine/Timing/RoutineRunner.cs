/*
 * Runs a new routine to its first wait at once, then resumes those that are due. Resume serves the
 * ordinary waits and ResumeAtEndOfFrame the others, after which it drops the routines that have
 * ended.
 */
namespace Lanterndeep.Engine.Timing;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineRunner(GameTime time, GameLog log)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        Advance(routine, onlyIfDue: false);
        return routine;
    }

    public void Resume() => Resume(endOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        Resume(endOfFrame: true);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool endOfFrame)
    {
        // The count is fixed beforehand, so a routine started by a running step is appended
        // without being resumed in the same pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].WaitsForEndOfFrame == endOfFrame)
                Advance(_routines[i], onlyIfDue: true);
        }
    }

    private void Advance(Routine routine, bool onlyIfDue)
    {
        try
        {
            if (routine.IsRunning && (!onlyIfDue || routine.IsDue(time)))
                routine.RunToNextWait(time);
        }
        catch (Exception exception)
        {
            // A failing step ends its own routine; the others still get their turn.
            routine.Stop();
            log.Failure(routine.Owner.ToString(), exception);
        }
    }
}
