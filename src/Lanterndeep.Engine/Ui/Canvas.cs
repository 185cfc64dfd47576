namespace Lanterndeep.Engine.Ui;

/// <summary>
/// A layer of the interface. It covers the window, in units that make it at least 1920 wide and at least 1080 high.
/// A canvas under another widget keeps that place, and only lifts its part of the tree to its own sort order.
/// </summary>
public sealed class Canvas : WidgetPart
{
    public static Vector2 ReferenceSize => new(1920, 1080);

    /// <summary>Higher is nearer the player. Among equals, the canvas that was enabled last is on top.</summary>
    public int SortOrder { get; init; }

    internal bool IsNested => Object.Parent?.FindInParents<Widget>() is not null;

    public static float PixelsPerUnit(Vector2 screen) => MathF.Min(screen.X / ReferenceSize.X, screen.Y / ReferenceSize.Y);

    protected override void OnEnable() => Runtime.Widgets.Register(this);

    protected override void OnDisable() => Runtime.Widgets.Unregister(this);

    internal void Cover(Vector2 screen)
    {
        var scale = PixelsPerUnit(screen);
        Widget.Size = screen / scale;
        Widget.LocalPoint = screen / 2;
        Object.LocalScale = new Vector3(scale);
    }
}
