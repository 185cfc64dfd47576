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
        m.Courses(Stone.Shaded(0.8f), -DoorHalfWidth, DoorHalfWidth, DoorHeight, WallHeight, course: 0.8f, length: 1.6f);
        m.At(0, DoorHeight + 0.3f, 0.1f).Box(Stone, 2 * DoorHalfWidth + 1.7f, 0.6f, 1.1f);
        Sun(m.At(0, SunHeight, -0.1f));
        Pediment(m.At(0, WallHeight, -0.35f));
    });

    private static void Wing(MeshBuilder m)
    {
        m.Courses(Stone.Shaded(0.8f), DoorHalfWidth, HalfWidth, 0, WallHeight, course: 0.8f, length: 1.6f);
        m.At(HalfWidth, 0, 1).Pier(Stone.Shaded(0.8f), 0.8f, WallHeight, 2.2f);
        m.At(DoorHalfWidth + 0.3f, 0, 0.2f).Pier(Stone, 0.6f, DoorHeight, 1.1f);
        foreach (var x in (float[])[3.3f, 8.7f])
            m.At(x, 0, -0.8f).Scale(1.45f).Add(Masonry.Pillar(WallHeight / 1.45f, (int)x, Stone));

        m.At(6, 0, -1.5f).Scale(2.85f).Add(Masonry.Statue(Paints.Amber) with { Lamps = [] });
        m.At(6, 5.5f, -3.1f).Lamp(Paints.Amber.Color, 9, 0.9f, halo: 1.5f, clearance: 1);
        m.At(5, 2.5f, -6).Lamp(Lamps.OilLight, 12, 0.6f);
        m.At(2.4f, 0, -3).Add(Lamps.Brazier());
    }

    private static void Sun(MeshBuilder m)
    {
        m.Facing.Cylinder(Paints.Verdigris, SunRadius + 0.45f, 0.1f, sides: 24).At(y: 0.18f).Torus(Paints.Gold, SunRadius, 0.11f, sides: 24);
        m.Facing.Lathe(Paints.Amber.Glowing(0.95f), [(SunRadius, 0.1f), (SunRadius * 0.7f, 0.38f), (SunRadius * 0.3f, 0.5f), (0, 0.52f)], faceted: true);
        foreach (var (index, ray) in m.At(z: -0.1f).Clockwise(24, SunRadius).Index())
            ray.Emboss(Paints.Gold.Glowing(0.35f), Outline.Mirrored((0, index % 2 == 0 ? 1 : 0.6f), (0.17f, 0.05f)), 0.09f, 0.03f);
        m.At(z: -1.6f).Lamp(Paints.Amber.Color, 11, 0.8f, halo: 3, clearance: 1.5f);
    }

    private static void Pediment(MeshBuilder m)
    {
        const float Rise = 2.4f;
        const int Blocks = 9;
        var span = 2 * HalfWidth + 1;
        foreach (var (index, block) in m.At(y: 0.5f).Row(Blocks, x: span / Blocks).Index())
            block.Box(Stone, span / Blocks, 1, 2.4f).At(z: -1.21f).Inscribe(Paints.Lettering.Glowing(0.5f), index % 2 == 0 ? Symbol.Diamond : Symbol.Lamp, 0.7f);

        var gable = m.At(y: 1).Extrude(Stone.Shaded(0.8f), Outline.Mirrored((0, Rise), (HalfWidth, 0)), 1.8f);
        foreach (var side in gable.BothSides())
            side.Beam(Stone, new(HalfWidth + 0.6f, 0.1f, 0), new(0, Rise + 0.2f, 0), 2.7f, 0.4f);
        gable.At(0, 1.05f, -0.9f).Engrave(Paints.Lettering.Glowing(0.6f), Symbol.Eye, 2.2f);
        m.At(0, 1, -4.5f).Lamp(Lamps.OilLight, 11, 0.6f);
    }
}
