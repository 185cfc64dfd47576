/*
 * Feeds each frame's time into the smoothed rate and rewrites the label only when the whole number
 * changes.
 */
namespace Lanterndeep.Game.Shell;

/// <summary>Shows the smoothed frame rate.</summary>
public sealed class showFPS : Component
{
    private readonly SmoothedFrameRate _measured = new();

    public required Label fpsText { get; init; }

    protected override void OnFrame()
    {
        var before = _measured.FPS;
        _measured.Add(Time.Delta);
        if (_measured.FPS != before)
            fpsText.Text = $"{_measured.FPS}";
    }
}
