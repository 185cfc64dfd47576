/*
 * Draws the hall's balance and moves it from its tilted rest to level. The fixed parts go into the
 * mine, while the beam, the two pans and the two states of the light are scene objects kept in
 * fields so that they can move or be switched. The constructor leaves the lens pan low and the
 * daylight falling past it to the floor. Swing animates the beam through Tilt and ends in
 * StandLevel, which swaps the spilt light for the ray that shows the clue; StandLevel can also be
 * called alone. Positions are measured from the foot of the column.
 */
namespace Lanterndeep.Content.Levels;

/// <summary>
/// The balance of the weighing hall, eight metres tall. One pan holds a lens; once level, that meets a ray from the roof and throws a clue
/// on a screen to the right of it.
/// </summary>
internal sealed class GreatBalance
{
    private const float Arm = 4.2f;
    private const float PivotHeight = 7.2f;
    private const float PanDrop = 4.7f;
    private const float LensRadius = 0.95f;
    private const float LensHeight = 1.25f;
    /// <summary>
    /// Negative lowers the lens end. At 18 degrees that pan's floor is 2.5 - 4.2 * sin 18 = 1.2
    /// metres up and its underside 0.9, which clears the basin rim at 0.65; beyond about 21 degrees
    /// it would sink into the basin.
    /// </summary>
    private const float RestingTilt = -18;
    private const float SwingSeconds = 3.6f;

    /// <summary>
    /// Middle of the lens when the beam is level: 7.2 - 4.7 + 1.25 = 3.75 metres up. Both light
    /// rays are aimed here, so they follow when the beam or the pans are resized.
    /// </summary>
    private static readonly Vector3 Focus = new(Arm, PivotHeight - PanDrop + LensHeight, 0);
    private static readonly Vector3 ScreenMiddle = new(8.6f, 4.7f, 0);
    /// <summary>
    /// Y must stay 1, because this is multiplied by a height to find where the ray meets the roof
    /// or the floor.
    /// </summary>
    private static readonly Vector3 TowardTheRoof = new(-0.55f, 1, 0.75f);
    private static readonly Paint Gilt = Paints.Brass.Colored(0xE8A040).Glowing(0.2f);
    private static readonly Color Daylight = Color.Hex(0xD8F4FF);

    private readonly SceneObject _beam;
    private readonly SceneObject _weightPan;
    private readonly SceneObject _lensPan;
    private readonly SceneObject _spilt;
    private readonly SceneObject _thrown;
    private readonly SoundSource _chains;
    private readonly SoundSource _chime;

    public GreatBalance(LevelKit level, Spot foot, float roof, Clue clue)
    {
        // With a roof at 10 the ray climbs 6.25 metres from the focus and meets it at about (0.76,
        // 10, 4.69).
        var crack = Focus + TowardTheRoof * (roof - Focus.Y);
        level.Mine.Place(Column(), foot);
        level.Mine.Draw(m => Fittings(m.Within(foot.Matrix), crack));

        var root = level.Add("Great balance", foot);
        _beam = root.AddChild("Beam", Vector3.UnitY * PivotHeight);
        _beam.Show(Beam);
        _weightPan = root.AddChild("Weight pan");
        _weightPan.Show(m => Weight(Pan(m)));
        _lensPan = root.AddChild("Lens pan");
        _lensPan.Show(m => Lens(Pan(m)));
        _spilt = root.AddChild("Spilt light");
        // The same line carried 3.75 metres down past the focus, to the floor. While the beam is
        // tilted the lens hangs about 1.3 metres below the focus, more than its radius of 0.95, so
        // it is not centred in the light.
        _spilt.Show(m => m.LightRay(Daylight, Focus, Focus - TowardTheRoof * Focus.Y, 0.5f, 0.65f));
        _thrown = root.AddChild("Thrown light", active: false);
        _thrown.Show(m => Throw(m, clue));
        _thrown.AddGlint(Daylight * 0.7f, radius: 2.2f, Focus);
        _chains = root.AddSound(WorldSounds.Gate);
        _chime = root.AddSound(WorldSounds.Discovery);
        // Has to come after the beam and both pans are made, since it sets all three; the pans
        // have no position of their own before this.
        Tilt(RestingTilt);
    }

    public void Swing()
    {
        _chains.Play();
        Tweens.Value(_beam, RestingTilt, 0, SwingSeconds, Tilt).Eased(Ease.InOutSine).Then(StandLevel).Then(_chime.Play);
    }

    /// <summary>
    /// Also used without Swing when a game is loaded, so it sets the whole end state itself. After
    /// a swing it merely repeats the final tilt, and calling it twice does no harm.
    /// </summary>
    public void StandLevel()
    {
        Tilt(0);
        _spilt.SetActive(false);
        _thrown.SetActive(true);
    }

    /// <summary>
    /// Turns the beam but only moves the pans, which therefore stay upright. Each hangs PanDrop
    /// below its end of the beam: at -18 degrees the end vector is about (3.99, -1.30), so the lens
    /// pan is at 1.2 metres and the weight pan at 3.8.
    /// </summary>
    private void Tilt(float degrees)
    {
        _beam.LocalEulerAngles = new Vector3(0, 0, degrees);
        var end = _beam.LocalRotation.Rotate(Vector3.UnitX * Arm);
        _weightPan.LocalPosition = Vector3.UnitY * (PivotHeight - PanDrop) - end;
        _lensPan.LocalPosition = Vector3.UnitY * (PivotHeight - PanDrop) + end;
    }

    private static Model Column() => Model.Cached(m =>
    {
        var marble = Paints.Stone.Colored(0xC4CCB8);
        m.Solid(2.1f, 3, 2.1f).Lathe(marble, [(1.35f, 0), (1.35f, 0.3f), (1.1f, 0.35f), (1.1f, 0.65f), (0.85f, 0.8f), (0.8f, 1.5f),
            (0.95f, 1.7f), (0, 1.7f)], 8, faceted: true);
        m.Lathe(Paints.Brass, [(0.75f, 1.7f), (0.7f, 1.9f), (0.38f, 2.1f), (0.55f, 2.6f), (0.5f, 2.9f), (0.28f, 3.3f), (0.4f, 3.45f),
            (0.27f, 3.6f)], sides: 14);
        m.Lathe(Paints.Verdigris, [(0.27f, 3.6f), (0.21f, 6.3f)], sides: 10);
        m.Lathe(Paints.Brass, [(0.21f, 6.3f), (0.36f, 6.45f), (0.22f, 6.6f), (0.22f, 7.7f), (0.4f, 7.85f), (0.1f, 8.05f), (0, 8.1f)]);
        m.At(y: 8.5f).Extrude(Paints.Gold.Glowing(0.3f), Engraving.Of(Symbol.Sun).Scaled(1.1f), 0.1f);
        // The inner arc runs backwards so that the two join into one closed band. It is centred
        // straight down at 270 degrees with 24 either side, which leaves room for the pointer's
        // 18.
        Vector3[] dial = [.. Curves.Arc(2.6f, 246, 294), .. Curves.Arc(2.3f, 294, 246)];
        m.At(0, PivotHeight, -0.28f).Extrude(Paints.Lettering, Outline.Of(dial.Select(point => point.AsVector2())), 0.04f);
        // Sixty marks are six degrees apart and the range takes 27 to 33, the seven around the
        // lowest. The outer ones are 18 degrees off, where the pointer rests before the swing.
        foreach (var mark in m.At(0, PivotHeight, -0.31f).Clockwise(60, 2.45f)[27..34])
            mark.Inlay(Paints.Ink, Outline.Rectangle(0.04f, 0.22f));

        // The pans hang low, so each has a basin under it to keep heads away.
        foreach (var basin in m.Row(2, x: 2 * Arm))
        {
            // Two crossed square blocks roughly follow the round basin. They are two metres high,
            // far above the rim, so that nobody can step in under a pan.
            basin.Solid(2.5f, 2, 2.5f).Turn(y: 45).Solid(2.5f, 2, 2.5f);
            basin.Lathe(marble, [(1.65f, 0), (1.55f, 0.15f), (1.55f, 0.45f), (1.68f, 0.55f), (1.68f, 0.65f), (1.4f, 0.65f), (1.4f, 0.4f)],
                12, faceted: true);
            basin.At(y: 0.5f).Flat.Inlay(Paints.Emerald.Shaded(0.7f), Outline.Circle(1.45f, 12));
            basin.At(y: 1).Lamp(Color.Hex(0x60F0B8), range: 3.5f, intensity: 0.3f);
        }
    });

    private static void Fittings(MeshBuilder m, Vector3 crack)
    {
        m.LightRay(Daylight, crack, Focus, 0.3f, 0.5f).At(crack).At(y: -0.1f).Cylinder(Paints.LampGlass.Colored(0xE8FAFF), 0.45f, 0.1f)
            .Torus(Paints.Brass, 0.5f, 0.1f);
        m.At(Vector3.Lerp(crack, Focus, 0.6f)).Lamp(Daylight, range: 12, intensity: 0.8f).Effect(ModelEffectKind.Motes, 3);
        m.At(-1, 6, -3.5f).Lamp(Lamps.OilLight, range: 11, intensity: 0.7f);
        // The slate is shifted along its own depth because Throw draws the clue at ScreenMiddle in
        // the same turned frame, and the two must not share a plane.
        var screen = m.At(ScreenMiddle).Turn(y: 90).At(z: 0.2f);
        screen.Box(Paints.Slate.Shaded(0.5f), 4.3f, 2.5f, 0.3f)
            .Extrude(Paints.Brass, Outline.Rectangle(4.6f, 2.8f, 0.2f).Without(Outline.Rectangle(4.2f, 2.4f, 0.1f)), 0.4f, 0.04f);
        var inlay = Outline.Circle(6.9f, 40).Without(Outline.Circle(6.65f, 40));
        // The ring is cut into twenty pieces of 18 degrees. Each wedge spans only about 17.6, as
        // 1.24 over 8 gives 8.8 degrees a side, which leaves thin gaps between them.
        foreach (var sector in m.At(y: 0.012f).Around(20))
            sector.Flat.Inlay(Paints.Brass, inlay.Inside(Outline.Of((0, 0), (1.24f, 8), (-1.24f, 8)))).At(y: 7.25f)
                .Inlay(Paints.Brass, Outline.Star(4, 0.26f, 0.09f));
    }

    private static void Throw(MeshBuilder m, Clue clue)
    {
        m.LightRay(Daylight, Focus, ScreenMiddle, 0.6f, 1.5f);
        // Scales any clue to 3.9 metres wide, inside the frame's 4.2 opening. The width must be
        // above zero, and a clue taller than about 0.6 of its width would overrun the 2.4 metre
        // height.
        clue.Draw(m.At(ScreenMiddle).Turn(y: 90).Scale(3.9f / clue.Width), Paints.LampGlass with { Color = Daylight });
    }

    private static void Beam(MeshBuilder m)
    {
        var truss = Outline.Mirrored((0, 0.75f), (0.7f, 0.42f), (2.2f, 0.26f), (Arm, 0.1f), (Arm, -0.1f), (2.2f, -0.2f), (0.7f, -0.34f),
            (0, -0.55f));
        // Five holes shrink from 0.23 to 0.09 in radius between 0.95 and 3.15 metres out,
        // following the taper of the beam. Around(2) repeats each on the other arm.
        var piercings = Enumerable.Range(0, 5).SelectMany(i => Outline.Circle(0.23f - 0.035f * i, 8).Moved(0.95f + 0.55f * i, 0).Around(2));
        var front = m.At(z: -0.42f).Extrude(Gilt, truss.Without(piercings), 0.2f, 0.03f);
        // The pointer: its tip is 2.55 metres below the pivot, within the dial's band of 2.3 to
        // 2.6, and it turns with the beam.
        front.Extrude(Paints.RedEnamel.Glowing(0.2f), Outline.Mirrored((0.1f, 0), (0, -2.55f)), 0.08f);
        front.At(z: -0.1f).Facing.Ring(Paints.Brass, 0.24f, 0.36f, 0.16f).Sphere(Paints.Emerald, 0.25f, sides: 8);
        foreach (var end in m.Row(2, x: 2 * Arm))
            end.Rod(Paints.Gold, new(0, 0, -0.6f), new(0, 0, 0.15f), 0.16f, sides: 10);
    }

    /// <summary>
    /// The origin is the pan's floor and the hangers gather just under PanDrop, where the beam's
    /// end is. The builder is returned so that the weight or the lens can be drawn standing on that
    /// floor.
    /// </summary>
    private static MeshBuilder Pan(MeshBuilder m)
    {
        m.Lathe(Gilt, [(0, -0.3f), (0.8f, -0.22f), (1.3f, 0.05f), (1.38f, 0.12f), (1.28f, 0.12f), (0.9f, 0), (0, 0)], sides: 18);
        foreach (var hanger in m.Around(3))
            hanger.Rod(Gilt, new(0, 0.1f, 1.3f), new(0, PanDrop - 0.4f, 0.08f), 0.035f, sides: 5);
        m.At(y: PanDrop - 0.55f).Cone(Paints.Gold, 0.2f, 0.06f, 0.5f, sides: 8);
        return m;
    }

    private static void Weight(MeshBuilder m) =>
        m.Lathe(Paints.Verdigris.Glowing(0.1f), [(0.7f, 0), (0.72f, 0.9f), (0.55f, 1.1f), (0.18f, 1.18f), (0.16f, 1.35f), (0.32f, 1.5f),
            (0.25f, 1.7f), (0, 1.75f)], sides: 14);

    private static void Lens(MeshBuilder m) => m.Turn(y: 50).MountedLens(Paints.Diamond, LensRadius, LensHeight);
}
