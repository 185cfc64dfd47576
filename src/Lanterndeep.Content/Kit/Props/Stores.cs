/*
 * Builds storage props from simple shapes, standing on y = 0 with their fronts towards -z. Each
 * public method gives Model.Cached a key and a lambda that draws on a builder; the arguments the
 * lambda uses are in the key too, and a new one must join it, or different models would share an
 * entry. Barrel and PowderKeg both draw through Cask, while Pile places finished crates, sacks and
 * a barrel. Placing calls such as At and Turn nest, each counting from the frame before it.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>Barrels, crates and sacks.</summary>
public static class Stores
{
    /// <summary>
    /// Core, staves, end discs and hoops share this count, so that their 30-degree facets line up.
    /// </summary>
    private const int Staves = 12;

    /// <summary>0.95 m high.</summary>
    public static Model Barrel(int seed = 0) => Model.Cached(seed, m => Cask(m.Solid(0.66f, 0.95f, 0.66f), Paints.Oak, Paints.Iron));

    /// <summary>0.6 m high, with red hoops and a flame on its side.</summary>
    public static Model PowderKeg(int seed = 0) => Model.Cached(seed, m =>
    {
        // Cask draws at barrel size and the scale shrinks it: 0.95 * 0.63 is about 0.6 high, and
        // the belly's 0.365 * 0.72 is about 0.263, hence the label's z.
        Cask(m.Solid(0.5f, 0.6f, 0.5f).Scale(0.72f, 0.63f, 0.72f), Paints.DarkOak, Paints.RedEnamel);
        var label = m.At(0, 0.3f, -0.262f).Extrude(Paints.Parchment, Outline.Circle(0.115f, 4), 0.024f, 0.004f);
        label.At(z: -0.012f).Inscribe(Paints.RedEnamel, Symbol.Flame, 0.13f);
        m.At(0.06f, 0.575f).Cone(Paints.Pine, 0.028f, 0.036f, 0.05f, sides: 8);
    });

    /// <summary>A braced cube that stands on the origin.</summary>
    public static Model Crate(float size = 0.8f, int seed = 0) => Model.Cached(size, seed, m =>
    {
        var wood = m.Vary(Paints.Pine.Shaded(0.88f));
        var batten = wood.Shaded(0.72f);
        // Solid takes metres, so it precedes Scale; from there on the crate is a unit cube. The
        // dark core shows through the gaps between boards 0.195 wide and 0.205 apart.
        var crate = m.Solid(size, size, size).Scale(size).At(y: 0.5f).Box(Paints.Ink, 0.88f, 0.88f, 0.88f, bevel: 0);
        foreach (var face in (MeshBuilder[])[.. crate.Around(4), crate.Flat])
        {
            foreach (var board in face.At(z: -0.45f).Row(4, y: 0.205f))
                board.Box(wood, 0.74f, 0.195f, 0.02f, bevel: 0);

            face.At(z: -0.47f).Turn(z: m.OneOf(45, -45)).Box(batten, 1.12f, 0.12f, 0.04f, bevel: 0);
        }

        foreach (var side in crate.Around(4))
        {
            side.At(0.435f, 0, 0.435f).Box(batten, 0.135f, 1, 0.135f);
            // The corner posts leave 0.735 between them, so rails of 0.74 just bite into both.
            foreach (var rail in side.At(z: -0.435f).Row(2, y: 0.865f))
                rail.Box(batten, 0.74f, 0.125f, 0.125f);

            side.At(z: -0.502f).Rivets(Paints.BlackIron, 0.87f, 0.87f, 0.02f);
        }
    });

    /// <summary>A tied sack, about 0.7 m high.</summary>
    public static Model Sack(int seed = 0) => Model.Cached(seed, m =>
    {
        var cloth = m.Vary(Paints.Canvas);
        // The profile pairs a radius with a height and starts and ends at radius 0, which closes
        // the surface. Its narrowest point, at 0.59, is where the tie goes.
        var sack = m.Solid(0.45f, 0.6f, 0.4f).Crooked(6).Scale(1, m.Between(0.9f, 1.1f), 0.85f);
        (float, float)[] profile =
            [(0, -0.02f), (0.2f, -0.02f), (0.27f, 0.04f), (0.3f, 0.15f), (0.27f, 0.32f), (0.2f, 0.46f), (0.1f, 0.55f), (0.055f, 0.59f),
                (0.07f, 0.64f), (0.13f, 0.72f), (0, 0.66f)];
        sack.Add(Model.Build(smooth => smooth.Lathe(cloth, profile, sides: 14)).Mesh.Roughened(0.03f, 0.11f, seed));
        sack.At(y: 0.59f).Torus(Paints.Leather, 0.07f, 0.018f, sides: 8, wireSides: 4);
    });

    /// <summary>An iron-bound chest, 0.9 m wide.</summary>
    public static Model Chest(bool open = false) => Model.Cached(open, 0, m =>
    {
        m.Solid(0.9f, 0.6f, 0.55f).At(y: 0.42f).Flat.Inlay(Paints.Ink, Outline.Rectangle(0.8f, 0.45f));
        foreach (var course in m.At(y: 0.21f).Row(3, y: 0.14f))
            course.Box(Paints.Mahogany, 0.9f, 0.14f, 0.55f);

        // Moves to the rear top edge, turns there, then moves back, so that the lid swings on its
        // hinge and not about its middle. The last turn lays z along the chest's width for the
        // extrusions, which is why the lid's bands are spaced along z and the body's along x.
        var lid = m.At(0, 0.425f, 0.275f).Turn(x: open ? 100 : 0).At(z: -0.275f).Scale(1, 0.7f, 1).Turn(y: 90);
        var dome = Outline.Of(Curves.Arc(0.275f, 0, 180).Select(point => point.XY()));
        lid.Extrude(Paints.Mahogany, dome, 0.9f, 0.01f);
        foreach (var band in lid.Row(2, z: 0.62f))
            band.Extrude(Paints.OldBrass, dome.Scaled(1.05f), 0.08f, 0.004f);

        foreach (var band in m.Row(2, x: 0.62f))
            band.Block(Paints.OldBrass, 0.08f, 0.418f, 0.575f);

        m.At(0, 0.35f, -0.285f).Box(Paints.Brass, 0.12f, 0.15f, 0.025f).At(z: -0.013f).Inscribe(Paints.Ink, Symbol.Key, 0.09f);
    });

    /// <summary>Goods piled against a wall at z = 0, about 2.4 m wide.</summary>
    public static Model Pile(int seed = 0) => Model.Cached(seed, m =>
    {
        var pile = m.Scale(m.OneOf(1, -1), 1, 1);
        // The second crate stands at 0.9, the height of the first, and inherits its turn.
        pile.At(z: -0.5f).Turn(y: m.Spread(8)).Add(Crate(0.9f, seed)).At(y: 0.9f).Turn(y: m.Spread(30)).Add(Crate(0.55f, seed + 1));
        pile.At(0.9f, 0, -0.45f).Spun().Add(Barrel(seed));
        pile.At(-0.8f, 0, -0.4f).Spun().Add(Sack(seed));
        pile.At(-0.62f, 0, -0.98f).Spun().Add(Sack(seed + 1));
    });

    private static void Cask(MeshBuilder m, Paint wood, Paint hoops)
    {
        (float, float)[] stave =
            [(0.28f, 0), (0.34f, 0.22f), (0.365f, 0.475f), (0.34f, 0.73f), (0.28f, 0.95f), (0.25f, 0.95f), (0.255f, 0.89f)];
        m.Lathe(Paints.Ink, [(0.265f, 0), (0.325f, 0.22f), (0.35f, 0.475f), (0.325f, 0.73f), (0.27f, 0.9f)], Staves);
        // Each stave is one flat facet of 360 / 12 - 1 = 29 degrees; the half-degree turn centres
        // it in its 30-degree share.
        foreach (var place in m.Around(Staves))
            place.Turn(y: 0.5f).Lathe(wood, stave, sides: 1, degrees: 360f / Staves - 1);

        // The second builder is flipped about the top, so one set of numbers does both ends. This
        // relies on the stave bulging symmetrically about 0.475.
        foreach (var end in (MeshBuilder[])[m, m.At(y: 0.95f).Scale(1, -1, 1)])
        {
            end.Lathe(wood.Shaded(0.85f), [(0, 0.045f), (0.29f, 0.045f)], Staves);
            end.Lathe(hoops, [(0.28f, 0.04f), (0.3f, 0.04f), (0.318f, 0.105f), (0.3f, 0.105f)], Staves);
            end.Lathe(hoops, [(0.33f, 0.23f), (0.352f, 0.23f), (0.359f, 0.295f), (0.34f, 0.295f)], Staves);
        }
    }
}
