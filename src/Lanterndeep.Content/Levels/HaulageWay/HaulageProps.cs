namespace Lanterndeep.Content.Levels;

/// <summary>The Haulage Way's own props: ore hoppers, the signal board and the broken trestle.</summary>
internal static class HaulageProps
{
    private const float HopperLip = 3.1f;

    /// <summary>The points board stands on posts of its own, down to the floor of the ravine.</summary>
    private const float PostDepth = 10;

    /// <summary>A bin on four legs that fed the trolleys through a chute at its foot, heaped with the last ore.</summary>
    public static Model Hopper(int seed = 0) => Model.Cached(seed, m =>
    {
        m.Solid(2.4f, HopperLip, 2.4f);
        foreach (var leg in m.Around(4).Select(corner => corner.At(1.05f, 0, 1.05f)))
            leg.Block(Paints.DarkOak, 0.24f, HopperLip - 0.2f, 0.24f);
        m.At(y: 1.4f).Turn(y: 45).Lathe(Paints.Rust, [(0.25f, 0), (0.3f, 0.05f), (1.62f, 1.5f), (1.68f, 1.6f)], sides: 4, faceted: true);
        m.At(y: HopperLip - 0.1f).Turn(y: 45).Lathe(Paints.Coal, [(0, 0.05f), (1.5f, 0), (1.55f, -0.1f)], sides: 4, faceted: true);
        foreach (var lump in m.At(y: HopperLip).Around(5, 0.6f))
            lump.Crooked(30).Add(Rocks.Heap(0.35f, 0.25f, seed, Paints.Slate).Mesh);
        var chute = m.At(0, 1.25f, 0.45f).Turn(x: 35);
        chute.Box(Paints.Iron, 0.5f, 0.06f, 1);
        foreach (var side in chute.BothSides())
            side.At(0.25f, 0.12f).Box(Paints.Iron, 0.04f, 0.25f, 1);
        m.At(0, 2.2f, -1.2f).Inscribe(Paints.Parchment.Shaded(0.8f), Symbol.Pick, 0.5f);
    });

    /// <summary>A painted board at the points, facing the rider: the skull to the left, the lamp to the right.</summary>
    public static Model PointsBoard() => Model.Cached(m =>
    {
        foreach (var side in m.BothSides())
            side.At(1.3f, -PostDepth).Block(Paints.DarkOak, 0.16f, PostDepth + 2.7f, 0.16f);
        var board = m.At(y: 2.1f);
        board.Box(Paints.DarkOak, 3, 1, 0.08f);
        var (left, right) = (board.At(-0.75f, 0, -0.05f), board.At(0.75f, 0, -0.05f));
        left.Extrude(Paints.RedEnamel, Outline.Circle(0.42f), 0.02f).At(z: -0.02f).Inscribe(Paints.Lettering, Symbol.Skull, 0.55f);
        right.Extrude(Paints.GreenEnamel, Outline.Circle(0.42f), 0.02f).At(z: -0.02f).Inscribe(Paints.Lettering, Symbol.Lamp, 0.55f);
        left.At(-0.65f, -0.36f, -0.03f).Turn(z: 180).Inscribe(Paints.Lettering, Symbol.Arrow, 0.3f);
        right.At(0.65f, -0.36f, -0.03f).Inscribe(Paints.Lettering, Symbol.Arrow, 0.3f);
        left.At(-0.2f, 0.75f, -0.1f).Lamp(Color.Hex(0xFF4A30), range: 6, intensity: 0.9f, halo: 0.25f);
        right.At(0.2f, 0.75f, -0.1f).Lamp(Color.Hex(0x60FFB0), range: 6, intensity: 0.9f, halo: 0.25f);
    });

    /// <summary>The splintered end of a trestle, where the left road stops in the air.</summary>
    public static Model BrokenEnd() => Model.Cached(m =>
    {
        foreach (var side in m.BothSides())
        {
            side.At(0.7f).Turn(x: 24).Beam(Paints.Weathered, new(0, -0.1f, 0), new(0, -2.6f, 0.2f), 0.18f);
            side.At(0.4f, 0.02f, 0.5f).Turn(y: 12, z: -18).Box(Paints.DarkOak.Shaded(0.8f), 0.2f, 0.1f, 1.1f);
        }

        m.At(0, 0.9f, -0.6f).Add(Timbers.Warning(Symbol.Skull));
        m.At(-0.9f, 1.2f, -0.6f).Lamp(Color.Hex(0xFF4A30), range: 7, intensity: 1.1f, halo: 0.3f);
    });
}
