/*
 * Builds one balance and moves it by a single angle. The state machine plays a Swing clip for too
 * light, too heavy or level; the clip feeds Pose, which turns the beam and hangs the sample and
 * the pan from its ends. Jolt adds a brief dip on top of whichever clip is in force. The owner
 * drives Machine, puts its trigger on Sensor and listens to Levelled.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>One of the <see cref="Scales"/>: a beam with a sealed sample at one end, a pan at the other, and a needle over a dial.</summary>
internal sealed class Balance
{
    /// <summary>The width and height that one takes up.</summary>
    public static readonly Vector2 Room = new(0.52f, 0.42f);

    private const float Arm = 0.14f;
    private const float PivotHeight = 0.09f;
    /// <summary>
    /// From the beam's end down to the dish. Pose and the wires in Pan both use it, so the wires
    /// keep meeting the beam.
    /// </summary>
    private const float PanDrop = 0.23f;
    private const float FullTilt = 17;
    private const float DialRadius = 0.1f;
    private const float SettleSeconds = 1.2f;

    private readonly SceneObject _beam;
    private readonly SceneObject _sample;
    private readonly MeshView _jewel;
    private float _tilt;
    /// <summary>
    /// Kept apart from _tilt, so that a dip neither builds up nor is lost when a clip sets a new
    /// tilt.
    /// </summary>
    private float _jolt;

    public Balance(SceneObject panel, Vector3 middle)
    {
        var pivot = panel.AddChild("Balance", middle + Vector3.UnitY * PivotHeight);
        pivot.Show(m => Stand(m, -middle.Z - Casework.FaceDepth));
        _jewel = pivot.AddJewel(new Vector3(0, 0, -0.014f), 0.017f);
        _beam = pivot.AddChild("Beam");
        _beam.Show(Beam);
        _sample = pivot.AddChild("Sample");
        _sample.Show(Sample);
        Seat = pivot.AddChild("Pan");
        Seat.Show(Pan);
        Sensor = Seat.AddChild("Sensor");
        Sensor.AddSensor(new Vector3(0.3f, 0.2f, 0.2f), new Vector3(-0.02f, 0.08f, 0));

        // The lambda reads Levelled when the clip reaches 0.05 seconds, so handlers added after
        // construction are still called. The jewel brightens over the first second.
        var level = Swing(0).Value(Light, (0, 1)).At(0.05f, () => Levelled?.Invoke());
        Machine = pivot.Add(new StateMachine())
            .Add(ScaleAnimator.TooLight, Swing(FullTilt).Value(Light, (0, 0)), initial: true)
            .Add(ScaleAnimator.TooHeavy, Swing(-FullTilt).Value(Light, (0, 0)))
            .Add(ScaleAnimator.Level, level);
    }

    public StateMachine Machine { get; }

    /// <summary>The middle of the pan's dish.</summary>
    public SceneObject Seat { get; }

    /// <summary>The volume in which a weight may be let go.</summary>
    public SceneObject Sensor { get; }

    /// <summary>
    /// Runs whenever the level clip plays, even when a solved puzzle is restored, so a listener
    /// must check for itself whether the puzzle is open.
    /// </summary>
    public Action? Levelled { get; set; }

    /// <summary>Dips the pan for a moment, so that even a weight too light to tip it is seen to land.</summary>
    public void Jolt() => Tweens.Value(_beam, 0, 1, 0.45f, share =>
    {
        // Deepest at about -7 degrees, a third of the way through, and back to 0 at share = 1, so
        // no offset is left behind.
        _jolt = -12 * float.SinPi(share) * (1 - share);
        Pose(_tilt);
    });

    /// <summary>
    /// Rocks about the target before settling: 17 gives 17, 13, 19, 16 and 17 degrees.
    /// </summary>
    private Clip Swing(float tilt) =>
        new Clip().Value(Pose, (0, tilt), (0.25f, tilt - 4), (0.55f, tilt + 2), (0.85f, tilt - 1), (SettleSeconds, tilt));

    private void Light(float share) => _jewel.Material.EmissionColor = Color.Lerp(Jewels.Colors[0], Jewels.Colors[1], share);

    /// <summary>
    /// A positive tilt lifts the pan's end: at 17 degrees it is 0.14 * sin 17, about 0.04, above
    /// the pivot, and the sample's end as far below. Pan and sample are children of the pivot, not
    /// of the beam, so they move with its ends but hang upright.
    /// </summary>
    private void Pose(float tilt)
    {
        _tilt = tilt;
        _beam.LocalEulerAngles = new Vector3(0, 0, tilt + _jolt);
        var end = _beam.LocalRotation.Rotate(Vector3.UnitX * Arm);
        _sample.LocalPosition = -end;
        Seat.LocalPosition = end - Vector3.UnitY * PanDrop;
    }

    private static void Stand(MeshBuilder m, float toWall)
    {
        m.Rod(Paints.OldBrass, Vector3.Zero, new(0, 0, toWall), 0.014f);
        var dial = m.At(z: 0.025f).Extrude(Paints.Brass, Fan(DialRadius + 0.012f, 36), 0.01f, 0.003f).At(z: -0.005f);
        // The green spans 7 degrees either side of upright. The level clip's swing of -4 to 2
        // stays inside it, while a full tilt of 17 rests well outside.
        dial.Inlay(Paints.Parchment.Glowing(0.2f), Fan(DialRadius, 31)).Inlay(Paints.Emerald.Shaded(0.6f), Fan(DialRadius, 7), lift: 0.002f);
        m.At(0, -0.29f, 0.04f).Lathe(Paints.OldBrass,
            [(0, 0), (0.04f, 0), (0.04f, 0.012f), (0.014f, 0.035f), (0.02f, 0.08f), (0.009f, 0.12f), (0.012f, 0.29f)]);
        // Centred at half its length, so it starts below the pivot and runs 0.01 past the face of
        // the case, leaving no gap.
        m.At(0, -0.296f, (toWall + 0.01f) / 2).Box(Paints.Mahogany, 0.1f, 0.016f, toWall + 0.01f);
    }

    private static Outline Fan(float radius, float halfAngle) =>
        Outline.Of([Vector2.Zero, .. Curves.Arc(radius, 90 - halfAngle, 90 + halfAngle).Select(point => point.AsVector2())]);

    private static void Beam(MeshBuilder m)
    {
        m.Extrude(Paints.Gold, Outline.Mirrored((0, 0.026f), (0.03f, 0.012f), (Arm, 0.005f), (Arm, -0.005f), (0.03f, -0.012f),
            (0, -0.026f)), 0.016f, 0.004f);
        // The needle is part of the beam's mesh, so it turns with the beam and needs no posing of
        // its own.
        m.Extrude(Paints.Ink, Outline.Mirrored((0, DialRadius), (0.006f, 0)), 0.006f);
        foreach (var end in m.Row(2, x: 2 * Arm))
            end.Sphere(Paints.Gold, 0.011f, sides: 8);
    }

    private static void Sample(MeshBuilder m)
    {
        m.Rod(Paints.Steel, Vector3.Zero, new(0, -0.08f, 0), 0.003f);
        // The bag's mouth comes to 0.122 - 0.19 = -0.068, so the rod, which ends at -0.08, reaches
        // into it.
        var bag = m.At(y: -0.19f);
        bag.Lathe(Paints.Canvas, [(0, 0), (0.035f, 0.004f), (0.052f, 0.035f), (0.044f, 0.07f), (0.013f, 0.1f), (0.026f, 0.122f),
            (0, 0.116f)], sides: 10);
        bag.At(y: 0.1f).Torus(Paints.RedEnamel, 0.015f, 0.005f, sides: 8).At(0, -0.055f, -0.048f).Rivet(Paints.RedEnamel, 0.017f);
    }

    private static void Pan(MeshBuilder m)
    {
        m.Lathe(Paints.Steel.Glowing(0.15f), [(0, -0.014f), (0.06f, -0.012f), (0.088f, 0.01f), (0.084f, 0.012f), (0.062f, 0), (0, 0)],
            sides: 20);
        // Each wire ends at PanDrop above the dish's floor, which is the origin and so the height
        // of Seat.
        foreach (var side in m.BothSides())
            side.Tube(Paints.Steel, Curves.Through([new(0.085f, 0.01f, 0), new(0.08f, 0.12f, 0), new(0.05f, 0.195f, 0),
                new(0, PanDrop, 0)]), 0.0035f);
    }
}
