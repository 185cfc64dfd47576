namespace Lanterndeep.Engine.Animation;

/// <summary>
/// Keyframed motion of particular objects, with events. Times are seconds and values are local:
/// <c>new Clip().Turn(lid, (0, 0, 0, 0), (0.4f, -100, 0, 0, Ease.OutBack)).At(0.4f, knock)</c>.
/// </summary>
public sealed class Clip(bool loops = false)
{
    private readonly List<Track> _tracks = [];
    private readonly List<(float Time, Action Call)> _events = [];

    public bool Loops { get; } = loops;

    /// <summary>The time of the last key or event.</summary>
    public float Length { get; private set; }

    internal List<Track> Tracks => _tracks;

    /// <summary>In order of time.</summary>
    internal List<(float Time, Action Call)> Events => _events;

    public Clip Move(SceneObject target, params Keyframe[] keys) => Add(new Channel.Position(target), keys);

    /// <summary>Keys are Euler angles and are taken as written, so 0 to 720 is two full turns.</summary>
    public Clip Turn(SceneObject target, params Keyframe[] keys) => Add(new Channel.Rotation(target), keys);

    public Clip Scale(SceneObject target, params Keyframe[] keys) => Add(new Channel.Scale(target), keys);

    /// <summary>Animates any number. Clips that are to fade into one another must be given the same delegate.</summary>
    public Clip Value(Action<float> set, params Keyframe[] keys) => Add(new Channel.Number(set), keys);

    /// <summary>Adds an event, which fires once each time that playing passes it, at any frame rate.</summary>
    public Clip At(float time, Action call)
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, call));
        return Lasting(time);
    }

    /// <summary>Makes the clip at least this long.</summary>
    public Clip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    /// <summary>Puts the targets where the clip has them at a time. No event fires.</summary>
    public void Pose(float time)
    {
        foreach (var track in _tracks)
            track.Channel.Write(track.ValueAt(time));
    }

    private Clip Add(Channel channel, Keyframe[] keys)
    {
        _tracks.Add(new Track(channel, keys, Loops));
        return Lasting(_tracks[^1].End);
    }
}
