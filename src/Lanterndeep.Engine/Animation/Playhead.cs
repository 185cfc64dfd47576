namespace Lanterndeep.Engine.Animation;

/// <summary>A place in a clip, as a share of its length, that moves forward and fires each event that it passes exactly once.</summary>
internal sealed class Playhead
{
    private int _jumps;

    /// <summary>How far playing has come since the last jump, with 1 for each full run of the clip.</summary>
    private double _runs;

    /// <summary>Events up to here have fired.</summary>
    private double _heard;

    public bool HasRunThrough => _runs >= 1;

    public float PhaseIn(Clip clip) => (float)(clip.Loops ? _runs % 1 : Math.Min(_runs, 1));

    /// <summary>Skips the events in between, and those still due in a frame whose event handler jumps.</summary>
    public void JumpTo(float phase)
    {
        _runs = phase;
        _heard = phase > 0 ? phase : -double.Epsilon;
        _jumps++;
    }

    public void Advance(float seconds, float length) => _runs = length > 0 ? _runs + seconds / length : 1;

    public void FireEvents(Clip clip)
    {
        var (from, to, jumps) = (_heard, _runs, _jumps);
        _heard = to;
        var lastRun = clip.Loops ? (int)to : 0;
        for (var run = clip.Loops ? (int)from : 0; run <= lastRun; run++)
        {
            foreach (var (time, call) in clip.Events)
            {
                var at = run + (double)(clip.Length > 0 ? time / clip.Length : 0);
                if (at > from && at <= to && jumps == _jumps)
                    call();
            }
        }
    }
}
