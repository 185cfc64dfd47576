namespace Lanterndeep.Game.Level;

/// <summary>Carries an object along a curve, once.</summary>
public sealed class PathMove : PlayerTrigger
{
    /// <summary>Starts in its first frame instead of on contact.</summary>
    public bool AutoStart { get; init; }

    /// <summary>The curve: a start, then two controls and an end for each of its two segments.</summary>
    public required IReadOnlyList<SceneObject> trans { get; init; }

    /// <summary>What is carried.</summary>
    public required SceneObject Character { get; init; }

    public required float TimeToMove { get; init; }

    public int Repeat { get; init; }

    public float StartDelay { get; init; }

    public Action? CallOnStart { get; set; }

    /// <summary>The delay is over.</summary>
    public Action? CallOnMove { get; set; }

    public Action? CallOnEnd { get; set; }

    protected override void OnStart()
    {
        if (AutoStart)
            Go();
    }

    protected override void OnPlayerEnter(Collider player) => Go();

    private void Go()
    {
        Volume?.DestroyNow();
        CallOnStart?.Invoke();
        var curve = new BezierPath([.. trans.Select(point => point.Position)]);
        Character.Position = curve.PointAt(0);
        Tweens.Along(Character, curve, TimeToMove, faceAhead: true)
            .Repeat(Repeat)
            .After(StartDelay)
            .OnStart(() => CallOnMove?.Invoke())
            .Then(() =>
            {
                CallOnEnd?.Invoke();
                Object.SetActive(false);
            });
    }
}
