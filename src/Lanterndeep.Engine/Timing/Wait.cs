/*
 * Describes what must happen before a routine goes on, for Routine to read. What a factory leaves
 * unset stays zero, null or false, which holds nothing back, so each wait is decided by what it
 * was made for.
 */
namespace Lanterndeep.Engine.Timing;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null, bool endOfFrame = false)
    {
        GameTime = gameTime;
        RealTime = realTime;
        Condition = condition;
        IsEndOfFrame = endOfFrame;
    }

    /// <summary>
    /// With no time and no condition, Routine's test for a later frame is all that delays it.
    /// </summary>
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(endOfFrame: true);

    internal double GameTime { get; }

    internal double RealTime { get; }

    internal Func<bool>? Condition { get; }

    internal bool IsEndOfFrame { get; }

    public static Wait Seconds(float seconds) => new(gameTime: seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);
}
