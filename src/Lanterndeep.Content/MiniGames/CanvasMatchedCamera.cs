namespace Lanterndeep.Content.MiniGames;

/// <summary>Keeps a flat world at the scale of the canvases in any window, so that sprites and widgets stay in line.</summary>
internal sealed class CanvasMatchedCamera : Component
{
    public required Camera Camera { get; init; }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() =>
        Camera.OrthographicSize = Screen.Height / Canvas.PixelsPerUnit(Screen.Size) / SpriteView.SpriteUnits / 2;
}
