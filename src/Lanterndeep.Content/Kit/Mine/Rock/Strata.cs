namespace Lanterndeep.Content.Kit;

/// <summary>The beds that the rock was laid down in, and the colours that they give it.</summary>
internal static class Strata
{
    /// <summary>Which bed a point lies in, as a number that grows by one per bed.</summary>
    public static float Depth(Vector3 point) => (point.Y + point.X * 0.11f + point.Z * 0.07f + Noise.At(point * 0.16f, 5) * 0.9f) / 1.05f;

    /// <summary>How much moss, rime or grass covers a point, from 0 to 1.</summary>
    public static float Growth(Vector3 point) => Maths.SmoothStep(-0.05f, 0.35f, Noise.Layered(point * 0.33f, 2, 9));

    public static Color Wall(Mood mood, Vector3 point, Vector3 normal)
    {
        var bed = (int)MathF.Floor(Depth(point));
        var color = Color.Lerp(mood.Rock, mood.Seam, Maths.SmoothStep(0.35f, 0.9f, Noise.Cell(bed, seed: 3)));
        color *= 0.92f + 0.16f * Noise.Cell(bed, seed: 4) + 0.1f * Noise.At(point * 0.5f, 7);
        return Overgrown(mood, color, Growth(point) * Maths.SmoothStep(-0.15f, 0.6f, normal.Y));
    }

    /// <summary>Trodden earth; <paramref name="wildness"/> is how freely things grow on it.</summary>
    public static Color Floor(Mood mood, Vector3 point, float wildness)
    {
        var color = Color.Lerp(mood.Earth, mood.Seam, Maths.SmoothStep(0.1f, 0.7f, Noise.At(point * 0.45f, 11)) * 0.5f);
        return Overgrown(mood, color * (1 + 0.1f * Noise.At(point * 1.3f, 13)), Growth(point) * wildness);
    }

    private static Color Overgrown(Mood mood, Color color, float cover) => Color.Lerp(color, mood.Growth.WithAlpha(1), cover * mood.Growth.A);
}
