namespace Lanterndeep.Content.Levels;

/// <summary>What the last shift left behind.</summary>
internal static class LampRoomProps
{
    /// <summary>A fall of soot, as wide as a doorway.</summary>
    public static Model SootDrift() => Model.Cached(m =>
    {
        var soot = Paints.Rock.Colored(0x4A4850);
        foreach (var (x, size) in (ReadOnlySpan<(float, float)>)[(-0.6f, 0.7f), (0.05f, 0.95f), (0.65f, 0.62f)])
            m.At(x, 0, 0.15f).Scale(1, 1.35f, 0.75f).Rock(soot, size, detail: 4, roughness: 0.1f);
        for (var i = 0; i < 14; i++)
            m.At(m.Spread(1), 0.02f, m.Between(-0.75f, -0.4f)).Spun().Rock(Paints.Coal, m.Between(0.04f, 0.1f), detail: 1);
    });

    /// <summary>A miner's coat and boots, hauled up to dry on a chain from the origin.</summary>
    public static Model HungClothes(float drop, int seed) => Model.Cached(drop, seed, m =>
    {
        var cloth = Paints.Canvas.Colored(m.OneOf(0x3C5A80, 0xA05838, 0xB09C76, 0x56704C, 0xB88C38));
        var coat = m.Rod(Paints.BlackIron, Vector3.Zero, new(0, -drop, 0), 0.012f, sides: 3).At(y: -drop).Turn(y: m.Spread(50));
        coat.Scale(1, 1, 0.42f).Lathe(cloth, [(0, -0.86f), (0.3f, -0.9f), (0.23f, -0.5f), (0.26f, -0.16f), (0.08f, -0.04f), (0.1f, 0.02f)], sides: 8);
        foreach (var side in coat.BothSides())
        {
            side.Tube(cloth.Shaded(0.85f), [new(0.2f, -0.14f, 0), new(0.32f, -0.36f, 0), new(0.33f, -0.74f, -0.03f)], 0.065f, sides: 5);
            side.Tube(Paints.Leather, [new(0.1f, -0.85f, 0), new(0.1f, -1.2f, 0), new(0.12f, -1.28f, -0.17f)], 0.06f, sides: 4);
        }
    });

    /// <summary>A board for a wall, centred on the origin, with a brass tally beside each name.</summary>
    public static Model NameBoard(string names) => Model.Cached(names, 0, m =>
    {
        const float LinePitch = 0.2f;
        var lines = names.Split(' ');
        var face = m.Case(1.3f, lines.Length * LinePitch + 0.26f, Paints.Slate.Shaded(0.5f));
        foreach (var (line, name) in face.Row(lines.Length, y: -LinePitch).Zip(lines))
            line.At(x: 0.1f).Inscribe(Paints.Lettering, name, 0.095f).At(x: -0.53f).Emboss(Paints.Brass, Outline.Circle(0.055f, 10), 0.01f);
    });

    /// <summary>A board of tallies for a wall, centred on the origin; some of the hooks are bare.</summary>
    public static Model TallyBoard(int seed) => Model.Cached(seed, m =>
    {
        var face = m.Case(2.2f, 1.3f, Paints.GreenEnamel.Shaded(0.55f));
        foreach (var hook in face.Row(4, y: 0.25f).SelectMany(row => row.Row(8, x: 0.24f)))
        {
            if (m.Between(0, 1) < 0.85f)
                hook.Inlay(Paints.Lettering.Shaded(m.Between(0.6f, 0.9f)), Outline.Circle(0.07f, m.OneOf(10, 10, 6)), lift: 0.006f);
            hook.At(y: 0.04f).Inlay(Paints.Ink, Outline.Circle(0.014f, 4), lift: 0.008f);
        }
    });

    /// <summary>The shift clock, stopped at six, for a wall and centred on the origin.</summary>
    public static Model Clock() => Model.Cached(m =>
    {
        m.Facing.Cylinder(Paints.Mahogany, 0.8f, 0.1f, sides: 20).At(y: 0.1f).Torus(Paints.Brass, 0.7f, 0.04f, sides: 20, wireSides: 4);
        var dial = m.At(z: -0.1f).Inlay(Paints.Parchment.Glowing(0.25f), Outline.Circle(0.68f), lift: 0.004f).At(z: -0.008f);
        foreach (var hour in dial.Clockwise(12, 0.56f))
            hour.Inlay(Paints.Ink, Outline.Rectangle(0.035f, 0.13f));
        dial.Inlay(Paints.Ink, Outline.Mirrored((0, 0.5f), (0.03f, 0), (0.065f, -0.24f), (0, -0.38f)));
    });

    /// <summary>A mess table, laid for a meal that was never cleared.</summary>
    public static Model LaidTable(int seed) => Model.Cached(seed, m =>
    {
        m.Add(Furniture.Table(2.6f, seed: seed)).At(z: 0.75f).Add(Furniture.Bench(2.4f));
        var top = m.At(y: Furniture.TableHeight);
        top.At(-0.15f, 0, 0.1f).Add(Lamps.Candles(3, seed));
        top.At(-0.55f, 0, 0.15f).Jug();
        top.At(1.05f, 0, 0.2f).Mug();
        top.At(-0.95f, 0, -0.1f).Lathe(Paints.Steel, [(0.09f, 0), (0.15f, 0.03f), (0.09f, 0.01f), (0, 0.01f)]).At(0.05f, 0, 0.3f).Mug();
    });

    /// <summary>A riveted tank of lamp oil on trestles, lying along x, with a tap at the front.</summary>
    public static Model OilTank() => Model.Cached(m =>
    {
        var tank = m.Solid(2.6f, 2, 1.4f).At(y: 1.2f).Sideways;
        tank.Lathe(Paints.Copper, [(0, -1.35f), (0.45f, -1.27f), (0.68f, -1.05f), (0.68f, 1.05f), (0.45f, 1.27f), (0, 1.35f)], sides: 14);
        foreach (var hoop in tank.Row(2, y: 1.6f))
            hoop.Ring(Paints.BlackIron, 0.66f, 0.705f, 0.1f, sides: 14);
        foreach (var trestle in m.Row(2, x: 1.6f))
            trestle.Block(Paints.DarkOak, 0.22f, 0.7f, 1.2f);
        m.Pipe(Paints.Brass, [new(0, 0.85f, -0.5f), new(0, 0.85f, -0.9f), new(0, 0.6f, -0.9f)], 0.035f);
        m.At(0, 1.3f, -0.68f).Gauge(0.14f, 0.8f);
        m.At(0, 0.46f, -0.9f).Add(HandTools.Bucket());
    });
}
