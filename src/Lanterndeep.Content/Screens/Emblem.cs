/*
 * Paints the game's name as a sprite and arranges it with a swaying lantern, a rule and the
 * tagline. AddEmblem is the whole group and calls AddLantern for its top part; AddLantern also
 * serves alone, at whatever place it is given. PaintName draws in the sprite's own 1100 by 170
 * units, so scaling is left to the place in which the picture is put.
 */
using SkiaSharp;

namespace Lanterndeep.Content.Screens;

/// <summary>The game's lantern and its name in brass letters.</summary>
public static class Emblem
{
    private const string Name = "Lanterndeep";
    private const float NameWidth = 1100;
    private const float NameHeight = 170;
    private const float Baseline = 132;

    public static readonly Sprite Wordmark = new(NameWidth, NameHeight, PaintName) { Bleed = 40 };

    /// <summary>A lantern that sways a little in its flickering light.</summary>
    public static void AddLantern(this Component parent, Place place)
    {
        var holder = parent.AddWidget("Lantern", place);
        // The negative inset lets the light reach past the holder by 0.7 of its height, 161 on
        // each side of a 230 lantern. It is added first and so lies behind the lantern.
        var glow = holder.AddGlow(Place.Fill(-place.Size.Y * 0.7f), Ink.Lamplight).Widget;
        var lantern = holder.AddPicture(Icons.Lantern, Place.Fill()).Widget;
        lantern.Pivot = Anchor.Top;
        lantern.Offset = Vector2.Zero;
        // Both tracks last 3.6 seconds and end on the values they began with, 0.5 and -3, so the
        // loop closes without a jump.
        holder.Playing(new Clip(loops: true)
            .Value(opacity => glow.Opacity = opacity,
                (0, 0.5f), (0.5f, 0.62f), (0.9f, 0.52f), (1.7f, 0.68f), (2.3f, 0.48f), (3, 0.6f), (3.6f, 0.5f))
            .Turn(lantern.Object, (0, 0, 0, -3), (1.8f, 0, 0, 3), (3.6f, 0, 0, -3)));
    }

    /// <summary>The lantern over the name and the tagline, 1100 wide and 500 high before <paramref name="scale"/>.</summary>
    public static void AddEmblem(this Component parent, Vector2 anchor, float x, float y, float scale = 1)
    {
        // Each measure is multiplied by the scale, so the parts keep fitting: before scaling, the
        // name runs from 230 to 400, the rule from there to 422, and the tagline from 432 to 500.
        var emblem = parent.AddWidget("Emblem", Place.At(anchor, x, y, NameWidth * scale, 500 * scale));
        emblem.AddGlow(Place.Top(330 * scale, 290 * scale, margin: -220 * scale), Ink.Night);
        emblem.AddLantern(Place.At(Anchor.Top, 0, 0, 230 * scale, 230 * scale));
        emblem.AddPicture(Wordmark, Place.Top(230 * scale, NameHeight * scale), name: "Name");
        emblem.AddPicture(Frames.Rule, Place.Top(400 * scale, 22 * scale), name: "Rule");
        emblem.AddText("game.tagline", Place.Top(432 * scale, 68 * scale), Lettering.Body with { Size = 44 * scale });
    }

    private static void PaintName(SKCanvas canvas)
    {
        using var font = new SKFont(Typefaces.Cinzel, 150);
        using var letters = font.GetTextPath(Name, new SKPoint((NameWidth - font.MeasureText(Name)) / 2, Baseline));
        using var shadow = SKImageFilter.CreateDropShadow(0, 7, 8, 8, 0xE0000000);
        using var outline = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 7, Color = 0xFF2E1C08, ImageFilter = shadow };
        outline.StrokeJoin = SKStrokeJoin.Round;
        // Clamp holds the last, darkest colour for whatever lies below the baseline.
        using var brass = SKShader.CreateLinearGradient(
            new SKPoint(0, 25), new SKPoint(0, Baseline), [0xFFFFFBE6, 0xFFFFE7A3, 0xFFF0BA52, 0xFFB87722], SKShaderTileMode.Clamp);
        using var face = new SKPaint { IsAntialias = true, Shader = brass };
        // The outline must come first: its stroke of 7 straddles the edge of the letters, and the
        // face then hides the inner half, leaving 3.5 outside with the shadow.
        canvas.DrawPath(letters, outline);
        canvas.DrawPath(letters, face);
    }
}
