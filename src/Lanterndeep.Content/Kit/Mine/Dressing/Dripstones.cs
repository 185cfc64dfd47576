namespace Lanterndeep.Content.Kit;

/// <summary>The large calcite formations of a cavern.</summary>
internal static class Dripstones
{
    public static Paint Calcite(Mood mood) => new(Color.Lerp(mood.Rock, Color.Hex(0xE0D8C8), 0.3f), Surface.Rock, Variation: 0.1f);

    /// <summary>A stalactite and a stalagmite that have met, spreading into the roof above <paramref name="height"/>.</summary>
    public static Model Column(float height, int seed, Paint paint) => Model.Cached((height, paint), seed, m =>
    {
        const int Steps = 13;
        var waist = m.Between(0.35f, 0.5f);
        var profile = new (float Radius, float Y)[Steps + 1];
        for (var i = 0; i <= Steps; i++)
        {
            var rise = (float)i / Steps;
            var flare = rise < waist ? 1 - rise / waist : (rise - waist) / (1 - waist) * 1.7f;
            profile[i] = ((0.24f + 0.55f * flare * flare) * m.Between(0.85f, 1.2f), rise * (height + 3) - 0.2f);
        }

        m.Solid(0.9f, height, 0.9f).Crooked(2).Scale(1, 1, 0.85f).Lathe(paint, profile, sides: 8, faceted: true);
        m.Spun().At(z: 0.45f).Add(Rocks.Stalagmites(1.3f, seed, paint).Mesh);
    });
}
