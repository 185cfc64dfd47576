namespace Lanterndeep.Content.Levels;

/// <summary>The Powder Store's own props: the bricked arch, the magazine's lamp window, the fall of rock and the firing station.</summary>
internal static class PowderStoreProps
{
    /// <summary>The height of the shelf in the lamp window.</summary>
    public const float SillHeight = 1.05f;

    /// <summary>Rough brick laid across a doorway in a hurry, centred on the origin, with a chalked flame to warn off the curious.</summary>
    public static Model BrickedArch() => Model.Cached(m =>
    {
        const int Courses = 12;
        const float Course = 0.25f;
        m.At(y: 1.5f).Box(Paints.Clay.Shaded(0.55f), 2.9f, 3, 0.3f, bevel: 0.02f);
        for (var course = 0; course < Courses; course++)
        {
            var offset = course % 2 * 0.25f;
            for (var x = -1.45f + offset; x < 1.4f; x += 0.5f)
            {
                var width = MathF.Min(0.47f, 1.45f - x);
                m.At(x + width / 2, (course + 0.5f) * Course, -0.16f).Crooked(1).Box(m.Vary(Paints.Brick), width, Course - 0.03f, 0.1f, bevel: 0.02f);
            }
        }

        m.At(0, 1.6f, -0.22f).Turn(z: -4).Inscribe(Paints.Parchment.Shaded(0.9f), Symbol.Flame, 0.7f);
    });

    /// <summary>A glazed window in an iron frame, with the sill on which the lamp stands. The magazine's side has no sill, and glows once lit.</summary>
    public static Model LampWindow(bool sill = true, bool lit = false) => Model.Cached((sill, lit), 0, m =>
    {
        var frame = Outline.Rectangle(0.86f, 0.9f, 0.04f).Without(Outline.Rectangle(0.7f, 0.74f));
        var pane = m.At(0, SillHeight + 0.4f, -0.04f);
        var glass = Paints.Glass.Colored(0xFFE4B0);
        pane.Emboss(lit ? glass.Glowing(0.8f) : glass.Shaded(0.5f), Outline.Rectangle(0.74f, 0.78f), 0.02f);
        pane.At(z: -0.02f).Emboss(Paints.BlackIron, frame, 0.05f, 0.01f).At(z: -0.05f).Rivets(Paints.Brass, 0.78f, 0.82f, 0.014f);
        pane.At(z: -0.05f).Emboss(Paints.BlackIron, Outline.Rectangle(0.03f, 0.74f), 0.02f);
        if (sill)
            m.At(0, SillHeight - 0.04f, -0.2f).Box(Paints.Stone, 0.9f, 0.08f, 0.4f, bevel: 0.02f);
        m.At(0, SillHeight + 1, -0.08f).Emboss(Paints.OldBrass, Outline.Circle(0.12f, 12), 0.015f, 0.004f).At(z: -0.015f)
            .Inscribe(Paints.Ink, Symbol.Lamp, 0.15f);
    });

    /// <summary>Kegs on a low timber stillage, two tiers high, as a magazine stacked them: off the floor and clear of the walls.</summary>
    public static Model KegRack(int seed) => Model.Cached(seed, m =>
    {
        const float Length = 3;
        var rack = m.Solid(Length, 1.3f, 0.9f);
        foreach (var side in rack.FrontAndBack())
            side.At(0, 0.07f, 0.3f).Crooked(0.5f).Block(Paints.DarkOak, Length, 0.14f, 0.14f);
        foreach (var (i, keg) in rack.At(y: 0.14f).Row(4, x: 0.72f).Index())
            keg.Turn(y: 40 * i).Add(Stores.PowderKeg(seed: seed + i));
        rack.At(y: 0.54f).Block(Paints.Pine.Shaded(0.8f), Length - 0.5f, 0.05f, 0.7f);
        foreach (var (i, keg) in rack.At(y: 0.59f).Row(3, x: 0.72f).Index())
            keg.Turn(y: 70 * i).Add(Stores.PowderKeg(seed: seed + 4 + i));
    });

    /// <summary>The fall itself: a heap of broken rock and the props that it snapped, its front at about 2.4 m towards −z.</summary>
    public static Model Fall(Paint rock) => Model.Cached(rock, 0, m =>
    {
        m.Add(Rocks.Heap(2.9f, 4.2f, seed: 7, rock));
        Vector2[] boulders = [new(-1.4f, -1.2f), new(0.9f, -1.6f), new(0.1f, -0.4f), new(1.8f, -0.5f)];
        foreach (var (i, place) in boulders.Index())
            m.At(place.X, 0, place.Y).Add(Rocks.Boulder(1 + 0.25f * i, seed: i, rock));
        foreach (var side in m.BothSides())
            side.At(1.1f, 1.1f, -1.3f).Turn(z: 62, y: 15).Block(Paints.DarkOak.Shaded(0.7f), 0.2f, 2.4f, 0.2f);
        m.At(-0.3f, 2.2f, -1.7f).Turn(z: 8, x: -20).Block(Paints.DarkOak.Shaded(0.7f), 3.2f, 0.22f, 0.22f);
    });

    /// <summary>Rock thrown clear of the fall, which stays when the fall has gone.</summary>
    public static Model Spoil(Paint rock) => Model.Cached(rock, 0, m =>
    {
        foreach (var (i, side) in m.BothSides().Index())
        {
            side.At(2.9f, 0, -1.2f).Add(Rocks.Rubble(0.9f, seed: 2 + i, rock));
            side.At(3.3f, 0, 0.4f).Add(Rocks.Boulder(1.3f, seed: 5 + i, rock));
            side.At(3, 0, -3.2f).Turn(y: 180).Add(Lamps.Standing(11));
        }

        m.At(-2.4f, 0, -3.6f).Turn(y: 160).Add(Timbers.Signpost(Symbol.Skull));
    });

    /// <summary>The shot-firer's box on a crate, behind a wall of sandbags that faces the fall.</summary>
    public static Model Station() => Model.Cached(m =>
    {
        m.At(z: 0.1f).Add(Stores.Crate());
        var wall = m.At(z: 1.3f).Solid(3, 1.1f, 0.6f);
        for (var course = 0; course < 3; course++)
        {
            foreach (var bag in wall.At(y: 0.18f + course * 0.33f).Row(5 - course % 2, x: 0.58f))
                bag.Crooked(4).Box(m.Vary(Paints.Canvas.Shaded(0.8f)), 0.56f, 0.3f, 0.5f, bevel: 0.12f);
        }

        var flag = m.At(1.7f, 0, 1.2f).Block(Paints.DarkOak, 0.06f, 2.2f, 0.06f).At(0.3f, 1.9f);
        flag.Turn(y: 10).Box(Paints.RedEnamel.Shaded(0.8f), 0.55f, 0.35f, 0.01f, bevel: 0);
        m.At(-1.6f, 0, 0.6f).Add(Lamps.Standing(7));
        m.At(0.6f, 0, -0.2f).Add(Rigging.RopeCoil());
    });
}
