/*
 * Hangs a large lantern on a scene object and lets its brightness be changed afterwards. The
 * constructor draws the fixed cage on the object itself, adds three children that turn by looping
 * clips, and adds two halos. It keeps the heart's material and both halos, which Kindle then
 * recolours together; the rings and the cage keep the look they were drawn with. Sizes are
 * measured from the heart at the origin, so the moving parts must stay within the ribs.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>The lantern at the bottom of the mine: a crystal heart among turning rings, in a brass cage 3.6 m wide and 7 m high.</summary>
public sealed class GreatLantern
{
    public static readonly Color Flame = Color.Hex(0xFFC060);

    /// <summary>
    /// A copy of Sparks with these settings replaced; whatever isn't listed here still follows
    /// Sparks.
    /// </summary>
    public static readonly ParticleStyle Embers = ParticleStyles.Sparks with
    {
        Count = 140,
        Lifetime = 4,
        Velocity = default,
        Scatter = 1.7f,
        Lift = 0.1f,
        Radius = (0.05f, 0.02f),
    };

    private const float CageRadius = 1.5f;
    private const float CageHalfHeight = 1.5f;
    private const int Ribs = 6;
    /// <summary>
    /// The share of white left in the heart's base colour at amount 0, so that it stays visible
    /// when unlit.
    /// </summary>
    private const float DarkHeart = 0.3f;

    private readonly Material _heart;
    private readonly Halo _core;
    private readonly Halo _glow;

    /// <summary>Hangs the lantern with its heart at the object, on a chain that reaches <paramref name="ceiling"/> metres above it.</summary>
    public GreatLantern(SceneObject centre, float ceiling)
    {
        centre.Show(m => Cage(m, ceiling));
        _heart = Turning(centre, "Heart", seconds: 24, lean: 0).Show(Heart).Material;
        // With its beads this ring reaches about 1.04 from the centre, and the beads of the outer
        // ring come no nearer than 1.16, so the two can lean and turn freely without touching.
        Turning(centre, "Inner ring", seconds: -9, lean: 28).Show(m => Ring(m, 0.95f));
        Turning(centre, "Outer ring", seconds: 14, lean: -52).Show(m => Ring(m, 1.25f));
        _core = centre.Add(new Halo { Radius = 2.4f, Flicker = 0.15f });
        _glow = centre.Add(new Halo { Radius = 7 });
        // Comes last, because it writes to the material and both halos set above.
        Kindle(1);
    }

    /// <summary>From 0, cold and dark, to 1, ablaze. Lighting the room is left to whoever hangs it.</summary>
    public void Kindle(float amount)
    {
        // The amount isn't clamped here. At 0.5 the base colour is 0.65 of white, the emission
        // 0.15 of Flame, the core 0.5 and the wide glow 0.225.
        _heart.BaseColor = Color.Lerp(Color.White * DarkHeart, Color.White, amount);
        _heart.EmissionColor = Flame * (0.3f * amount);
        _core.Color = Flame * amount;
        _glow.Color = Flame * (0.45f * amount);
    }

    /// <summary>A leaning child of an object that turns about the vertical for ever; a negative time turns it the other way.</summary>
    private static SceneObject Turning(SceneObject parent, string name, float seconds, float lean)
    {
        var part = parent.AddChild(name);
        // The sign of the time sets the direction only: -9 gives a clip of 9 seconds that ends at
        // -360. A whole turn at linear speed ends where it began, so the loop shows no jump or
        // pause.
        var turn = new Clip(loops: true).Turn(part, (0, lean, 0, 0), (MathF.Abs(seconds), lean, MathF.CopySign(360, seconds), 0, Ease.Linear));
        part.Add(new ClipPlayer { PlaysWhenEnabled = true }).Add("Turn", turn);
        return part;
    }

    private static void Heart(MeshBuilder m) =>
        m.Lathe(Paints.Amber.Glowing(0.85f), [(0, -1.05f), (0.5f, -0.3f), (0.58f, 0.2f), (0.36f, 0.62f), (0, 1.05f)], sides: 6, faceted: true);

    private static void Ring(MeshBuilder m, float radius)
    {
        m.Ring(Paints.Gold.Glowing(0.2f), radius - 0.05f, radius, 0.11f, sides: 32);
        foreach (var bead in m.Around(4, radius))
            bead.At(y: 0.05f).Sphere(Paints.Gold.Glowing(0.3f), 0.09f, sides: 8);
    }

    private static void Cage(MeshBuilder m, float ceiling)
    {
        const float R = CageRadius;
        // Both halves are drawn from their own rims, so heights in the profiles count from 1.5
        // above or below the heart.
        var (top, bottom) = (m.At(y: CageHalfHeight), m.At(y: -CageHalfHeight));
        bottom.Lathe(
            Paints.OldBrass,
            [(0, -1.7f), (0.16f, -1.3f), (0.06f, -1.1f), (0.3f, -0.92f), (0.22f, -0.78f), (R * 0.62f, -0.5f), (R * 0.9f, -0.18f), (R * 0.9f, 0), (0, 0)],
            sides: 18);
        top.Lathe(
            Paints.Verdigris,
            [(0, 0), (R * 1.2f, 0), (R * 1.2f, 0.1f), (R * 0.72f, 0.5f), (R * 0.42f, 1.1f), (0.42f, 1.5f), (0, 1.5f)],
            sides: 12,
            faceted: true);
        top.At(y: 1.45f).Lathe(Paints.Brass, [(0.4f, 0), (0.62f, 0.08f), (0.62f, 0.18f), (0.2f, 0.5f), (0, 0.52f)]);
        top.At(y: 2.2f).Facing.Torus(Paints.Brass, 0.3f, 0.07f);
        top.Torus(Paints.Brass, R * 1.2f, 0.08f, sides: 24);
        bottom.Torus(Paints.Brass, R * 0.92f, 0.1f, sides: 24);
        // The chain starts at 3.9, inside the top of the ring centred at 3.7. The ceiling must
        // therefore be higher than 3.9.
        m.Chain([new(0, CageHalfHeight + 2.4f, 0), new(0, ceiling, 0)], link: 0.5f);

        // The ribs bulge to 1.62, leaving room for the outer ring, whose beads reach about 1.34.
        var rib = Curves.Through([new(0, -CageHalfHeight, R * 0.86f), new(0, -0.5f, R * 1.08f), new(0, 0.6f, R * 1.08f), new(0, CageHalfHeight, R * 0.92f)]);
        foreach (var side in m.Turn(y: 180f / Ribs).Around(Ribs))
        {
            side.Tube(Paints.Brass, rib, 0.07f);
            side.At(0, CageHalfHeight, R * 1.2f).Cone(Paints.Brass, 0.1f, 0, 0.5f, sides: 6);
            side.At(0, CageHalfHeight - 0.08f, R * 1.2f).Turn(x: 180).Crystal(Paints.Crystal, 0.08f, 0.45f);
        }
    }
}
