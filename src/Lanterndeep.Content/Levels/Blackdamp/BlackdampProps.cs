namespace Lanterndeep.Content.Levels;

/// <summary>The things of the Blackdamp that no other level has: the rescue gear, the dead air's victims and the still fan.</summary>
internal static class BlackdampProps
{
    private const int Bars = 14;

    /// <summary>The miners' warning of bad air: a bird that faints before a man does. This one lies on its back.</summary>
    public static Model CanaryCage(bool alive = false) => Model.Cached(alive, 0, m =>
    {
        m.Cylinder(Paints.DarkOak, 0.17f, 0.04f, sides: 14);
        var cage = m.At(y: 0.04f);
        foreach (var bar in cage.Around(Bars))
            bar.Tube(Paints.Brass, [new(0, 0, 0.16f), new(0, 0.22f, 0.16f), new(0, 0.34f, 0.1f), new(0, 0.38f, 0)], 0.005f, sides: 3);
        cage.At(y: 0.12f).Torus(Paints.Brass, 0.16f, 0.006f, sides: 14);
        cage.At(y: 0.38f).Torus(Paints.Brass, 0.03f, 0.008f, sides: 8).At(y: 0.03f).Torus(Paints.Brass, 0.035f, 0.006f, sides: 8);
        cage.At(y: 0.14f).Rod(Paints.DarkOak, new(-0.15f, 0, 0), new(0.15f, 0, 0), 0.006f);

        var yellow = Paints.Parchment.Colored(0xF2C230);
        var bird = alive ? cage.At(0, 0.19f, 0) : cage.At(0.04f, 0.035f, 0).Turn(z: 160);
        bird.Scale(1, 0.85f, 1.35f).Sphere(yellow, 0.038f, sides: 8);
        bird.At(0, 0.035f, 0.04f).Sphere(yellow, 0.025f, sides: 8).At(z: 0.025f).Cone(Paints.Brass, 0.008f, 0, 0.015f, sides: 4);
    });

    /// <summary>Two poles and a canvas, leant on the wall for the men who never came back.</summary>
    public static Model Stretcher() => Model.Cached(m =>
    {
        var leaning = m.At(z: 0.2f).Turn(x: -16);
        foreach (var side in leaning.BothSides())
            side.At(0.3f, 0, 0).Cylinder(Paints.Pine, 0.025f, 2.2f, sides: 6);
        leaning.At(0, 1.1f, 0).Box(Paints.Parchment.Colored(0x8C8468), 0.56f, 1.7f, 0.015f, bevel: 0);
        foreach (var rung in leaning.At(y: 1.1f).Row(2, y: 1.8f))
            rung.Box(Paints.DarkOak, 0.62f, 0.04f, 0.04f, bevel: 0);
    });

    /// <summary>A rack of masks on pegs, with one peg empty.</summary>
    public static Model MaskRack() => Model.Cached(m =>
    {
        m.At(y: 1.55f).Box(Paints.DarkOak, 1.6f, 0.16f, 0.05f, bevel: 0.01f);
        foreach (var (index, peg) in m.At(y: 1.52f, z: -0.05f).Row(4, x: 0.38f).Index())
        {
            peg.Rod(Paints.Brass, Vector3.Zero, new(0, 0.02f, -0.1f), 0.012f);
            if (index != 2)
                peg.At(0, -0.26f, -0.08f).Scale(0.9f).Add(HandTools.GasMask());
        }
    });

    /// <summary>A ventilation fan in its housing, four blades behind a guard. The origin is the foot of the wall it stands against.</summary>
    public static Model Fan(float radius = 1.2f) => Model.Cached(radius, 0, m =>
    {
        var hub = m.At(0, radius + 0.3f, -0.25f).Facing;
        hub.At(y: -0.35f).Ring(Paints.Iron.Shaded(0.8f), radius, radius + 0.16f, 0.6f, sides: 28);
        hub.At(y: 0.22f).Cylinder(Paints.Iron, 0.16f, 0.14f, sides: 12);
        foreach (var blade in hub.Turn(y: 12).Around(4))
            blade.At(z: radius * 0.5f).Turn(z: 24).Box(Paints.Oak.Shaded(0.8f), 0.4f, 0.04f, radius * 0.86f, bevel: 0.01f);
        foreach (var spoke in hub.At(y: 0.28f).Around(8))
            spoke.Rod(Paints.BlackIron, Vector3.Zero, new(0, 0, radius + 0.05f), 0.018f);
        hub.At(y: 0.28f).Torus(Paints.BlackIron, radius * 0.55f, 0.016f, sides: 20);
        m.Block(Paints.Stone.Shaded(0.7f), 2 * radius + 0.6f, 0.3f, 0.9f).At(z: 0.1f);
    });

    /// <summary>A miner who lay down in the dead air, his lamp beside him.</summary>
    public static Model FallenMiner(int seed = 0) => Model.Cached(seed, m =>
    {
        m.Turn(y: m.Spread(40)).Turn(x: -80).At(y: -0.55f).Scale(0.95f).Add(Bones.SeatedSkeleton());
        m.At(0.55f, 0, 0.4f).Turn(z: 80).Scale(0.8f).Add(Lamps.Lantern(lit: false));
        m.At(-0.3f, 0, 0.8f).Scale(0.8f).Add(Bones.Scatter(seed));
    });
}
