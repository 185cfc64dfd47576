using SkiaSharp;

namespace Lanterndeep.Engine.Ui;

/// <summary>Paints a flat world, as an orthographic camera sees it across the whole screen, at this widget's depth among the others.</summary>
public sealed class SpriteStage : Visual
{
    private readonly List<SpriteView> _views = [];

    public required Camera Camera { get; init; }

    /// <summary>Every sprite view below this object is painted. It must not be under a canvas, whose scale it would take on.</summary>
    public required SceneObject World { get; init; }

    protected internal override void Paint(Brush brush, SKRect area)
    {
        CollectInOrder();
        brush.PixelsPerUnit = Runtime.Screen.Height / (2 * (Camera.OrthographicSize ?? 1) * SpriteView.SpriteUnits);
        brush.Canvas.Save();
        foreach (var view in _views)
        {
            if (view is not { IsRunning: true, Sprite: { } sprite, Color.A: > 0 })
                continue;
            var origin = Camera.WorldToScreen(view.Object.Position);
            var right = (Camera.WorldToScreen(view.Object.ToWorld(Vector3.UnitX)) - origin) / SpriteView.SpriteUnits;
            var up = (Camera.WorldToScreen(view.Object.ToWorld(Vector3.UnitY)) - origin) / SpriteView.SpriteUnits;
            var half = (view.Size * SpriteView.SpriteUnits ?? sprite.Size) / 2;
            brush.Enter(new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y));
            brush.Draw(sprite, new SKRect(-half.X, -half.Y, half.X, half.Y), view.Color * Color);
        }

        brush.Canvas.Restore();
    }

    // An insertion sort: it is stable, allocates nothing, and the list is nearly in order already.
    private void CollectInOrder()
    {
        _views.Clear();
        World.CollectInChildren(_views);
        for (var next = 1; next < _views.Count; next++)
        {
            for (var at = next; at > 0 && _views[at - 1].Order > _views[at].Order; at--)
                (_views[at - 1], _views[at]) = (_views[at], _views[at - 1]);
        }
    }
}
