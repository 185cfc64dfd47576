using SkiaSharp;

namespace Lanterndeep.Content.Hud;

/// <summary>Paints the part of the map that lies around the minimap's rig, and turns the character's mark as the rig's own turns.</summary>
internal sealed class MinimapView : Visual
{
    private const float MetresAcross = 30;

    private readonly SKRoundRect _window = new();

    public required MineMap Map { get; init; }

    public required SceneObject Rig { get; init; }

    public required SceneObject Mark { get; init; }

    protected override void OnAfterFrame() => Mark.LocalRotation = Rig.Children[0].LocalRotation;

    protected override void OnDestroy() => _window.Dispose();

    protected override void Paint(Brush brush, SKRect area)
    {
        var side = area.Width * Map.Side / MetresAcross;
        var centre = Map.Locate(Rig.Position);
        _window.SetOval(area);
        brush.Canvas.Save();
        brush.Canvas.ClipRoundRect(_window, antialias: true);
        brush.Canvas.DrawRect(area, brush.Solid(MineMap.Backing));
        brush.Draw(Map.Picture, SKRect.Create(area.MidX - centre.X * side, area.MidY - (1 - centre.Y) * side, side, side), Color);
        brush.Canvas.Restore();
    }
}
