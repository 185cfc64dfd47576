/*
 * Samples a pattern over the unit square, then packs the samples into four bytes a texel. The
 * slopes need the neighbours' heights, so sampling ends before packing starts. Rows are sampled in
 * parallel, so the pattern must bear calls from several threads at once.
 */
namespace Lanterndeep.Desktop.Rendering;

/// <summary>Turns a grain pattern into texture pixels: shade in red, the slope of its relief in green and blue, stain in alpha.</summary>
internal static class GrainTile
{
    public const int Size = 512;

    public static byte[] Paint(Func<Vector2, GrainTexel> pattern)
    {
        var texels = new GrainTexel[Size * Size];
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++)
            {
                texels[y * Size + x] = pattern(new Vector2(x, y) / Size);
            }
        });

        // Neighbours two texels apart that differ by 0.1 in height give a slope of 0.256, stored
        // as 160; level ground is 128.
        const float HeightToSlope = Size / 100f / 2;
        var pixels = new byte[texels.Length * 4];
        for (var i = 0; i < texels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, Size);
            pixels[4 * i] = ToByte(texels[i].Shade / 2);
            pixels[4 * i + 1] = ToByte(0.5f + 0.5f * HeightToSlope * (Height(x - 1, y) - Height(x + 1, y)));
            pixels[4 * i + 2] = ToByte(0.5f + 0.5f * HeightToSlope * (Height(x, y - 1) - Height(x, y + 1)));
            pixels[4 * i + 3] = ToByte(texels[i].Stain);
        }

        return pixels;

        float Height(int x, int y) => texels[(y + Size) % Size * Size + (x + Size) % Size].Height;
    }

    private static byte ToByte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
