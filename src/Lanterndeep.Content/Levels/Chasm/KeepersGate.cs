/*
 * Models a gilded stone front as a single cached mesh. Whole lays the masonry above the doorway,
 * runs Wing once for each side, then hands Sun and Pediment a builder already moved to its place,
 * so heights inside those two count from there and not from the ground. The constants at the top
 * tie the parts together: walls, piers, columns and gable all take their edges from them. The
 * decorated side looks towards -z.
 */
namespace Lanterndeep.Content.Levels;

/// <summary>The front that the lamp-keepers cut into the far cliff: two colossi, a colonnade and a sun of glass over a doorway.</summary>
internal static class KeepersGate
{
    private const float HalfWidth = 9.6f;
    private const float WallHeight = 8;
    private const float DoorHalfWidth = 1.5f;
    private const float DoorHeight = 3.2f;
    private const float SunHeight = 6.1f;
    private const float SunRadius = 1.35f;

    private static readonly Paint Stone = Mood.Gilded.StonePaint;

    /// <summary>With its wall in the plane z = 0, and the doorway on the origin.</summary>
    public static Model Whole() => Model.Cached(m =>
    {
        foreach (var side in m.BothSides())
            Wing(side);
        // Fills just the strip over the opening, from 3.2 up to 8. Each Wing starts its own
        // courses at DoorHalfWidth, so the masonry meets at x = 1.5 and the doorway stays 3 wide.
        m.Courses(Stone.Shaded(0.8f), -DoorHalfWidth, DoorHalfWidth, DoorHeight, WallHeight, course: 1.15f, length: 2);
        m.At(0, DoorHeight + 0.3f, 0.1f).Box(Stone, 2 * DoorHalfWidth + 1.7f, 0.6f, 1.1f);
        Sun(m.At(0, SunHeight, -0.1f));
        Pediment(m.At(0, WallHeight, -0.35f));
    });

    private static void Wing(MeshBuilder m)
    {
        m.Courses(Stone.Shaded(0.8f), DoorHalfWidth, HalfWidth, 0, WallHeight, course: 1.15f, length: 2);
        m.At(HalfWidth, 0, 1).Pier(Stone.Shaded(0.8f), 0.8f, WallHeight, 2.2f);
        m.At(DoorHalfWidth + 0.3f, 0, 0.2f).Pier(Stone, 0.6f, DoorHeight, 1.1f);
        foreach (var x in (float[])[3.3f, 8.7f])
            Column(m.At(x, 0, -0.8f));

        // The statue's own lamps are emptied, and the two lamps below are placed by hand in front
        // of it.
        m.At(6, 0, -1.5f).Scale(2.85f).Add(Masonry.Statue(Paints.Amber) with { Lamps = [] });
        m.At(6, 5.5f, -3.1f).Lamp(Paints.Amber.Color, 9, 0.9f, halo: 1.5f, clearance: 3);
        m.At(6, 3, -6).Lamp(Lamps.OilLight, 14, 1.05f, clearance: 5);
        m.At(2.8f, 0, -3.6f).Add(Lamps.Brazier());
    }

    private static void Column(MeshBuilder m)
    {
        m.Solid(1.2f, WallHeight, 1.2f).Block(Stone, 1.4f, 0.45f, 1.4f);
        // The shaft starts at 0.45, the height of the block under it, and ends at WallHeight,
        // where the pediment begins.
        m.Lathe(Stone, [(0.66f, 0.45f), (0.52f, 0.85f), (0.44f, WallHeight - 0.8f), (0.72f, WallHeight)], sides: 8, faceted: true);
        m.At(y: WallHeight - 1).Lathe(Paints.Verdigris, [(0.48f, -0.15f), (0.48f, 0.15f)], sides: 8);
    }

    private static void Sun(MeshBuilder m)
    {
        m.Facing.Cylinder(Paints.Verdigris, SunRadius + 0.45f, 0.1f, sides: 24).At(y: 0.18f).Torus(Paints.Gold, SunRadius, 0.11f, sides: 20, wireSides: 4);
        m.Facing.Lathe(Paints.Amber.Glowing(0.95f), [(SunRadius, 0.1f), (SunRadius * 0.7f, 0.38f), (SunRadius * 0.3f, 0.5f), (0, 0.52f)], faceted: true);
        // The rays alternate between long and short; an even count keeps the alternation unbroken
        // where the ring closes.
        foreach (var (index, ray) in m.At(z: -0.1f).Clockwise(16, SunRadius).Index())
            ray.Emboss(Paints.Gold.Glowing(0.35f), Outline.Mirrored((0, index % 2 == 0 ? 1.05f : 0.65f), (0.24f, 0.05f)), 0.09f);
        m.At(z: -1.6f).Lamp(Paints.Amber.Color, 11, 0.8f, halo: 3, clearance: 1.5f);
    }

    private static void Pediment(MeshBuilder m)
    {
        const float Rise = 2.4f;
        const int Blocks = 9;
        var span = 2 * HalfWidth + 1;
        foreach (var (index, block) in m.At(y: 0.5f).Row(Blocks, x: span / Blocks).Index())
        {
            // The block is 2.4 deep, so its face lies at -1.2 and the sign stands 0.03 in front of
            // it. With nine blocks, both ends carry a diamond.
            block.Box(Stone, span / Blocks, 1, 2.4f)
                .At(z: -1.23f).Inscribe(Paints.Lettering.Glowing(0.5f), index % 2 == 0 ? Symbol.Diamond : Symbol.Star, 0.7f);
        }

        var gable = m.At(y: 1).Extrude(Stone.Shaded(0.8f), Outline.Mirrored((0, Rise), (HalfWidth, 0)), 1.8f);
        foreach (var side in gable.BothSides())
            side.Beam(Stone, new(HalfWidth + 0.6f, 0.1f, 0), new(0, Rise + 0.2f, 0), 2.7f, 0.4f);
        gable.At(0, 1.05f, -0.93f).Inscribe(Paints.Lettering.Glowing(0.6f), Symbol.Eye, 2.2f);
        m.At(0, 1, -4.5f).Lamp(Lamps.OilLight, 14, 1);
    }
}
