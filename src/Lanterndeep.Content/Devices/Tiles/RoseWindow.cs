/*
 * Draws a round window of coloured panes, one square tile at a time. For a tile it goes through
 * the whole window from Panes, shifts it by the tile's middle and trims it to the tile's field.
 * Tiles drawn with their own places as middles therefore join into one picture, with no state kept
 * between them.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>A diamond that splits light into a wheel of colours. Hue tells the direction of a piece, and the rings how far out it lies.</summary>
internal static class RoseWindow
{
    private const float Lead = 0.006f;
    private const float Heart = 0.19f;

    private static readonly int[] Hues = [0xE8C030, 0xF08828, 0xE04030, 0xD83C88, 0x9C48D8, 0x5850E0, 0x2C80E8, 0x28BCD8, 0x28B878, 0x88C838];
    private static readonly (float Inner, float Outer, float Brightness)[] Rings = [(Heart + 0.02f, 0.34f, 0.9f), (0.365f, 0.5f, 0.72f), (0.5f, 0.8f, 0.52f)];

    /// <summary>The square of the window round <paramref name="middle"/>, as a tile on the origin.</summary>
    public static void Tile(MeshBuilder m, Vector2 middle, float side, float depth)
    {
        var face = m.Emboss(Paints.OldBrass, Outline.Rectangle(side - 0.004f, side - 0.004f), depth, 0.004f).At(z: -depth);
        var field = Outline.Rectangle(side - 0.016f, side - 0.016f);
        face.Inlay(Paints.Ink, field);
        foreach (var (paint, pane) in Panes())
            face.Inlay(paint, pane.Moved(-middle.X, -middle.Y).Inside(field), lift: 0.003f);
    }

    private static IEnumerable<(Paint Paint, Outline Pane)> Panes()
    {
        var gold = Paints.Lettering.Colored(0xD8A840);
        yield return (Paints.Diamond.Colored(0xC8ECFF).Glowing(0.35f), Engraving.Of(Symbol.Diamond).Scaled(Heart * 1.5f));
        yield return (gold, Band(Heart, Rings[0].Inner - Lead));
        yield return (gold, Band(Rings[0].Outer + Lead, Rings[1].Inner - Lead));

        var count = 2 * Hues.Length;
        // One of 20 wedges of 18 degrees, its edges drawn in to leave room for the lead. It runs
        // out to 1, past the last ring's 0.8, so that the band alone decides where a pane ends.
        var wedge = Outline.Mirrored((0, 3 * Lead), (MathF.Tan(MathF.PI / count) - Lead / 2, 1));
        foreach (var (inner, outer, brightness) in Rings)
        {
            var band = Band(inner + Lead / 2, outer - Lead / 2);
            for (var i = 0; i < count; i++)
            {
                // Even panes get a pure hue and odd ones the mean of two neighbours: pane 1 mixes
                // hues 0 and 1, and pane 19 wraps round to mix 9 and 0.
                var hue = Color.Lerp(Color.Hex(Hues[i / 2]), Color.Hex(Hues[(i + 1) / 2 % Hues.Length]), 0.5f);
                yield return (new Paint(hue * brightness, Surface.Crystal, Glow: 0.2f, Variation: 0), wedge.Turned(-360f * (i + 0.5f) / count).Inside(band));
            }
        }
    }

    private static Outline Band(float inner, float outer) => Outline.Circle(outer, 40).Without(Outline.Circle(inner, 40));
}
