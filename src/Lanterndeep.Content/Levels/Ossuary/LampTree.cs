/*
 * Grows a branching tree, hangs a lamp below each bough that forks from a limb, and can light them
 * in tiers. The constructor first works out the boughs and sorts their tips by height. It then
 * draws the tree with dark lamps as fixed geometry and lays hidden, glowing copies over them,
 * grouped into tiers. Kindle reveals the tiers one by one, while Blaze shows them at once. Both
 * sets of lamps take their places from LampUnder, in the space of the foot, which is what keeps
 * them together.
 */
namespace Lanterndeep.Content.Levels;

/// <summary>The Tree of Lamps: white stone and gold leaf, hung with a lamp for every keeper. They are dark until it is woken.</summary>
internal sealed class LampTree
{
    /// <summary>From the middle of the trunk to the face of the altar.</summary>
    public const float AltarReach = 1.75f;

    private const float TrunkHeight = 3.4f;
    private const int Limbs = 6;
    private const int Forks = 2;
    /// <summary>
    /// With 6 limbs, 18 first forks and 36 second forks there are 54 lamps. The chunk size is 54 /
    /// 8 rounded up, or 7, which makes seven tiers of 7 and a last one of 5.
    /// </summary>
    private const int Tiers = 8;
    private const float TierSeconds = 0.55f;
    private const float Brightness = 0.7f;
    /// <summary>
    /// Shared by the hollow in the altar and by FittedStone, so that the stone sits where the
    /// hollow is cut.
    /// </summary>
    private const float StoneHeight = 1.05f;

    private static readonly Paint Bark = new(0xB4AC9C, Surface.Stone, glow: 0.08f, variation: 0);
    /// <summary>
    /// Used for the dark and the lit lamps alike. It hangs below its origin, which is the lower end
    /// of the chain.
    /// </summary>
    private static readonly (float, float)[] Globe = [(0, -0.34f), (0.11f, -0.2f), (0.07f, -0.04f)];

    private readonly List<SceneObject> _tiers = [];
    private readonly Light _light;
    private readonly AudioPlayObject _chimes;

    public LampTree(LevelKit level, Spot foot)
    {
        Foot = foot;
        var boughs = Grow();
        // Limbs are left out, as their tips carry further boughs. Sorting by height is what makes
        // the tiers run from the lowest up.
        Vector3[] hooks = [.. boughs.Where(bough => bough.Fork > 0).Select(bough => bough.Path[^1]).OrderBy(tip => tip.Y)];
        level.Mine.Place(Base(), foot);
        level.Mine.Draw(m => Draw(m.Within(foot.Matrix), boughs, hooks));

        var root = level.Add("Tree of Lamps", foot);
        _chimes = root.AddSounds(MechanismSounds.Chime, MechanismSounds.ChimeHigh);
        foreach (var tier in hooks.Select(LampUnder).Chunk((hooks.Length + Tiers - 1) / Tiers))
            _tiers.Add(AddTier(root, tier));
        // As a child of the lowest tier the light stays off until that tier is shown. It starts at
        // full brightness, so Blaze needs no further step.
        _light = _tiers[0].AddChild("Light", new Vector3(0, 4, -2.5f))
            .Add(new Light { Color = Lamps.OilLight, Range = 18, Intensity = Brightness });
    }

    public Spot Foot { get; }

    public Vector3 Crown => Foot.Up(TrunkHeight + 2).Position;

    /// <summary>The carved stone in its hollow, from the foot of the altar's face.</summary>
    public static void FittedStone(MeshBuilder m) => m.At(0, StoneHeight - 0.16f, -0.01f).Add(ItemModels.Of($"{ItemsCollect.rock}"));

    /// <summary>Lights the lamps tier by tier, from the lowest up.</summary>
    public void Kindle()
    {
        var root = _tiers[0].Parent!;
        // Runs on the root because the tiers are still inactive. It lasts 8 times 0.55 s, or 4.4
        // s, and ends as the last tier appears.
        Tweens.Value(root, 0, Brightness, _tiers.Count * TierSeconds, share => _light.Intensity = share);
        foreach (var (i, tier) in _tiers.Index())
            Tweens.Call(root, (i + 1) * TierSeconds, () => tier.SetActive(true)).Then(() => _chimes.PlaySound(i % 2));
    }

    public void Blaze() => _tiers.SetActive(true);

    private static List<Bough> Grow()
    {
        var boughs = new List<Bough>();
        // The limbs point to 30, 90, 150 degrees and so on, which leaves the altar's direction,
        // 180, open between two of them. Even limbs start at 2.7 and spread low, odd ones start at
        // 3.2 and climb steeply.
        for (var i = 0; i < Limbs; i++)
            Branch(new(0, TrunkHeight - 0.7f + i % 2 * 0.5f, 0), 360f * i / Limbs + 30, rise: i % 2 == 0 ? 32 : 62, fork: 0);
        return boughs;

        // Adds one bough, then calls itself from the bough's tip until fork reaches Forks. Lengths
        // shrink from 2.9 to about 1.97 and 1.34.
        void Branch(Vector3 from, float yaw, float rise, int fork)
        {
            var length = 2.9f * MathF.Pow(0.68f, fork);
            var way = Angles.Euler(-rise, yaw, 0).Rotate(Vector3.UnitZ) * length;
            var bend = (Noise.Offset(from * 1.7f + way) * 0.14f + Vector3.UnitY * 0.13f) * length;
            boughs.Add(new Bough(Curves.Through([from, from + way / 2 + bend, from + way], fork == Forks ? 1 : 3), fork));
            for (var twig = 0; fork < Forks && twig < 3 - fork; twig++)
            {
                // Centres the twigs on their parent's direction: three at -48, 0 and 48 degrees
                // from a limb, two at -35 and 35 from a first fork.
                var spread = (twig - (2 - fork) / 2f) * (48 + 22 * fork);
                Branch(from + way, yaw + spread, rise + (twig == 1 ? 14 : -20) + 14 * Noise.At(way * (twig + 1)), fork + 1);
            }
        }
    }

    /// <summary>
    /// The drop depends on the hook's position alone, so the lit glass, the dark glass and the end
    /// of the chain meet without being stored.
    /// </summary>
    private static Vector3 LampUnder(Vector3 hook) => hook - Vector3.UnitY * (0.8f + 0.5f * Noise.At(hook * 3));

    private static SceneObject AddTier(SceneObject root, Vector3[] lamps)
    {
        var tier = root.AddChild("Tier", active: false);
        // Slightly larger than the dark globe at the same place, so that the lit glass encloses
        // it.
        tier.Show(m => Array.ForEach(lamps, lamp => m.At(lamp).Scale(1.08f).Lathe(Paints.LampGlass, Globe, sides: 5, faceted: true)));
        foreach (var lamp in lamps)
            tier.AddChild("Glow", lamp - Vector3.UnitY * 0.2f).Add(new Halo { Color = Lamps.OilLight * 0.8f, Radius = 0.7f, Flicker = 0.2f });
        return tier;
    }

    private static void Draw(MeshBuilder m, List<Bough> boughs, Vector3[] hooks)
    {
        foreach (var (path, fork) in boughs)
        {
            // The taper ends at 0.45 of the starting radius, which is also the factor for the next
            // fork. A limb thus goes from 0.3 to 0.135, just where its twigs begin.
            m.Tube(Bark, path, 0.3f * MathF.Pow(0.45f, fork), sides: 7 - 2 * fork, taper: t => 1 - 0.55f * t);
            // Limbs get no leaves, first forks 7 and second forks 14, scattered about the tip.
            for (var leaf = 0; leaf < 7 * fork; leaf++)
                Leaf(m.At(path[^1] + new Vector3(m.Spread(0.55f), m.Spread(0.3f), m.Spread(0.55f))).Spun().Turn(x: m.Between(20, 150)));
        }

        foreach (var hook in hooks)
        {
            var lamp = m.At(LampUnder(hook)).Lathe(Paints.Glass.Colored(0x5878A8).Glowing(0.3f), Globe, sides: 5, faceted: true);
            lamp.Lathe(Paints.Brass, [(0.12f, -0.07f), (0.012f, 0.04f)], sides: 5);
            m.Tube(Paints.OldBrass, [hook, LampUnder(hook)], 0.012f, sides: 3);
        }

        foreach (var uplight in m.At(y: 2.6f).Around(4, 3.4f))
            uplight.Lamp(Color.Hex(0xA8BCFF), range: 9, intensity: 0.5f);
    }

    private static void Leaf(MeshBuilder m)
    {
        var gold = m.Vary(Paints.Leaf.Colored(0xE8B040).Glowing(0.4f));
        foreach (var face in m.FrontAndBack())
            face.Inlay(gold, Outline.Mirrored((0, 0.42f), (0.11f, 0.17f), (0, 0)));
    }

    /// <summary>A trunk of twisted strands that spread into roots, and the altar between two of them.</summary>
    private static Model Base() => Model.Cached(m =>
    {
        m.Solid(1.7f, TrunkHeight, 1.7f).Cone(Bark, 0.6f, 0.36f, TrunkHeight, sides: 7);
        foreach (var strand in m.Around(Limbs))
        {
            // Each strand starts 2 from the axis and just under the ground, then winds 130 degrees
            // round the trunk as it closes to 0.3. The fifth power draws it in quickly, so the
            // spread stays near the floor as roots.
            var path = Curves.Sample(9, t =>
                Angles.Yaw(130 * t).Rotate(new(0, t * (TrunkHeight + 0.3f) - 0.25f, 0.3f + 1.7f * MathF.Pow(1 - t, 5))));
            strand.Tube(Bark, path, 0.3f, sides: 6, taper: t => 1.1f - 1.6f * (t - 0.4f) * (t - 0.4f));
        }

        // The origin is on the altar's front face, and positive z runs back towards the trunk. The
        // hollow and its rays are laid on that face.
        var altar = m.At(z: -AltarReach).Solid(0.9f, 1.5f, 0.1f);
        altar.At(z: 0.45f).Solid(0.9f, 1.5f, 0.9f).Block(Bark.Shaded(0.7f), 1.15f, 0.2f, 1.1f);
        altar.At(z: 0.2f).Extrude(Bark.Shaded(0.8f), Outline.Mirrored((0, 1.65f), (0.42f, 1.35f), (0.46f, 0)), 0.4f, 0.03f);
        var hollow = altar.At(y: StoneHeight).Inlay(Paints.Ink, Outline.Circle(0.17f, 6));
        hollow.Emboss(Paints.Gold.Glowing(0.3f), Outline.Circle(0.22f, 6).Without(Outline.Circle(0.17f, 6)), 0.04f, 0.01f);
        foreach (var ray in hollow.Clockwise(12, 0.26f))
            ray.Inlay(Paints.Lettering, Outline.Mirrored((0, 0.11f), (0.018f, 0)));
        hollow.At(0, 0.5f, -1).Lamp(Lamps.OilLight, range: 3.5f, intensity: 0.5f);
    });

    /// <summary>
    /// The last point of Path is the tip, from which twigs, leaves and the lamp's chain start. Fork
    /// is 0 for a limb and rises by one at each branching.
    /// </summary>
    private sealed record Bough(Vector3[] Path, int Fork);
}
