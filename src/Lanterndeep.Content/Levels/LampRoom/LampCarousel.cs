/*
 * Builds the hall's centrepiece, a counter and column with tiers of lamps that start dark, and
 * lights them on demand. The constructor places the fixed column, then has AddTier build the
 * tiers, and AddTier leaves one callback per tier in _lighters. Kindle and KindleAtOnce both work
 * through that list, the first with delays and a fade, the second with a fade of no length. The
 * flame at the column's head is part of the fixed model and does not wait for either.
 */
namespace Lanterndeep.Content.Levels;

/// <summary>The landmark of the Lamp Room: the lamps of a whole shift, on tiers that turn about one brass column once they are lit.</summary>
internal sealed class LampCarousel
{
    /// <summary>
    /// LampRoom gives the hall this same height and Column ends its top profile at it, so the brass
    /// meets the ceiling.
    /// </summary>
    public const float Height = 8;

    private const float TierSeconds = 0.7f;
    private const float TurnSeconds = 70;
    private const float LampDrop = 0.36f;

    private static readonly Color Flame = Color.Hex(0xFFB450);

    /// <summary>
    /// Listed from the lowest up, because Kindle delays each tier by its index.
    /// </summary>
    private static readonly (float Y, float Radius, int Lamps)[] Tiers = [(2.45f, 2.3f, 18), (3.5f, 1.85f, 14), (4.5f, 1.4f, 10), (5.45f, 0.95f, 7)];

    private readonly List<Action<float>> _lighters = [];
    private readonly SceneObject _root;
    private readonly SceneObject _glow;

    public LampCarousel(LevelKit level, Spot foot)
    {
        level.Mine.Place(Column(), foot);
        _root = level.Add("Lamp carousel", foot);
        for (var tier = 0; tier < Tiers.Length; tier++)
            AddTier(tier);

        _glow = _root.AddChild("Glow", new Vector3(0, 3.2f, 0), active: false);
        var light = _glow.Add(new Light { Color = Lamps.OilLight, Range = 13, Flicker = 0.05f });
        // The rise takes 4 tiers at 0.7 s, or 2.8 s, so this light is full just as the last tier
        // begins to catch.
        _glow.Play(new Clip().Value(intensity => light.Intensity = intensity, (0, 0), (Tiers.Length * TierSeconds, 1.15f)));
        _glow.AddAmbientSound(MechanismSounds.ClockLoop, range: 9);
    }

    /// <summary>Lights the tiers one after another, from the lowest up.</summary>
    public void Kindle()
    {
        _glow.SetActive(true);
        // Tier 0 starts after 0.7 s and tier 3 after 2.8 s. Each then fades in for 0.7 s more, so
        // the whole carousel burns after 3.5 s. Sound and lighter are joined in one delegate so
        // that they start together.
        foreach (var (tier, light) in _lighters.Index())
            Tweens.Call(_root, (tier + 1) * TierSeconds, _root.AddSound(WorldSounds.Ignite).Play + (Action)(() => light(TierSeconds)));
    }

    public void KindleAtOnce()
    {
        _glow.SetActive(true);
        _lighters.ForEach(light => light(0));
    }

    private void AddTier(int index)
    {
        var (y, radius, count) = Tiers[index];
        var tier = _root.AddChild("Tier", Vector3.UnitY * y);
        tier.Show(m => Wheel(m, radius, count));
        // The glass is kept apart from the brass wheel because Burn changes the emission of its
        // material, and the brass must not glow with it.
        var glass = tier.AddChild("Glass").Show(m =>
        {
            foreach (var lamp in m.At(y: -LampDrop).Around(count, radius))
                lamp.Lathe(Paints.Glass.Shaded(0.35f), [(0.075f, -0.13f), (0.105f, -0.03f), (0.07f, 0.12f)], sides: 6);
        });

        var flames = tier.AddChild("Flames", active: false);
        // These positions repeat by hand what Around does for the glass: the same count, radius
        // and drop. Change one without the other and the flames leave their lamps.
        var halos = Enumerable.Range(0, count)
            .Select(i => flames.AddChild("Flame", Angles.Yaw(360f * i / count).Rotate(new Vector3(0, -LampDrop, radius))).Add(new Halo { Radius = 0.55f }))
            .ToList();
        // Neighbouring tiers turn opposite ways. A full circle at linear speed ends in the pose it
        // began with, so the loop shows no jump.
        var turn = index % 2 == 0 ? 360 : -360;
        flames.Play(new Clip(loops: true).Value(yaw => tier.LocalRotation = Angles.Yaw(yaw), (0, 0), (TurnSeconds, turn, Ease.Linear)));
        _lighters.Add(seconds =>
        {
            flames.SetActive(true);
            // Darkens the halos before the first step of the tween, as they have just become
            // visible.
            Burn(0);
            Tweens.Value(tier, 0, 1, seconds, Burn);
        });

        void Burn(float share)
        {
            glass.OwnMaterial.EmissionColor = Flame * share;
            halos.ForEach(halo => halo.Color = Flame * (0.7f * share));
        }
    }

    private static void Wheel(MeshBuilder m, float radius, int lamps)
    {
        m.Ring(Paints.GreenEnamel, radius - 0.04f, radius + 0.04f, 0.14f, sides: lamps * 2);
        m.Ring(Paints.Brass, 0.1f, 0.3f, 0.16f, sides: 8);
        foreach (var arm in m.Around(6))
            arm.Tube(Paints.Brass, Curves.Slack(new(0, 0.75f, 0.15f), new(0, 0.05f, radius), 0.22f, steps: 4), 0.03f, sides: 4);
        foreach (var lamp in m.At(y: -LampDrop).Around(lamps, radius))
        {
            lamp.Lathe(Paints.Brass, [(0.13f, 0.11f), (0.035f, 0.2f), (0.012f, 0.31f)], sides: 6);
            lamp.Lathe(Paints.Brass, [(0, -0.23f), (0.115f, -0.22f), (0.075f, -0.12f)], sides: 6);
        }
    }

    /// <summary>The counter where the lamps were handed out, and the column with its one flame that never went out.</summary>
    private static Model Column() => Model.Cached(m =>
    {
        const int Sides = 8;
        m.Solid(2.3f, 1.1f, 2.3f).Turn(y: 45).Solid(2.3f, 1.1f, 2.3f);
        // Half a side's turn, 22.5 degrees, brings flat faces instead of corners to the directions
        // of Around(8). With a corner radius of 1.3 a face lies 1.3 times cos 22.5, or about 1.2,
        // from the middle, which is the z of the panels below.
        var counter = m.Turn(y: 180f / Sides);
        counter.Lathe(Paints.Mahogany, [(1.4f, 0), (1.4f, 0.14f), (1.3f, 0.18f), (1.3f, 0.92f), (1.48f, 0.97f), (1.48f, 1.05f), (0, 1.05f)], Sides, faceted: true);
        foreach (var (i, side) in m.Around(Sides).Index())
        {
            side.At(0, 0.55f, -1.2f).Emboss(Paints.GreenEnamel, Outline.Rectangle(0.76f, 0.56f), 0.02f)
                .At(z: -0.02f).Inlay(Paints.Lettering.Shaded(0.8f), Outline.Star(4, 0.2f, 0.07f));
            if (i % 2 == 0)
                side.At(m.Spread(0.2f), 1.05f, -1.05f).Oddment();
        }

        m.Lathe(Paints.Brass, [(0.6f, 1.05f), (0.56f, 1.2f), (0.26f, 1.4f), (0.2f, 1.7f), (0.28f, 1.8f), (0.16f, 1.95f), (0.13f, 6.3f), (0.42f, 6.45f), (0, 6.46f)]);
        m.Lathe(Paints.LampGlass, [(0.26f, 6.45f), (0.38f, 6.75f), (0.25f, 7.15f)], sides: 8);
        m.Lathe(Paints.Brass, [(0, 7.14f), (0.5f, 7.15f), (0.1f, 7.45f), (0.06f, Height)], sides: 8);
        m.At(y: 6.8f).Lamp(Lamps.OilLight, range: 12, intensity: 0.9f, halo: 1.5f, clearance: 0.8f);
        foreach (var side in m.Turn(y: 45).Around(4, 2.9f))
            side.At(y: 2.2f).Lamp(Lamps.OilLight, range: 6, intensity: 0.35f);
        m.Flat.Inlay(Paints.OldBrass, Outline.Circle(2.75f, 32).Without(Outline.Circle(2.63f, 32)), lift: 0.012f);
    });
}
