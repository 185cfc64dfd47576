namespace Lanterndeep.Engine.Timing;

/// <summary>Time as this frame sees it. Game time is the sum of the capped frame times; real time follows the clock.</summary>
public sealed class GameTime(IClock clock)
{
    public const float StepSeconds = 0.02f;
    public const float LongestFrame = 0.1f;

    /// <summary>Slack for comparing sums of frame times, so that rounding never costs a frame.</summary>
    internal const double Tolerance = 1e-6;

    private float _frameDelta;
    private double _unstepped;

    public IClock Clock => clock;

    public int Frame { get; private set; }

    /// <summary>Game time of this frame, or of this step while inside a physics step.</summary>
    public float Delta { get; private set; }

    /// <summary>The uncapped time since the previous frame.</summary>
    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    /// <summary>Real time from the start of the game to the start of this frame.</summary>
    public double RealNow { get; private set; }

    /// <summary>What the clock read when this frame began.</summary>
    public double FrameStart { get; private set; } = clock.Now;

    /// <summary>How far this frame lies between the last physics step and the next, in 0..1.</summary>
    public float StepFraction => Maths.Clamp01((float)(_unstepped / StepSeconds));

    internal void BeginFrame()
    {
        var now = clock.Now;
        var elapsed = now - FrameStart;
        var capped = Math.Min(elapsed, LongestFrame);
        Frame++;
        FrameStart = now;
        RealNow += elapsed;
        Now += capped;
        _unstepped += capped;
        RealDelta = (float)elapsed;
        Delta = _frameDelta = (float)capped;
    }

    /// <summary>Enters the next physics step, if this frame has one left.</summary>
    internal bool BeginStep()
    {
        var due = _unstepped >= StepSeconds - Tolerance;
        if (due)
            _unstepped -= StepSeconds;
        Delta = due ? StepSeconds : _frameDelta;
        return due;
    }
}
