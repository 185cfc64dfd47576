namespace Lanterndeep.Engine.Animation;

/// <summary>A component that the animation step advances, for only as long as it has something to play.</summary>
public abstract class Animated : Component
{
    internal bool IsAwake { get; set; }

    internal abstract bool HasWork { get; }

    internal abstract void Advance(float seconds);

    private protected void Wake()
    {
        if (!IsAwake && IsRunning)
            Runtime.Animations.Wake(this);
    }
}
