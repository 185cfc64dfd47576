namespace Lanterndeep.Engine.Ui;

/// <summary>A sprite centred on its object in a flat world's x-y plane. A <see cref="SpriteStage"/> paints it.</summary>
public sealed class SpriteView : Component
{
    /// <summary>How many of a sprite's own units make one unit of the world.</summary>
    public const float SpriteUnits = 100;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>In world units; by default the sprite's own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Higher is in front. Equals are painted in hierarchy order.</summary>
    public int Order { get; set; }
}
