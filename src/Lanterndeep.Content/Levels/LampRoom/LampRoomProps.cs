namespace Lanterndeep.Content.Levels;

/// <summary>What the last shift left behind.</summary>
internal static class LampRoomProps
{
    /// <summary>A fall of soot, as wide as a doorway.</summary>
    public static Model SootDrift() => Model.Cached(m =>
    {
        var soot = Paints.Canvas.Colored(0x4A4852);
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(-0.55f, 0.1f, 0.8f), (0.05f, 0.25f, 1.1f), (0.6f, 0.05f, 0.7f), (-0.1f, -0.3f, 0.45f)])
            m.At(x, 0, z).Crooked(4).Scale(size).Lathe(soot, [(1.05f, -0.06f), (0.72f, 0.16f), (0.42f, 0.6f), (0.16f, 1), (0, 1.08f)], sides: 14);
        for (var i = 0; i < 14; i++)
            m.At(m.Spread(1), 0.02f, m.Between(-0.75f, -0.4f)).Spun().Rock(Paints.Coal, m.Between(0.04f, 0.1f), detail: 1);
    });

    /// <summary>A miner's coat on a hanger, hauled up to dry on a chain from the origin.</summary>
    public static Model HungClothes(float drop, int seed) => Model.Cached(drop, seed, m =>
    {
        var cloth = Paints.Canvas.Colored(m.OneOf(0x3C5A80, 0xA05838, 0xB09C76, 0x56704C, 0xB88C38));
        var hanger = m.Rod(Paints.BlackIron, Vector3.Zero, new(0, -drop, 0), 0.012f, sides: 3).At(y: -drop).Turn(y: m.Spread(50));
        hanger.Box(Paints.Pine, 1.15f, 0.04f, 0.04f, bevel: 0);
        var coat = Outline.Mirrored((0, -0.1f), (0.09f, 0.04f), (0.52f, 0.03f), (0.52f, -0.17f), (0.23f, -0.22f), (0.29f, -0.85f), (0.02f, -0.87f), (0, -0.6f));
        hanger.Extrude(cloth, coat, 0.07f, 0.025f);
        foreach (var button in hanger.FrontAndBack().SelectMany(side => side.At(0, -0.36f, -0.036f).Row(3, y: 0.14f)))
            button.Inlay(Paints.Lettering, Outline.Circle(0.018f, 5));
    });

    /// <summary>A board for a wall, centred on the origin, with a brass tally beside each name.</summary>
    public static Model NameBoard(string names) => Model.Cached(names, 0, m =>
    {
        const float LinePitch = 0.2f;
        var lines = names.Split(' ');
        var face = m.Case(1.3f, lines.Length * LinePitch + 0.26f, Paints.Slate.Shaded(0.5f));
        foreach (var (line, name) in face.Row(lines.Length, y: -LinePitch).Zip(lines))
            BareHook(line.At(x: 0.1f).Inscribe(Paints.Lettering, name, 0.095f).At(x: -0.53f), Paints.Slate, 0.055f);
    });

    /// <summary>
    /// A board of tallies for a wall, centred on the origin. A tally on its hook means that its man is still below, and every
    /// one of them came up: the hooks are bare, each in the pale ring that its tally wore.
    /// </summary>
    public static Model TallyBoard(int seed) => Model.Cached(seed, m =>
    {
        var face = m.Case(2.2f, 1.3f, Paints.GreenEnamel.Shaded(0.55f));
        foreach (var hook in face.Row(4, y: 0.25f).SelectMany(row => row.Row(8, x: 0.24f)))
            BareHook(hook, Paints.GreenEnamel.Shaded(m.Between(0.62f, 0.75f)), 0.07f);
    });

    /// <summary>An empty hook in the ring that a hanging tally has worn into the paint.</summary>
    private static void BareHook(MeshBuilder m, Paint paint, float tally)
    {
        m.Inlay(paint, Outline.Circle(tally, 10).Without(Outline.Circle(tally * 0.8f, 10)), lift: 0.004f);
        m.At(y: tally * 0.55f).Inlay(Paints.Ink, Outline.Circle(0.014f, 4), lift: 0.008f);
    }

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

    /// <summary>A bordered rug, long along x.</summary>
    public static Model Rug(int color) => Model.Cached(color, 0, m =>
    {
        var wool = Paints.Canvas.Colored(color);
        var pile = m.Flat.Emboss(wool, Outline.Rectangle(4, 2.8f), 0.015f).At(z: -0.016f);
        pile.Inlay(Paints.Canvas, Outline.Rectangle(3.7f, 2.5f).Without(Outline.Rectangle(3.5f, 2.3f)));
        foreach (var lozenge in pile.Row(3, x: 1.05f))
            lozenge.Inlay(Paints.Canvas, Outline.Circle(0.48f, 4).Without(Outline.Circle(0.3f, 4)));
    });

    /// <summary>The engineer's drawing of what she hoped to find, for a wall and centred on the origin.</summary>
    public static Model Blueprint() => Model.Cached(m =>
    {
        var sheet = m.Case(2.1f, 1.4f, Paints.Parchment.Colored(0x28507C));
        var chalk = Paints.Parchment.Glowing(0.2f);
        var lantern = sheet.At(x: -0.35f).Inscribe(chalk, Symbol.Lamp, 0.62f).Inlay(chalk, Outline.Circle(0.4f).Without(Outline.Circle(0.388f)));
        foreach (var ray in lantern.Clockwise(16, 0.5f))
            ray.Inlay(chalk, Outline.Rectangle(0.012f, 0.12f));
        foreach (var (line, symbol) in sheet.At(x: 0.45f).Row(3, y: 0.36f).Zip([Symbol.Key, Symbol.Gear, Symbol.Diamond]))
        {
            foreach (var remark in line.Inscribe(chalk, symbol, 0.2f).At(x: 0.3f).Row(3, y: 0.06f))
                remark.Inlay(chalk, Outline.Rectangle(m.Between(0.18f, 0.3f), 0.012f));
        }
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
