namespace Lanterndeep.Engine.Animation;

/// <summary>Advances whatever is playing, once a frame in game time. What rests is not on its list and costs nothing.</summary>
public sealed class AnimationStep
{
    private readonly List<Animated> _awake = [];

    public int AwakeCount => _awake.Count;

    internal void Wake(Animated animated)
    {
        animated.IsAwake = true;
        _awake.Add(animated);
    }

    internal void Run(float seconds)
    {
        // What an event wakes has already taken its first pose, and moves on in the next frame.
        var count = _awake.Count;
        for (var i = 0; i < count; i++)
        {
            if (_awake[i].IsRunning)
                _awake[i].Guarded(seconds, static (animated, step) => ((Animated)animated).Advance(step));
        }

        foreach (var animated in _awake)
            animated.IsAwake = animated.IsRunning && animated.HasWork;
        _awake.RemoveAll(static animated => !animated.IsAwake);
    }
}
