/*
 * Builds stone props, an urn and a wall banner from simple solids, with y up and the front towards
 * -z. Each public method hands its arguments to Model.Cached as key and seed, with a lambda that
 * draws the shape, so a new parameter has to join them. Positions are worked out by hand from the
 * sizes of neighbouring parts, so a changed height or depth must be carried to whatever rests on
 * it. Both columns go through Shaft, which draws a Foot and stacks Drums on it.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>The stonework of the old halls.</summary>
public static class Masonry
{
    /// <summary>
    /// Shared by feet, drums and the capital's band, so that their flat faces keep in step up the
    /// column.
    /// </summary>
    private const int Flutes = 10;

    /// <summary>A column of drums on a plinth, under a banded capital.</summary>
    public static Model Pillar(float height = 4, int seed = 0, Paint? paint = null) => Model.Cached((height, paint), seed, m =>
    {
        var stone = paint ?? Paints.Stone;
        // Stops 0.55 short to leave room for the capital, so height must be well over 1.1.
        Shaft(m.Solid(0.85f, height, 0.85f), stone, height - 0.55f);
        // The capital is a foot upside down: its narrow end at 0.57 lands at height - 0.57, which
        // overlaps the shaft by 0.02.
        Foot(m.At(y: height).Scale(1, -1, 1), stone);
        m.At(y: height - 0.75f).Ring(Paints.Verdigris, 0.3f, 0.365f, 0.1f, Flutes);
    });

    /// <summary>The stump of a column, with a fallen drum beside it.</summary>
    public static Model BrokenPillar(float height = 1.5f, int seed = 0, Paint? paint = null) => Model.Cached((height, paint), seed, m =>
    {
        var stone = paint ?? Paints.Stone;
        Shaft(m.Solid(0.85f, height, 0.85f), stone, height);
        m.At(y: height).Crooked(20).Scale(1, 0.6f, 1).Rock(stone, 0.32f, detail: 3, roughness: 0.35f);
        var fallen = m.Spun().At(z: 1.05f).Add(Rocks.Rubble(0.6f, seed, stone)).Solid(0.7f, 0.6f, 0.6f);
        // Starting at x = -0.35, the 0.7 long drum lies centred in its solid; raised 0.3 with a
        // radius of 0.34, it sinks 0.04 into the rubble.
        Drum(fallen.At(-0.35f, 0.3f).Sideways, stone, 0.7f);
    });

    /// <summary>A waist-high stand for something precious; its top is at 1 m.</summary>
    public static Model Pedestal(Paint? paint = null) => Model.Cached(paint, 0, m =>
    {
        var stone = paint ?? Paints.Stone;
        // Block stands on its origin and does not move it, so the last two both start at 0.14 and
        // the shaft ends at 0.84, inside the slab that starts at 0.8.
        m.Solid(0.7f, 1, 0.7f).Block(stone, 0.75f, 0.14f, 0.75f).At(y: 0.14f).Block(stone, 0.6f, 0.1f, 0.6f)
            .Block(stone, 0.46f, 0.7f, 0.46f);
        m.At(y: 0.8f).Block(stone, 0.56f, 0.1f, 0.56f).At(y: 0.1f).Block(stone, 0.68f, 0.1f, 0.68f);
        // 0.52 is midway between the foot's top at 0.24 and the slab at 0.8; -0.23 below is half
        // the shaft's width.
        foreach (var face in m.At(y: 0.52f).Around(4))
        {
            face.At(z: -0.23f).Inscribe(Paints.Gold, Symbol.Lamp, 0.3f);
        }
    });

    /// <summary>A lidded or open urn, about 0.8 m high.</summary>
    public static Model Urn(int seed = 0) => Model.Cached(seed, m =>
    {
        var clay = m.OneOf(Paints.Clay, Paints.Clay.Shaded(0.75f), Paints.Verdigris);
        // The solid is set before the stretch, so it stays 0.8 high while the urn varies.
        var urn = m.Solid(0.45f, 0.8f, 0.45f).Scale(1, m.Between(0.85f, 1.15f), 1);
        urn.Lathe(clay, [(0.15f, 0), (0.15f, 0.03f), (0.1f, 0.08f), (0.19f, 0.24f), (0.255f, 0.42f), (0.25f, 0.52f), (0.19f, 0.61f),
            (0.11f, 0.66f)]);
        // Takes up the ring where the body ends, then turns in at the lip and down to the axis,
        // which plugs the mouth.
        urn.Lathe(clay, [(0.11f, 0.66f), (0.11f, 0.73f), (0.16f, 0.78f), (0.13f, 0.79f), (0.08f, 0.72f), (0, 0.7f)]);
        // Kept about 0.005 outside the clay, and the studs a little further out, so that the
        // surfaces don't flicker through each other.
        urn.Lathe(Paints.Ink, [(0.259f, 0.43f), (0.255f, 0.51f)]);
        foreach (var stud in urn.At(y: 0.47f).Around(12))
        {
            stud.At(z: -0.258f).Inlay(Paints.Gold, Outline.Circle(0.03f, 4));
        }

        foreach (var side in urn.BothSides())
        {
            side.At(0.17f, 0.65f).Tube(clay, Curves.Arc(0.095f, -60, 130, 5), 0.02f, sides: 5);
        }
    });

    /// <summary>A stone coffin along x, its lid pushed a little aside.</summary>
    public static Model Sarcophagus(int seed = 0) => Model.Cached(seed, m =>
    {
        m.Solid(2.1f, 0.9f, 0.9f).Block(Paints.Stone.Shaded(0.8f), 2.2f, 0.16f, 1).Block(Paints.Stone.Shaded(0.68f), 2, 0.72f, 0.8f);
        // The chest is a solid block; this dark patch passes for its hollow where the lid leaves
        // it bare.
        m.At(y: 0.72f).Flat.Inlay(Paints.Ink, Outline.Rectangle(1.8f, 0.62f));
        foreach (var face in m.At(y: 0.44f).FrontAndBack())
        {
            face.At(z: -0.4f).Engrave(Paints.Gold, Symbol.Sun, 0.36f);
            foreach (var pilaster in face.At(z: -0.4f).Row(4, x: 0.62f))
                pilaster.Box(Paints.Stone, 0.14f, 0.56f, 0.12f);
        }

        // Shift and turn together bare the patch at one front corner: at x = 0.9, a turn of 10
        // degrees uncovers about 0.08 of it.
        var lid = m.At(0, 0.72f, 0.08f).Turn(y: m.Between(5, 10)).Block(Paints.Stone, 2.15f, 0.12f, 0.92f);
        lid.At(y: 0.12f).Turn(y: 90).Extrude(Paints.Stone, Outline.Mirrored((0.38f, 0), (0.12f, 0.14f)), 1.95f, 0.015f);
    });

    /// <summary>A hooded keeper of the old halls, 2.7 m high with its plinth, who holds out a light.</summary>
    /// <param name="light">The crystal in its bowl and its eyes.</param>
    /// <param name="sign">Cut in the front of its plinth, in the crystal's light, so that each shrine shows whose it is.</param>
    public static Model Statue(Paint? light = null, Symbol? sign = null) => Model.Cached((light, sign), 0, m =>
    {
        var (stone, crystal) = (Paints.Stone, light ?? Paints.Crystal);
        m.Solid(1, 2.6f, 1).Block(stone.Shaded(0.8f), 1.15f, 0.2f, 1.15f).Block(stone, 0.95f, 0.5f, 0.95f);
        if (sign is { } mark)
            m.At(0, 0.45f, -0.48f).Engrave(crystal.Glowing(0.6f), mark, 0.34f);
        var figure = m.At(y: 0.5f);
        // Only the robe is flattened front to back; head, arms and bowl hang on the unscaled
        // figure.
        var body = figure.Scale(1, 1, 0.78f);
        body.Lathe(stone.Shaded(0.75f), [(0.45f, 0), (0.38f, 0.3f), (0.27f, 1.1f), (0.32f, 1.5f)], sides: 11, faceted: true);
        body.Lathe(stone, [(0, 1.3f), (0.43f, 1.3f), (0.39f, 1.58f), (0.3f, 1.7f), (0.1f, 1.8f)], sides: 11, faceted: true);
        body.At(y: 1.05f).Ring(Paints.OldBrass, 0.2f, 0.295f, 0.07f, sides: 11);
        foreach (var fold in body.Around(9))
        {
            // The points follow the skirt's profile, so each fold stays half sunk in it; change
            // the two together.
            fold.Tube(stone, [new(0, 0, 0.45f), new(0.02f, 0.4f, 0.37f), new(0, 1.02f, 0.27f)], 0.07f, sides: 4, taper: t => 1 - t * 0.7f);
        }

        var head = figure.At(0, 1.72f, -0.02f).Turn(x: -12);
        (float, float)[] hood = [(0.17f, 0), (0.23f, 0.14f), (0.2f, 0.32f), (0.1f, 0.45f), (0, 0.52f), (0, 0.44f), (0.16f, 0.3f),
            (0.19f, 0.14f), (0.13f, 0)];
        // The hood's profile runs up the outside and back down the inside, as the open front shows
        // both. Turning by half of 260 centres the 100 degree gap on the face, which the dark
        // sphere fills.
        head.Turn(y: -130).Lathe(stone, hood, sides: 8, faceted: true, degrees: 260)
            .At(y: 0.2f).Scale(1, 1.3f, 1).Sphere(Paints.Coal, 0.165f, sides: 8);
        // A full turn, unlike the hood, so it closes the gap above 0.32 and leaves the opening a
        // brow.
        head.At(y: 0.32f).Lathe(stone, [(0, 0), (0.2f, 0), (0.1f, 0.13f), (0, 0.2f)], sides: 8, faceted: true);
        foreach (var side in figure.BothSides())
        {
            side.Tube(stone, [new(0.3f, 1.55f, 0), new(0.36f, 1.2f, -0.1f), new(0.14f, 1.17f, -0.38f)], 0.1f, taper: t => 0.9f + t * 0.35f);
            side.At(0.09f, 1.18f, -0.45f).Sphere(stone, 0.065f, sides: 6);
            // Placed on the figure, not the head, to sit on the surface of the dark sphere; if the
            // head moves or tilts differently, move the eyes too.
            side.At(0.06f, 1.91f, -0.215f).Turn(z: 12).Box(crystal.Glowing(1), 0.05f, 0.018f, 0.02f, bevel: 0);
        }

        var bowl = figure.At(0, 1.2f, -0.5f).Lathe(Paints.OldBrass, [(0, 0), (0.11f, 0.03f), (0.17f, 0.11f), (0, 0.08f)], sides: 10);
        // The crystal starts 0.03 below the bowl's inner floor, so no gap shows beneath it.
        bowl.At(y: 0.05f).Crystal(crystal, 0.065f, 0.32f).At(0, 0.2f, -0.05f).Lamp(Lamp.CastBy(crystal.Color), 5, 0.8f, halo: 0.6f, clearance: 0.3f);
    });

    /// <summary>A tattered banner that hangs 2 m down a wall from the origin.</summary>
    public static Model Banner(Symbol emblem, int seed = 0) => Model.Cached(emblem, seed, m =>
    {
        var cloth = Paints.Canvas.Colored(m.OneOf(0x7A2E2A, 0x2E4A6A, 0x35523F));
        var pole = m.At(z: -0.12f).Rod(Paints.OldBrass, new(-0.55f, 0, 0), new(0.55f, 0, 0), 0.025f);
        foreach (var side in pole.BothSides())
            side.At(x: 0.55f).Sphere(Paints.OldBrass, 0.045f, sides: 8).Rod(Paints.BlackIron, Vector3.Zero, new(0, 0, 0.3f), 0.015f);

        // The folds start below the emblem, which is flat.
        pole.Sheet(cloth, 8, 6, (u, v) =>
        {
            // One length for each column of the sheet: 1.6 in the middle and 1.95 at the edges,
            // give or take the noise, which cuts a ragged swallowtail.
            var length = 1.6f + MathF.Abs(u - 0.5f) * 0.7f + Noise.At(new(u * 8, 0, 0), seed) * 0.1f;
            return new(0.9f * (u - 0.5f), -v * length, MathF.Sin(u * 14) * 0.07f * Maths.Fraction(0.5f, 1, v));
        });
        pole.At(0, -0.55f, -0.004f).Inscribe(Paints.Straw with { Surface = Surface.Cloth }, emblem, 0.55f);
    });

    /// <summary>
    /// Reaches from 0.1 below the origin, so that it beds into the floor, up to 0.57, just past the
    /// 0.55 where drums begin.
    /// </summary>
    private static void Foot(MeshBuilder m, Paint stone)
    {
        m.At(y: -0.1f).Block(stone.Shaded(0.85f), 1, 0.36f, 1);
        m.Lathe(stone, [(0.44f, 0.26f), (0.47f, 0.33f), (0.44f, 0.4f), (0.38f, 0.43f), (0.4f, 0.5f), (0.3f, 0.57f)], Flutes, faceted: true);
    }

    private static void Shaft(MeshBuilder m, Paint stone, float top)
    {
        Foot(m, stone);
        // Rounds up so that no drum is taller than 0.8: a top of 3.45 gives 3.625, so four drums
        // of 0.725. At least one is kept, or a top of 0.55 would divide by zero.
        var drums = Math.Max(1, (int)MathF.Ceiling((top - 0.55f) / 0.8f));
        var height = (top - 0.55f) / drums;
        for (var i = 0; i < drums; i++)
        {
            Drum(m.At(m.Spread(0.01f), 0.55f + i * height, m.Spread(0.01f)).Turn(y: m.Spread(3)), stone, height);
        }
    }

    /// <summary>
    /// The profile starts and ends on the axis, which caps both ends. The 0.025 bevels form a
    /// groove at each joint and need a height above 0.05.
    /// </summary>
    private static void Drum(MeshBuilder m, Paint stone, float height) =>
        m.Lathe(stone, [(0, 0), (0.315f, 0), (0.34f, 0.025f), (0.34f, height - 0.025f), (0.315f, height), (0, height)], Flutes,
            faceted: true);
}
