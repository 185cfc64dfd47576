/*
 * Paints the mine as one wide picture, in a plain and a mirrored version that share Paint. The
 * layers go from back to front: sky and trees, strata, specks, tunnel, chambers, and last the
 * finds, which stand outside the mirroring. Stops drives the tunnel's route, the chambers and the
 * finds alike, so moving a stop moves all three. One Random and one SKPaint pass through the
 * steps: the order of the random draws shapes the picture, and FillPolygon relies on the paint
 * being left in fill mode.
 */
using SkiaSharp;

namespace Lanterndeep.Content.Screens;

/// <summary>The mountain cut open: dusk above, strata below, and one tunnel that winds through a lit chamber for each level.</summary>
internal static class Cutaway
{
    public const float Width = 1640;
    public const float Height = 780;

    private const float Ground = 112;

    /// <summary>The middle of each level's chamber, from the top left, the colour of its light, and a thing that is found there.</summary>
    public static readonly IReadOnlyList<(Vector2 At, uint Light, Sprite Find)> Stops =
    [
        (new(270, 190), 0xFFFF9A5C, ItemIcons.Of("keydoor")),
        (new(630, 214), 0xFFFFC25E, ItemIcons.Of("map")),
        (new(990, 204), 0xFFF0A040, ItemIcons.Of("trolly_wheel")),
        (new(1350, 236), 0xFFFF6A3C, ItemIcons.Of("barrel")),
        (new(1330, 424), 0xFF3FB8C8, ItemIcons.Of("pump")),
        (new(980, 432), 0xFF6A8CE0, ItemIcons.Of("gear")),
        (new(630, 420), 0xFFE8C070, ItemIcons.Of("paper")),
        (new(290, 446), 0xFF8FBF55, ItemIcons.Of("mask")),
        (new(440, 644), 0xFFE6DCC0, ItemIcons.Of("rock")),
        (new(860, 652), 0xFFB070F0, Icons.Diamond),
        (new(1310, 644), 0xFFFFD060, Icons.Lantern),
    ];

    public static readonly Sprite Sprite = new(Width, Height, canvas => Paint(canvas, fromRight: false));

    /// <summary>The mirror image, for a language read from right to left: the way down starts at the right. What is found keeps its looks.</summary>
    public static readonly Sprite FromRight = new(Width, Height, canvas => Paint(canvas, fromRight: true));

    private static readonly uint[] Strata = [0xFF4E3B2C, 0xFF453226, 0xFF3D2F29, 0xFF332B2C, 0xFF2C2832, 0xFF252636, 0xFF201F33, 0xFF19182A];

    private static void Paint(SKCanvas canvas, bool fromRight)
    {
        // The fixed seed gives the same terrain at each painting and in both versions. One more or
        // one fewer draw changes what is painted after it.
        var chance = new Random(40);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(Width, Height), 18), antialias: true);
        // Saved after the clip, so that the restore undoes the mirroring but keeps the rounded
        // corners for the finds.
        canvas.Save();
        if (fromRight)
            canvas.Scale(-1, 1, Width / 2, 0);
        PaintSurface(canvas, paint, chance);
        // Each stratum is filled down to the bottom and the next covers its lower part, from 112
        // in steps of 84 to 700. An edge strays at most 18 up and 30.6 down, so neighbouring edges
        // cannot cross.
        for (var layer = 0; layer < Strata.Length; layer++)
            FillBelow(canvas, paint, chance, Ground + layer * 84, layer == 0 ? 5 : 18, Strata[layer]);
        PaintSpecks(canvas, paint, chance);
        PaintTunnel(canvas, paint);
        foreach (var (at, light, _) in Stops)
            PaintChamber(canvas, paint, chance, new SKPoint(at.X, at.Y), light);
        canvas.Restore();

        // Each find lies at the right of its chamber, and at the left in the mirror image, unmirrored itself.
        foreach (var (at, _, find) in Stops)
        {
            var place = SKRect.Create(at.X + 46, at.Y - 26, 60, 60);
            // Left and right swap as they are reflected: the first find, from 316 to 376, goes to
            // 1264 to 1324.
            find.Draw(canvas, fromRight ? place with { Left = Width - place.Right, Right = Width - place.Left } : place);
        }
    }

    private static void PaintSurface(SKCanvas canvas, SKPaint paint, Random chance)
    {
        using var dusk = SKShader.CreateLinearGradient(
            default, new SKPoint(0, Ground), [0xFF161C38, 0xFF4A3552, 0xFFC8744C], SKShaderTileMode.Clamp);
        using var sky = new SKPaint { Shader = dusk };
        canvas.DrawPaint(sky);
        FillBelow(canvas, paint, chance, Ground - 34, 24, 0xFF2B2440);

        paint.Color = 0xFF12141C;
        for (var x = 12f; x < Width; x += 14 + chance.Next(70))
        {
            // The bound of Next is exclusive: trees are 24 to 57 high as far as x = 902 and 24 to
            // 31 beyond it.
            var height = 24 + chance.Next(x > Width * 0.55f ? 8 : 34);
            FillPolygon(canvas, paint, [new(x - 11, Ground + 6), new(x, Ground - height), new(x + 11, Ground + 6)]);
        }

        using var headframe = SKPath.ParseSvgPathData("M62 118 84 40H104L126 118M104 44 166 118M76 68H112L68 96H120M79 30a15 15 0 1 0 0-.1");
        Stroke(canvas, paint, headframe, 5, 0xFF12141C);
    }

    private static void PaintSpecks(SKCanvas canvas, SKPaint paint, Random chance)
    {
        for (var speck = 0; speck < 420; speck++)
        {
            var at = new SKPoint(chance.NextSingle() * Width, Ground + 24 + chance.NextSingle() * (Height - Ground));
            // The chance of a gem grows with depth: none above y = 208, 0.11 at 494 and 0.22 at
            // the bottom edge.
            var isGem = chance.NextSingle() < 0.3f * at.Y / Height - 0.08f;
            paint.Color = isGem ? 0xB062D4F5 : speck % 2 == 0 ? 0x14FFFFFFu : 0x28000000u;
            var size = isGem ? 3 + chance.Next(3) : 4 + chance.Next(11);
            FillPolygon(canvas, paint, Ragged(chance, at, size, size * (isGem ? 1.7f : 0.6f), isGem ? 4 : 6));
        }
    }

    private static void PaintTunnel(SKCanvas canvas, SKPaint paint)
    {
        using var route = new SKPathBuilder();
        route.MoveTo(94, Ground + 8);
        route.QuadTo(94, Stops[0].At.Y, Stops[0].At.X, Stops[0].At.Y);
        foreach (var (from, to) in Stops.Zip(Stops.Skip(1), (a, b) => (a.At, b.At)))
        {
            // A step down to the next row swings out round the names; a step along a row is a gentle slope.
            var isDescent = to.Y - from.Y > 100;
            // A descent bulges towards the nearer side: from x = 1350 the reach is +290, from x =
            // 290 it is -290. Along a row it is half the distance, so from 270 to 630 both control
            // points stand at 450.
            var reach = isDescent ? MathF.CopySign(290, from.X - Width / 2) : (to.X - from.X) / 2;
            // Each control point is level with its own stop, so the curves meet there
            // horizontally, without a kink.
            route.CubicTo(from.X + reach, from.Y, isDescent ? to.X + reach : to.X - reach, to.Y, to.X, to.Y);
        }

        using var tunnel = route.Detach();
        Stroke(canvas, paint, tunnel, 46, 0x30FFE0B0);
        Stroke(canvas, paint, tunnel, 39, 0xFF0E0C10);
        using var sleepers = SKPathEffect.CreateDash([5, 11], 0);
        // A paint of its own, with the default butt caps. The shared paint's round caps would
        // lengthen each dash by 11.5 at both ends and close the gaps of 11.
        using var timber = new SKPaint { IsAntialias = true, PathEffect = sleepers };
        Stroke(canvas, timber, tunnel, 23, 0xFF5C3E24);
        paint.IsStroke = true;
        paint.StrokeWidth = 12;
        // The outline of a stroke 12 wide is two parallel lines; stroking that outline gives the
        // pair of rails. Stroke resets the paint to filling, hence the two settings before this.
        using var rails = paint.GetFillPath(tunnel);
        Stroke(canvas, paint, rails, 2, 0xFF9A9488);
    }

    private static void PaintChamber(SKCanvas canvas, SKPaint paint, Random chance, SKPoint at, SKColor light)
    {
        paint.Color = 0xFF0E0C10;
        FillPolygon(canvas, paint, Ragged(chance, at, 132, 64, 17));
        using var shine = SKShader.CreateRadialGradient(
            at, 180, [light, light.WithAlpha(0x50), light.WithAlpha(0)], [0.1f, 0.5f, 1], SKShaderTileMode.Clamp);
        using var glow = new SKPaint { Shader = shine, Color = 0xA0FFFFFF };
        canvas.Save();
        // Flattens the round light about the chamber's middle, from 180 to about 119 in height.
        canvas.Scale(1, 0.66f, at.X, at.Y);
        canvas.DrawCircle(at, 180, glow);
        canvas.Restore();
    }

    /// <summary>
    /// Corners stand at equal angles and only their distance varies, from 0.84 to 1.04 of the half
    /// size, so the outline cannot cross itself. Four corners give a rhombus, as for the gems.
    /// </summary>
    private static SKPoint[] Ragged(Random chance, SKPoint middle, float halfWidth, float halfHeight, int corners) =>
        [.. Enumerable.Range(0, corners).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * corner / corners);
            var reach = 0.84f + 0.2f * chance.NextSingle();
            return middle + new SKPoint(cos * halfWidth * reach, sin * halfHeight * reach);
        })];

    private static void FillBelow(SKCanvas canvas, SKPaint paint, Random chance, float level, float roughness, SKColor color)
    {
        const int Steps = 36;
        var phase = chance.NextSingle() * MathF.Tau;
        // The extra step puts the last point exactly on the right edge. The sequence is lazy and
        // draws from the Random as it is read, so it must be read only once.
        var edge = Enumerable.Range(0, Steps + 1).Select(step =>
            new SKPoint(Width * step / Steps, level + roughness * (MathF.Sin(phase + step * 0.37f) + 0.7f * chance.NextSingle())));
        paint.Color = color;
        FillPolygon(canvas, paint, [.. edge, new(Width, Height), new(0, Height)]);
    }

    private static void FillPolygon(SKCanvas canvas, SKPaint paint, SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        using var polygon = builder.Detach();
        canvas.DrawPath(polygon, paint);
    }

    /// <summary>
    /// Leaves the paint filling again, as FillPolygon needs, but with the width and colour changed;
    /// whoever fills next sets the colour.
    /// </summary>
    private static void Stroke(SKCanvas canvas, SKPaint paint, SKPath path, float width, SKColor color)
    {
        (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, width, color);
        canvas.DrawPath(path, paint);
        paint.IsStroke = false;
    }
}
