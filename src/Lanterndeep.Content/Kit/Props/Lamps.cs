/*
 * Builds the light sources, from single candles to a brazier. Lantern is the base of the hanging,
 * wall and standing lamps, which differ in what holds it and pass their range on to it. Candle,
 * Flames and Tongue draw only the shapes and particles of a fire; the model that uses them adds
 * one Lamp for the actual light. Offsets in the holders depend on the lantern's flame at 0.16 and
 * its handle top at 0.44, so a change to Lantern must be carried through to them.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>Everything that burns to give light.</summary>
public static class Lamps
{
    public static readonly Color OilLight = Color.Hex(0xFFC27A);
    public static readonly Color FireLight = Color.Hex(0xFF9A48);

    /// <summary>
    /// The top of the handle: the arc of radius 0.08 is stretched to twice its height from 0.28,
    /// and 0.28 + 2 * 0.08 = 0.44.
    /// </summary>
    private const float LanternHeight = 0.44f;

    /// <summary>A storm lantern that stands on the origin.</summary>
    public static Model Lantern(bool lit = true, float range = 8) => Model.Cached((lit, range), 0, m =>
    {
        m.Lathe(Paints.OldBrass, [(0, 0), (0.095f, 0), (0.095f, 0.04f), (0.055f, 0.075f), (0, 0.075f)], sides: 10);
        // Being lit changes two things that must agree: the glass here and the lamp added at the
        // end.
        m.Lathe(lit ? Paints.LampGlass : Paints.Glass.Shaded(0.6f), [(0.05f, 0.07f), (0.074f, 0.125f), (0.07f, 0.19f), (0.046f, 0.25f)],
            sides: 10);
        m.Lathe(Paints.OldBrass, [(0, 0.245f), (0.1f, 0.245f), (0.04f, 0.295f), (0.036f, 0.33f), (0.05f, 0.33f), (0, 0.355f)], sides: 10);
        foreach (var guard in m.Turn(y: 45).Around(4))
        {
            guard.Tube(Paints.BlackIron, [new(0, 0.04f, 0.08f), new(0, 0.15f, 0.092f), new(0, 0.25f, 0.075f)], 0.006f, sides: 3);
        }

        m.At(y: 0.28f).Scale(1, 2, 1).Tube(Paints.BlackIron, Curves.Arc(0.08f, -10, 190, 7), 0.005f, sides: 3);
        if (lit)
        {
            m.At(y: 0.16f).Lamp(OilLight, range, halo: 0.6f, clearance: 0.3f);
        }
    });

    /// <summary>A lantern on a chain from the origin; its flame is <paramref name="drop"/> + 0.28 m down.</summary>
    public static Model Hanging(float drop = 0.35f, float range = 8) => Model.Cached((drop, range), 0, m =>
        m.Chain([Vector3.Zero, new(0, -drop - 0.01f, 0)], link: 0.1f).At(y: -drop - LanternHeight).Add(Lantern(range: range)));

    /// <summary>A lantern on a scrolled wall bracket, with its flame level with the origin.</summary>
    public static Model Wall(float range = 7) => Model.Cached(range, 0, m =>
    {
        // The board reaches 0.11 behind the wall's plane and stands 0.03 out from it; the rivets
        // sit on that front face.
        m.At(0, 0.2f, 0.04f).Box(Paints.DarkOak, 0.16f, 0.5f, 0.14f).At(z: -0.07f).Rivets(Paints.Iron, 0.08f, 0.4f);
        m.Beam(Paints.BlackIron, new(0, 0.3f, 0), new(0, 0.3f, -0.46f), 0.025f, bevel: 0);
        m.Tube(Paints.BlackIron, Curves.Through([new(0, 0.04f, -0.02f), new(0, 0.2f, -0.1f), new(0, 0.29f, -0.28f)], 2), 0.01f, sides: 4);
        // The flame is 0.16 above the lantern's base, so this shift brings it to y = 0, while the
        // handle ends just under the arm.
        m.At(0, -0.16f, -0.4f).Add(Lantern(range: range));
    });

    /// <summary>A lantern on a gallows post, for the open air.</summary>
    public static Model Standing(float range = 9) => Model.Cached(range, 0, m =>
    {
        // The post is sunk by 0.2, and heights taken from it count from there: 2.8 is 2.6 above
        // the ground. Arm and lantern are built on the crooked place, so they lean with the post.
        var post = m.Solid(0.18f, 2.7f, 0.18f).Crooked().At(y: -0.2f).Block(Paints.DarkOak, 0.15f, 3, 0.15f);
        post.Beam(Paints.DarkOak, new(0, 2.8f, 0.2f), new(0, 2.8f, -0.75f), 0.1f)
            .Beam(Paints.DarkOak, new(0, 2.35f, 0), new(0, 2.8f, -0.4f), 0.07f);
        post.At(0, 2.75f, -0.64f).Add(Hanging(0.15f, range));
    });

    /// <summary>A torch in a wall sconce at the origin.</summary>
    public static Model Torch(float range = 7) => Model.Cached(range, 0, m =>
    {
        m.At(0, -0.1f, 0.03f).Extrude(Paints.BlackIron, Outline.Mirrored((0, 0.2f), (0.07f, 0.12f), (0.06f, -0.1f), (0, -0.22f)), 0.1f,
            0.01f);
        m.Beam(Paints.BlackIron, new(0, -0.05f, 0), new(0, -0.05f, -0.15f), 0.025f, bevel: 0);
        var torch = m.At(0, -0.35f, -0.06f).Turn(x: -20).Cone(Paints.DarkOak, 0.018f, 0.034f, 0.55f, sides: 6);
        torch.At(y: 0.32f).Ring(Paints.BlackIron, 0.02f, 0.042f, 0.04f, sides: 8);
        torch.At(y: 0.48f).Lathe(Paints.BlackIron, [(0.03f, 0), (0.075f, 0.12f), (0.06f, 0.12f), (0, 0.08f)], sides: 6, faceted: true);
        // Placed from the upright m and not from the leaning torch, so that the flames rise
        // straight. The point is found by hand, 0.585 along the shaft: 0.585 * cos 20 = 0.55 up
        // from -0.35, and 0.585 * sin 20 = 0.2 out from -0.06. Change the lean and this has to be
        // worked out again.
        m.At(0, 0.2f, -0.265f).Flames(0.065f).At(y: 0.15f).Lamp(FireLight, range, halo: 0.7f, clearance: 0.35f, flickers: true);
    });

    /// <summary>A bowl of burning coals on three legs.</summary>
    public static Model Brazier(float range = 10, int seed = 0) => Model.Cached(range, seed, m =>
    {
        m.Solid(0.7f, 1, 0.7f);
        foreach (var leg in m.Around(3))
        {
            Vector3[] curl = [new(0, 0, 0.38f), new(0, 0.1f, 0.28f), new(0, 0.42f, 0.13f), new(0, 0.75f, 0.33f), new(0, 1.02f, 0.45f)];
            leg.Tube(Paints.BlackIron, Curves.Through(curl, 2), 0.026f, sides: 5);
        }

        m.At(y: 0.42f).Ring(Paints.OldBrass, 0.1f, 0.165f, 0.06f, sides: 10);
        // The profile turns over the rim and back to the middle at 0.86, a shallow bed on which
        // the coals rest.
        m.Lathe(Paints.OldBrass, [(0, 0.66f), (0.2f, 0.69f), (0.34f, 0.79f), (0.39f, 0.9f), (0.43f, 0.9f), (0.43f, 0.94f), (0.36f, 0.94f),
            (0, 0.86f)]);
        foreach (var coal in m.At(y: 0.93f).Around(9, 0.25f))
        {
            coal.Spun().Rock(m.OneOf(Paints.Ember, Paints.Coal), 0.085f);
        }

        m.At(y: 0.92f).Flames(0.2f).At(y: 0.45f).Lamp(FireLight, range, 1.3f, halo: 1.3f, clearance: 0.8f, flickers: true);
    });

    /// <summary>A huddle of candles on a brass dish.</summary>
    public static Model Candles(int count = 4, int seed = 0) => Model.Cached(count, seed, m =>
    {
        m.Lathe(Paints.OldBrass, [(0, 0), (0.12f, 0), (0.145f, 0.025f), (0.135f, 0.025f), (0.115f, 0.01f), (0, 0.01f)]);
        // A single candle gets radius 0 and stands in the middle of the dish.
        foreach (var place in m.Around(count, count > 1 ? 0.08f : 0))
        {
            place.Crooked(3).Candle(m.Between(0.1f, 0.24f));
        }

        // One lamp serves the whole dish, so more candles cost no more lights and shine no
        // brighter.
        m.At(y: 0.22f).Lamp(OilLight, 4, 0.6f, halo: 0.4f, clearance: 0.27f, flickers: true);
    });

    /// <summary>One burning candle; it sheds no light of its own.</summary>
    public static MeshBuilder Candle(this MeshBuilder m, float height, float radius = 0.024f)
    {
        m.Lathe(Paints.Wax.Glowing(0.18f), [(radius * 1.25f, 0), (radius, height * 0.2f), (radius, height), (0, height - 0.006f)],
            sides: 8);
        m.At(y: height + 0.004f).Tongue(Paints.Flame.Toward(Paints.LampGlass, 0.6f), radius * 0.5f);
        // An upside-down tongue makes a run of wax. Its length is 4.4 * 0.06 of the height, about
        // a quarter of the candle.
        m.Spun().At(0, height, radius * 0.9f).Turn(x: 180).Tongue(Paints.Wax, height * 0.06f);
        return m;
    }

    /// <summary>The bright heart of a fire, with particles to move it.</summary>
    public static MeshBuilder Flames(this MeshBuilder m, float radius)
    {
        // The pale core is 1.76 radii tall and the five tongues around it 0.88 to 1.41, so it
        // stands out above them.
        m.Tongue(Paints.LampGlass, radius * 0.4f).Effect(ModelEffectKind.Fire, radius * 2);
        foreach (var tongue in m.Around(5, radius * 0.5f))
        {
            tongue.Crooked(10).Tongue(Paints.Flame, radius * m.Between(0.2f, 0.32f));
        }

        return m;
    }

    /// <summary>
    /// All measures are multiples of the radius, so a tongue keeps its shape at any size. It is 4.4
    /// radii tall and widest at 1.3.
    /// </summary>
    private static MeshBuilder Tongue(this MeshBuilder m, Paint paint, float radius) =>
        m.Lathe(paint, [(0, 0), (radius * 0.8f, radius * 0.5f), (radius, radius * 1.3f), (radius * 0.45f, radius * 2.8f),
            (0, radius * 4.4f)], sides: 5);
}
