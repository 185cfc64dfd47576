/*
 * Each starting method hands Start a delegate that reads the present state and returns a writer;
 * Start wraps it in a Tween on the shared list. Advance steps the listed tweens, and each calls
 * its delegate once, at its first step after any delay. Cancelling only marks a tween as ended,
 * and the list loses entries nowhere but at the end of Advance, so lookups must test IsRunning.
 */
namespace Lanterndeep.Engine.Tweening;

/// <summary>Starts and runs tweens. They run side by side, land exactly on their value and die with their target.</summary>
public sealed class TweenPlayer(Runtime runtime)
{
    private readonly List<Tween> _tweens = [];
    private int _lastId;

    public Tween Move(SceneObject target, Vector3 to, float seconds) =>
        Between(target, () => target.Position, to, seconds, Vector3.Lerp, value => target.Position = value);

    public Tween MoveLocal(SceneObject target, Vector3 to, float seconds) =>
        Between(target, () => target.LocalPosition, to, seconds, Vector3.Lerp, value => target.LocalPosition = value);

    /// <summary>
    /// X and Z are read afresh at each step, so something else may move them while this tween runs.
    /// </summary>
    public Tween MoveLocalY(SceneObject target, float to, float seconds) =>
        Between(target, () => target.LocalPosition.Y, to, seconds, float.Lerp, y => target.LocalPosition = target.LocalPosition with { Y = y });

    public Tween Rotate(SceneObject target, Quaternion to, float seconds) =>
        Between(target, () => target.Rotation, to, seconds, Quaternion.Slerp, value => target.Rotation = value);

    public Tween RotateLocal(SceneObject target, Quaternion to, float seconds) =>
        Between(target, () => target.LocalRotation, to, seconds, Quaternion.Slerp, value => target.LocalRotation = value);

    /// <summary>Turns an object about one of its own axes, by any amount.</summary>
    public Tween Turn(SceneObject target, Vector3 localAxis, float degrees, float seconds) => Start(target, seconds, () =>
    {
        // The angle grows from the one rotation read here, since a Slerp takes the shorter way
        // round: halfway through 270 degrees this stands at 135, where a Slerp would stand at -45.
        var from = target.LocalRotation;
        return t => target.LocalRotation = Quaternion.Normalize(from * Angles.Around(localAxis, degrees * t));
    });

    public Tween Scale(SceneObject target, Vector3 to, float seconds) =>
        Between(target, () => target.LocalScale, to, seconds, Vector3.Lerp, value => target.LocalScale = value);

    /// <summary>
    /// The tween runs the path's own parameter from 0 to 1, so the target jumps to the start of the
    /// path wherever it was before.
    /// </summary>
    public Tween Along(SceneObject target, BezierPath path, float seconds, bool faceAhead = false) => Value(target, 0, 1, seconds, t =>
    {
        target.Position = path.PointAt(t);
        if (faceAhead)
            target.Rotation = Angles.Facing(path.DirectionAt(t));
    });

    /// <summary>Runs a plain number for as long as <paramref name="owner"/> lives.</summary>
    public Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> apply) =>
        Between(owner, () => from, to, seconds, float.Lerp, apply);

    /// <summary>Calls back after a delay, if <paramref name="owner"/> still lives.</summary>
    public Tween Call(SceneObject owner, float delay, Action action) => Start(owner, delay, static () => static _ => { }).Then(action);

    /// <summary>The running tween with that id, if there is one.</summary>
    public Tween? Find(int id)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Id == id && tween.IsRunning)
                return tween;
        }

        return null;
    }

    public void Cancel(int id) => Find(id)?.Cancel();

    /// <summary>Asked from contact callbacks, every physics step, so it goes through the list without making anything.</summary>
    public bool IsTweening(SceneObject target)
    {
        // A foreach over the list itself allocates nothing, whereas On would make an iterator and
        // a closure on each call.
        foreach (var tween in _tweens)
        {
            if (tween.Target == target && tween.IsRunning)
                return true;
        }

        return false;
    }

    public void PauseAll(SceneObject target)
    {
        // Only tweens already started are paused; one started later on the same target runs.
        foreach (var tween in On(target))
            tween.IsPaused = true;
    }

    public void CancelAll(SceneObject target)
    {
        foreach (var tween in On(target))
            tween.Cancel();
    }

    internal void Advance()
    {
        // The count is taken first because callbacks may start tweens: with three listed, a fourth
        // added meanwhile waits for the next call, and a foreach would throw.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (tween.IsRunning && !tween.IsPaused && tween.Target.Scene.IsLive)
                    tween.Advance(runtime.Time);
            }
            catch (Exception exception)
            {
                // Ending the tween that threw gets it removed below, so it cannot fail again at
                // every step, and the others still advance.
                tween.Cancel();
                runtime.Log.Failure($"{tween.Target.Path} (tween)", exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    private IEnumerable<Tween> On(SceneObject target) => _tweens.Where(tween => tween.Target == target && tween.IsRunning);

    private Tween Between<T>(SceneObject target, Func<T> read, T to, float seconds, Func<T, T, float, T> blend, Action<T> write) =>
        Start(target, seconds, () =>
        {
            // Read once, so repeated runs all begin from the same value. At exactly 1 the target
            // value itself is written, free of the blend's rounding.
            var from = read();
            return t => write(t == 1 ? to : blend(from, to, t));
        });

    private Tween Start(SceneObject target, float seconds, Func<Action<float>> begin)
    {
        // Incrementing first makes the first id 1, so 0 never finds a tween.
        var tween = new Tween(++_lastId, target, seconds, begin);
        _tweens.Add(tween);
        return tween;
    }
}
