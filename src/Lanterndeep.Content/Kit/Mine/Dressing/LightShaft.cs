/*
 * Builds a glowing beam from four nested, open tubes of translucent quads and sets two lamps along
 * its slanting axis. Draw works out the axis first and measures lamps and tubes along it, so a
 * change of slope moves them together. The tubes narrow towards the top and fade to nothing at the
 * floor.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>Daylight that falls through a crack in the roof, seen in the dust.</summary>
internal static class LightShaft
{
    private const int Sides = 10;
    private const int Rings = 4;
    private const float Haze = 0.15f;

    public static void Draw(MeshBuilder world, Vector3 floor, float height, Color color)
    {
        var top = new Vector3(-0.16f, 1, 0.1f) * (height + 2);
        var m = world.At(floor);
        // Dividing by top.Y turns the factor into a height: with a height of 4 the axis rises to
        // 6, and the lamps sit on it at 3.2 and 3.
        m.At(top * (3.2f / top.Y)).Lamp(color, 7, 1.1f).Effect(ModelEffectKind.Motes, 3);
        m.At(top * (height - 1) / top.Y).Lamp(color, 6, 0.45f);

        // Sleeves one inside another add up to a beam that is dense in the middle and has no edge.
        foreach (var radius in (ReadOnlySpan<float>)[1.35f, 1.05f, 0.75f, 0.45f])
        {
            var sleeve = m.Spun();
            var points = new int[Sides, Rings];
            for (var side = 0; side < Sides; side++)
            {
                // The turn of radius * 100 degrees keeps the corners of the sleeves from lining
                // up.
                var outwards = Angles.Yaw(360f * side / Sides + radius * 100).Rotate(Vector3.UnitZ);
                var streak = sleeve.Between(0.2f, 1.8f);
                for (var ring = 0; ring < Rings; ring++)
                {
                    var rise = (float)ring / (Rings - 1);
                    var paint = new Paint(color.WithAlpha(Haze * streak * rise), Surface.Plain, Glow: 1);
                    points[side, ring] = m.Point(paint, top * rise + outwards * radius * float.Lerp(1.2f, 0.3f, rise), outwards, default);
                }
            }

            for (var side = 0; side < Sides; side++)
            {
                for (var ring = 1; ring < Rings; ring++)
                    m.Quad(points[side, ring - 1], points[(side + 1) % Sides, ring - 1], points[(side + 1) % Sides, ring], points[side, ring]);
            }
        }
    }
}
