namespace Lanterndeep.Engine.Graphics;

/// <summary>Plays a clip once, from the start of its scene.</summary>
public interface IVideoPlayer
{
    /// <summary>Raised when the clip has played to its end.</summary>
    event Action? Ended;

    /// <summary>Holds the picture where it is; a paused clip never ends.</summary>
    void Pause();
}
