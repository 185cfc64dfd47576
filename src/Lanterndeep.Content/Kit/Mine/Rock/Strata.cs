namespace Lanterndeep.Content.Kit;

/// <summary>The beds that the rock was laid down in, the blocks that it broke into, and the colours that these give it.</summary>
internal static class Strata
{
    private static readonly Vector3 BlockSize = new(1.9f, 3.2f, 1.9f);

    /// <summary>How far the rock has worn back at a point, from 0 to 1: broad swells, upright blocks and the ledges of the beds.</summary>
    public static float Wear(Vector3 point, int seed)
    {
        var swell = Noise.At(point * new Vector3(0.3f, 0.13f, 0.3f), seed);
        var bed = Bed(point);
        return Maths.Clamp01(0.52f + 0.42f * swell + 0.6f * (Block(point, seed) - 0.5f) + 0.16f * (bed - MathF.Floor(bed) - 0.5f));
    }

    /// <summary>How much moss, rime or grass covers a point, from 0 to 1.</summary>
    public static float Growth(Vector3 point) => Maths.SmoothStep(-0.05f, 0.35f, Noise.Layered(point * 0.33f, 2, 9));

    /// <summary>What stands out is pale and what lies deep is dark, so that the shape reads in any light.</summary>
    public static Color Wall(Mood mood, Vector3 point, Vector3 normal, int seed)
    {
        var color = Color.Lerp(mood.Rock, mood.Seam, Maths.SmoothStep(-0.1f, 0.5f, Noise.At(new Vector3(0, Bed(point) * 1.3f, 0), 3)));
        color *= Maths.Lerp(1.2f, 0.7f, Wear(point, seed)) + 0.08f * normal.Y;
        return Overgrown(mood, color, Growth(point) * Maths.SmoothStep(-0.15f, 0.6f, normal.Y));
    }

    /// <summary>Trodden earth; <paramref name="wildness"/> is how freely things grow on it.</summary>
    public static Color Floor(Mood mood, Vector3 point, float wildness)
    {
        var color = Color.Lerp(mood.Earth, mood.Seam, Maths.SmoothStep(0.1f, 0.7f, Noise.At(point * 0.45f, 11)) * 0.5f);
        return Overgrown(mood, color * (1 + 0.14f * Noise.At(point * 1.1f, 13)), Growth(point) * wildness);
    }

    /// <summary>Dressed stone after centuries: streaked by seepage, and overgrown near the ground.</summary>
    public static Color Aged(Mood mood, Color stone, Vector3 point)
    {
        var streak = Maths.SmoothStep(0, 0.7f, Noise.At(point * new Vector3(0.7f, 0.14f, 0.7f), 17));
        return Overgrown(mood, stone * (1.04f - 0.28f * streak), Growth(point) * Maths.SmoothStep(2.2f, 0, point.Y) * stone.G / mood.Stone.G * 0.8f);
    }

    /// <summary>Which bed a point lies in, as a number that grows by one per bed.</summary>
    private static float Bed(Vector3 point) => (point.Y + point.X * 0.11f + point.Z * 0.07f + Noise.At(point * 0.16f, 5) * 0.9f) / 1.3f;

    /// <summary>One random number from 0 to 1 for all points of the same block.</summary>
    private static float Block(Vector3 point, int seed)
    {
        var at = point / BlockSize;
        var (nearest, value) = (float.MaxValue, 0f);
        for (var corner = 0; corner < 8; corner++)
        {
            var knot = Vector3.Round(at, MidpointRounding.ToNegativeInfinity) + new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var roll = Noise.Cell((int)knot.X, (int)knot.Y, (int)knot.Z, seed);
            var rolls = new Vector3(roll * 17, roll * 251, roll * 4001);
            var heart = knot + (rolls - Vector3.Truncate(rolls) - new Vector3(0.5f)) * 0.7f;
            if (Vector3.DistanceSquared(at, heart) is var distance && distance < nearest)
                (nearest, value) = (distance, roll);
        }

        return value;
    }

    private static Color Overgrown(Mood mood, Color color, float cover) => Color.Lerp(color, mood.Growth.WithAlpha(1), cover * mood.Growth.A);
}
