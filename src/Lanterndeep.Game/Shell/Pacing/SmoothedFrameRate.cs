namespace Lanterndeep.Game.Shell;

/// <summary>A frame rate that follows the frame times without jumping about.</summary>
internal sealed class SmoothedFrameRate
{
    private const float ShareOfEachFrame = 0.1f;

    private float _deltaTime;

    /// <summary>Rounded up; 0 before any time has passed.</summary>
    public int FPS => _deltaTime > 0 ? (int)MathF.Ceiling(1 / _deltaTime) : 0;

    public void Add(float frameSeconds) => _deltaTime += (frameSeconds - _deltaTime) * ShareOfEachFrame;
}
