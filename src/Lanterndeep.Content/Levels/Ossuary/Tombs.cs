/*
 * Builds the stone, glass and cloth models that furnish the Ossuary, along with the mirror that
 * bends its ray. Models are made through Model.Cached and shared under their key, so whatever
 * changes a model's shape has to be part of that key: the seed for Columbarium, the length for
 * Runner, nothing for the rest. Wall pieces have their back at z = 0 and face towards negative z.
 * Urn and Votive are small parts drawn into the larger models.
 */
namespace Lanterndeep.Content.Levels;

/// <summary>The resting places of the lamp-keepers.</summary>
internal static class Tombs
{
    private static readonly Paint Stone = Mood.Bone.StonePaint with { Variation = 0.05f };
    private static readonly Paint Marble = Paints.Bone.Shaded(0.7f);
    private static readonly Paint Recess = Paints.Slate.Colored(0x2C2848);

    /// <summary>Nine arched cells against a wall, with urns, skulls and votive lights.</summary>
    public static Model Columbarium(int seed) => Model.Cached(seed, m =>
    {
        const float Depth = 0.42f;
        const float Pitch = 0.66f;
        // A cell is 0.46 wide and 0.53 high: straight sides of 0.3 under a half circle of radius
        // 0.23.
        var arch = Outline.Of([new(0.23f, 0), .. Curves.Arc(0.23f, 0, 180, 6).Select(p => p.XY() + new Vector2(0, 0.3f)), new(-0.23f, 0)]);
        // Fills rows from the bottom left: 0 lies at (-0.66, 0.66), 4 at (0, 1.32) and 8 at (0.66,
        // 1.98). The highest arch ends at 2.51, under the shoulder of the front at 2.62.
        Vector2[] cells = [.. Enumerable.Range(0, 9).Select(i => new Vector2(i % 3 - 1, i / 3 + 1) * Pitch)];
        var front = Outline.Mirrored((0, 3.15f), (1.12f, 2.7f), (1.12f, 2.62f), (1.05f, 2.62f), (1.05f, 0));

        m.At(z: -Depth / 2).Solid(2.1f, 2.6f, Depth).Block(Stone.Shaded(0.8f), 2.24f, 0.45f, Depth + 0.14f);
        m.Emboss(Stone, front.Without(cells.Select(cell => arch.Moved(cell.X, cell.Y))), Depth);
        // The dark back seen through the cells. It covers heights 0.6 to 2.6 and reaches 0.95 to
        // each side, just beyond the outermost arches, so no edge shows.
        m.At(0, 1.6f, -0.14f).Inlay(Recess, Outline.Rectangle(1.9f, 2));
        m.At(0, 2.8f, -Depth).Inlay(Paints.Lettering, Outline.Star(4, 0.19f, 0.06f));
        m.At(0, 1.6f, -0.9f).Lamp(Lamps.OilLight, range: 5, intensity: 0.5f);
        foreach (var (i, cell) in cells.Index())
        {
            var sill = m.At(cell.X, cell.Y, -0.29f);
            // A skull can lie in the middle row alone, cells 3 to 5, and a seed that leaves 3 when
            // divided by 4 has none. Seed 2 puts it in cell 5, with urns in the even cells and
            // lights in the other odd ones; seed 7 has no skull.
            if (i == 3 + seed % 3 && seed % 4 != 3)
                sill.At(y: -0.05f).Scale(1.3f).Add(Skulls.Cranium(detail: 20));
            else if ((i + seed) % 2 == 0)
                Urn(sill);
            else
                Votive(sill);
        }
    });

    /// <summary>A tomb along x, on which a keeper lies in stone with a light on his breast.</summary>
    public static Model Effigy() => Model.Cached(m =>
    {
        m.Solid(2.2f, 1, 1).Block(Stone.Shaded(0.75f), 2.4f, 0.16f, 1.15f).Block(Stone.Shaded(0.85f), 2.1f, 0.7f, 0.85f);
        foreach (var panel in m.At(y: 0.42f).FrontAndBack().SelectMany(face => face.At(z: -0.425f).Row(4, x: 0.5f)))
        {
            panel.Inlay(Recess, Outline.Mirrored((0, 0.22f), (0.18f, 0.08f), (0.18f, -0.2f)));
            panel.Inlay(Paints.Gold, Outline.Star(4, 0.12f, 0.04f), 0.003f);
        }

        // Ends with the origin on top of the lid, 0.82 above the floor, from which the heights of
        // the figure are counted.
        var lid = m.At(y: 0.7f).Block(Stone, 2.3f, 0.12f, 1.02f).At(y: 0.12f);
        lid.At(x: -0.82f).Block(Marble, 0.36f, 0.09f, 0.55f, bevel: 0.04f);
        // The body is turned on a lathe upright and then laid down along x, feet at 1 and neck at
        // -0.62, where the head and pillow meet it. The scale flattens it to 0.72 of its height.
        var figure = lid.At(1, 0.05f).Scale(1, 0.72f, 1).Turn(z: 90);
        figure.Lathe(Marble, [(0, 0), (0.24f, 0.02f), (0.2f, 0.3f), (0.24f, 1), (0.3f, 1.42f), (0.24f, 1.55f), (0.08f, 1.62f)], 9, faceted: true);
        lid.At(-0.8f, 0.16f).Scale(1.25f, 0.85f, 1).Sphere(Marble, 0.165f, sides: 8);
        lid.At(-0.76f, 0.25f).Scale(1.3f, 0.8f, 1).Sphere(Paints.Gold, 0.09f, sides: 8);
        foreach (var side in lid.FrontAndBack())
            side.Tube(Marble, [new(-0.48f, 0.1f, 0.25f), new(-0.12f, 0.13f, 0.29f), new(-0.16f, 0.27f, 0.05f)], 0.065f, sides: 5);
        Votive(lid.At(-0.18f, 0.26f));
        lid.At(-0.18f, 1.1f).Lamp(Lamps.OilLight, range: 6, intensity: 0.6f);
    });

    /// <summary>A wheel of glowing crystal panes on a wall, centred on the origin.</summary>
    public static Model RoseWindow() => Model.Cached(m =>
    {
        var face = m.At(z: -0.06f).Emboss(Stone, Outline.Circle(1.5f, 24).Without(Outline.Circle(1.32f, 24)), 0.2f, 0.04f);
        // The recess is 0.02 wider than the hole in the ring, so that no gap opens between them.
        face.Inlay(Recess, Outline.Circle(1.34f, 24)).Inlay(Paints.Amber.Shaded(0.7f), Outline.Star(12, 0.3f, 0.22f), 0.01f);
        foreach (var (i, petal) in face.Clockwise(12).Index())
        {
            var pane = Paints.Crystal.Colored(i % 2 == 0 ? 0x244CB8 : 0x6030A8);
            petal.Inlay(pane, Outline.Mirrored((0, 1.26f), (0.2f, 1.02f), (0.19f, 0.88f), (0.05f, 0.38f)), 0.01f);
            // Panes stand 30 degrees apart, so a turn of 15 sets the amber dot between two of
            // them.
            petal.Turn(z: 15).At(y: 1.2f).Inlay(Paints.Amber.Shaded(0.7f), Outline.Circle(0.075f, 6), 0.01f);
        }

        m.At(z: -1).Lamp(Color.Hex(0x8C98FF), range: 7, intensity: 0.6f);
    });

    /// <summary>A round mirror, centred on the origin, that hangs from a ceiling 1.6 m above.</summary>
    public static Model HangingMirror() => Model.Cached(m =>
    {
        m.Extrude(Paints.Gold, Outline.Star(16, 0.42f, 0.33f), 0.04f).Rod(Paints.OldBrass, new(0, 0.3f, 0), new(0, 1.6f, 0), 0.015f, sides: 4);
        // Glass on both sides, so the mirror looks the same from either end of the catacomb.
        foreach (var face in m.FrontAndBack())
            face.Inlay(Paints.Glass.Glowing(0.5f), Outline.Circle(0.29f, 16), lift: 0.024f);
    });

    /// <summary>A runner with a gold border and stars, along z.</summary>
    public static Model Runner(float length) => Model.Cached(length, 0, m =>
    {
        var (cloth, thread) = (new Paint(Mood.Bone.Cloth, Surface.Cloth), Paints.Straw with { Surface = Surface.Cloth });
        // Whole squares of 0.75 alone are laid and the rest is dropped: a length of 8 gives ten,
        // which is 7.5 long, the same as a length of 7.5. The rising lifts keep border, cloth and
        // star from lying in one plane.
        foreach (var span in m.Flat.Row((int)(length / 0.75f), y: 0.75f))
        {
            span.Inlay(thread, Outline.Rectangle(1.5f, 0.75f), lift: 0.012f).Inlay(cloth, Outline.Rectangle(1.34f, 0.75f), lift: 0.018f);
            span.Inlay(thread, Outline.Star(4, 0.2f, 0.06f), lift: 0.024f);
        }
    });

    /// <summary>
    /// Size and material are drawn from the builder. At its largest an urn is about 0.4 high and
    /// 0.26 wide, which still fits a cell.
    /// </summary>
    private static void Urn(MeshBuilder m) => m.Scale(m.Between(0.9f, 1.15f)).Lathe(
        m.OneOf(Paints.Clay, Paints.Verdigris, Marble),
        [(0.05f, 0), (0.115f, 0.14f), (0.11f, 0.21f), (0.055f, 0.27f), (0.075f, 0.3f), (0, 0.35f)],
        sides: 7);

    private static void Votive(MeshBuilder m)
    {
        m.Lathe(Paints.Wax.Glowing(0.5f), [(0.04f, 0), (0.035f, 0.15f), (0, 0.15f)], sides: 5);
        m.At(y: 0.16f).Lathe(Paints.LampGlass, [(0, 0), (0.02f, 0.03f), (0, 0.1f)], sides: 4);
        m.At(y: 0.21f).Lamp(Lamps.OilLight, range: 0.8f, intensity: 0.7f, halo: 0.22f, clearance: 0.2f, flickers: true);
    }
}
