using SkiaSharp;

namespace Lanterndeep.Content.Levels;

/// <summary>What lies over the first-person view: the crosshair, and the rim of the gas mask while it is worn.</summary>
internal sealed class EyeOverlay
{
    private static readonly Sprite Bead = Mark(radius: 5, SKPaintStyle.Fill);
    private static readonly Sprite Hoop = Mark(radius: 19, SKPaintStyle.Stroke);

    private static readonly Sprite Visor = new(320, 180, canvas =>
    {
        var glass = new SKRoundRect(new SKRect(-4, -8, 324, 190), 96, 84);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9);
        using var mist = new SKPaint { Color = 0x28B8D8C8, Style = SKPaintStyle.Stroke, StrokeWidth = 22, MaskFilter = blur };
        using var rim = new SKPaint { Color = 0xFF6B5528, Style = SKPaintStyle.Stroke, StrokeWidth = 3, IsAntialias = true };
        using var rubber = new SKPaint { Color = 0xFF14170F, IsAntialias = true };
        canvas.DrawRoundRect(glass, mist);
        canvas.DrawRoundRectDifference(new SKRoundRect(new SKRect(-20, -20, 340, 200)), glass, rubber);
        canvas.DrawRoundRect(glass, rim);
    });

    public EyeOverlay(SceneObject parent, CharacterGear gear)
    {
        Root = parent.AddChild("EyeOverlay").AddCanvas(CanvasOrder.Controls - 1).AddWidget("Eye", Place.Fill());
        Root.Opacity = 0;
        CharacterGear.While(gear.GasMask, Root.AddPicture(Visor, Place.Fill(), name: "Visor").Hidden().Object.SetActive);
        Cross = Root.AddPicture(Bead, Place.Center(48, 48), name: "Cross");
        Zoom = Cross.AddPicture(Hoop, Place.Fill(), name: "Zoom").Hidden();
    }

    /// <summary>Unseen until the eye has the view.</summary>
    public Widget Root { get; }

    public Picture Cross { get; }

    public Picture Zoom { get; }

    /// <summary>A white circle with a dark edge, which shows against a lamp as well as in the dark.</summary>
    private static Sprite Mark(float radius, SKPaintStyle style) => new(48, 48, canvas =>
    {
        var edgeWidth = style == SKPaintStyle.Fill ? 3 : 6;
        using var edge = new SKPaint { Color = 0x80000000, Style = SKPaintStyle.Stroke, StrokeWidth = edgeWidth, IsAntialias = true };
        using var face = new SKPaint { Color = SKColors.White, Style = style, StrokeWidth = 3, IsAntialias = true };
        canvas.DrawCircle(24, 24, radius, edge);
        canvas.DrawCircle(24, 24, radius, face);
    });
}
