namespace Lanterndeep.Engine.Ui;

/// <summary>Where a widget sits in its parent, in canvas units with y up. Every place turns and scales about its centre.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 Size)
{
    /// <summary>A box whose own <paramref name="anchor"/> point lies (x, y) away from the same point of the parent.</summary>
    public static Place At(Vector2 anchor, float x, float y, float width, float height)
    {
        var size = new Vector2(width, height);
        return new Place(anchor, anchor, new Vector2(x, y) + ((Anchor.Center - anchor) * size), size);
    }

    public static Place Center(float width, float height, float x = 0, float y = 0) => At(Anchor.Center, x, y, width, height);

    /// <summary>The whole parent, less a margin on every side.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>The same place seen in an upright mirror: as far from the parent's right edge as this is from its left.</summary>
    public Place Mirrored() =>
        new(new Vector2(1 - AnchorMax.X, AnchorMin.Y), new Vector2(1 - AnchorMin.X, AnchorMax.Y), Offset with { X = -Offset.X }, Size);

    /// <summary>A strip across the parent, so far below its top edge.</summary>
    public static Place Top(float below, float height, float margin = 0) =>
        new(Anchor.TopLeft, Anchor.TopRight, new Vector2(0, -below - (height / 2)), new Vector2(-2 * margin, height));

    /// <summary>A strip across the parent, so far above its bottom edge.</summary>
    public static Place Bottom(float above, float height, float margin = 0) =>
        new(Anchor.BottomLeft, Anchor.BottomRight, new Vector2(0, above + (height / 2)), new Vector2(-2 * margin, height));
}
