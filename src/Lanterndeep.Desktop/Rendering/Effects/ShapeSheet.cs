/*
 * Paints a strip of square cells, one shape to a cell, and uploads it as a single texture. Paint
 * walks the strip pixel by pixel, and Cover works out from the cell's number how much of each
 * pixel is white. The constants carry on where the particle shapes' values end, so a shape's
 * number is also its place in the strip.
 */
using static Lanterndeep.Desktop.Rendering.TilingNoise;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>The soft white shapes of every effect, side by side in one texture: the particle shapes, then the rest.</summary>
internal static class ShapeSheet
{
    /// <summary>
    /// Flame has to stay the highest particle shape: one numbered after it would land on Shadow's
    /// cell.
    /// </summary>
    public const int Shadow = (int)ParticleShape.Flame + 1;
    public const int Band = Shadow + 1;
    public const int Arrow = Band + 1;
    public const int Cells = Arrow + 1;

    private const int CellSize = 128;

    public static GpuTexture Paint(GraphicsDevice device)
    {
        const int Width = Cells * CellSize;
        var pixels = new byte[Width * CellSize * 4];
        for (var i = 0; i < Width * CellSize; i++)
        {
            var (y, x) = Math.DivRem(i, Width);
            // Pixel centres, scaled to the cell: x = 130 is the third column of cell 1, so at.X =
            // 2.5 / 64 - 1 = -0.96.
            var at = new Vector2(x % CellSize + 0.5f, y + 0.5f) * (2f / CellSize) - Vector2.One;
            // All four bytes are alike, which is white already multiplied by its alpha. Puff can
            // pass 1 where its billow is above 0.5, hence the clamp.
            pixels.AsSpan(4 * i, 4).Fill((byte)(255 * Maths.Clamp01(Cover(x / CellSize, at)) + 0.5f));
        }

        // Smaller mipmap levels would blend neighbouring cells into each other.
        return new GpuTexture(device, Width, CellSize, pixels, tiles: false, mipmaps: false);
    }

    /// <summary>How much of a point, from -1 to 1 each way, a shape covers.</summary>
    private static float Cover(int shape, Vector2 at)
    {
        var inside = MathF.Max(1 - at.Length(), 0);
        var billow = Layered(at / 2 + new Vector2(0.5f), 4, 4, 4, shape);
        // The last arm draws Arrow, a chevron along y = 0.4 - |x|. A new shape needs an arm of its
        // own before it.
        return shape switch
        {
            (int)ParticleShape.Glow => inside * inside * (0.5f + 0.5f * inside * inside * inside),
            (int)ParticleShape.Dot => Ramp(0.05f, 0.75f, inside),
            (int)ParticleShape.Puff => Ramp(0, 0.8f, inside) * (0.7f + 0.6f * billow),
            (int)ParticleShape.Chip => Ramp(0.85f, 0.78f, MathF.Max(MathF.Abs(at.X + 0.3f * at.Y) * 1.3f, MathF.Abs(at.Y) + 0.5f * at.X)),
            (int)ParticleShape.Flame => Ramp(0.15f, 0.6f, inside * (1 + 0.7f * billow) - 0.9f * MathF.Abs(at.X) * MathF.Max(at.Y + 0.3f, 0)),
            Shadow => Ramp(0, 0.8f, inside),
            Band => 0.7f * Ramp(0.95f, 0, MathF.Abs(at.X)),
            _ => Ramp(0.3f, 0.18f, MathF.Abs(at.Y + MathF.Abs(at.X) - 0.4f)) * Ramp(0.85f, 0.72f, MathF.Abs(at.X)),
        };
    }
}
