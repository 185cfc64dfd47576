/*
 * Builds a puzzle in which a dial chooses a direction and a slider is pushed out that way to knock
 * a tap. AddDialAndSlider makes a TransmissionState for each tap, joining its trigger, its bearing
 * on the ring and its angle on the dial; the housing is drawn from these states, and
 * DoorTransmissionControl works with them in play. The slider lives in a scaled track, so its
 * positions are in track units of TrackScale metres, while the rest is in metres.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>A distributor: the dial swings an arm to a numbered tap, and the plunger on the arm knocks that tap open.</summary>
public static class DialAndSlider
{
    /// <summary>Metres to a unit of the track, which makes the rule's short travel a comfortable push.</summary>
    private const float TrackScale = 5;

    private const float Travel = 0.19f;
    private const float TapRadius = 0.335f;
    private const float DialRadius = 0.125f;
    /// <summary>
    /// Nine taps reach 4 * 36 = 144 degrees to either side, so the settings do not meet at the
    /// bottom of the dial.
    /// </summary>
    private const float DegreesBetweenSettings = 36;
    private const float LatchTravel = 0.05f;

    private static readonly Paint Enamel = new(0x183C48, Surface.Plain);
    private static readonly Paint ShutTap = new(0x801810, Surface.Plain, glow: 0.3f);
    private static readonly Paint OpenTap = new(0x0C7840, Surface.Plain, glow: 0.5f);

    private static readonly Vector3 Hub = new(-0.26f, 0, 0);
    private static readonly Vector3 DialHub = new(0.45f, -0.02f, 0);

    /// <summary>Three, five, seven or nine taps. It needs no clue.</summary>
    public static Puzzle AddDialAndSlider(this LevelKit level, string name, Site site, int taps = 5)
    {
        // The count must be odd: the bearings go round in steps of two, which with an even count
        // would land on the same places twice. It also gives a middle tap to start from.
        if (taps is not (3 or 5 or 7 or 9))
            throw new ArgumentException($"{name} needs three, five, seven or nine taps.");

        var mount = new DeviceMount(level, name, site, new Framing(1.56f, 1.04f));
        var face = mount.Panel.AddChild("Face", new Vector3(0, 0, -Casework.FaceDepth));
        mount.AddLamp(new Vector3(DialHub.X, 0.37f, -Casework.FaceDepth));

        var knock = mount.Root.AddSound(MechanismSounds.Clunk).Play + (Action)mount.Root.AddSound(WorldSounds.Drip).Play;
        List<TransmissionState> states = [];
        for (var index = 0; index < taps; index++)
        {
            // Every second tap, so that from five taps up neighbours on the dial are never neighbours on the ring.
            var bearing = 360f * (2 * index + 1) / taps;
            // Five taps get bearings 72, 216, 360, 504 and 648, and dial angles 72, 36, 0, -36 and
            // -72 before wrapping. The middle one comes out at 360 and 0 for any odd count, so the
            // arm starts on it with the dial upright.
            states.Add(new TransmissionState(AddTap(face, bearing, knock), bearing, Angles.Wrap((taps / 2 - index) * DegreesBetweenSettings)));
        }

        mount.Panel.Show(m => Housing(m, states));
        var dial = DeviceMount.AddPiece(face, DoorTransmissionControl.DialName, DialHub, new Vector3(0.34f, 0.34f, 0.12f));
        dial.Show(Dial);
        var slider = AddSlider(face, states[taps / 2].PointToGo);
        AddLatch(face, slider);

        var control = new DoorTransmissionControl
        {
            TransmissionStates = states,
            RotatePart = dial,
            MovePart = slider,
            YMaxLimit = Travel / TrackScale,
            Mesh = dial.AddChild("Emblem").Show(m => m.At(0, -0.01f, -0.075f).Engrave(Paints.Glass, Symbol.Drop, 0.07f)),
            ListMats = [new Material(), new Material { EmissionColor = Color.Hex(0x1C7888) }],
            AudioSrc = mount.Root.AddSound(MechanismSounds.MetalSlide),
            CallOnSnap = mount.Root.AddSound(MechanismSounds.Ratchet).Play,
            HintAllCompleted = { Fingers = { face.AddFinger(DialHub + new Vector3(-0.08f, 0, -0.14f), 0.15f, Vector3.UnitX * 0.16f) } },
        };
        // Hangs on the track, so metres are divided by TrackScale. YMaxLimit is in track units
        // already: 0.19 / 5 = 0.038.
        control.HintAllCompleted.Fingers.Add(slider.Parent!.AddFinger(new Vector3(0, 0, -0.16f) / TrackScale, 0.15f / TrackScale, Vector3.UnitY * control.YMaxLimit));
        // Hiding the shut taps uncovers the open ones that Housing drew behind them.
        control.CallOnEnd += () => states.ForEach(state => state.Trigger.SetActive(false));
        return mount.Finish(control);
    }

    /// <summary>The shut tap, which covers the open one that is part of the housing.</summary>
    private static SceneObject AddTap(SceneObject face, float bearing, Action knock)
    {
        var tap = face.AddChild("Tap", Hub);
        tap.LocalEulerAngles = new Vector3(0, 0, bearing);
        // Covers 0.235 to 0.315 from the hub. The plunger's tip is 0.1 ahead of its origin, so at
        // full travel it is at 0.29, inside. A change to Travel moves the sensor with it.
        tap.AddSensor(new Vector3(0.04f, 0.08f, 0.1f), new Vector3(0, Travel + 0.085f, 0));
        tap.Add(new TransmissionTriggerDoor { CallOnReached = knock });
        tap.AddVisible("Pin", Vector3.UnitY * TapRadius).Show(m =>
        {
            m.At(0, -0.1f, -0.028f).Cylinder(Paints.Steel, 0.014f, 0.06f).Cylinder(Paints.RedEnamel.Glowing(0.25f), 0.026f, 0.016f);
            m.At(z: -0.05f).Inlay(ShutTap, Outline.Circle(0.046f), lift: 0.002f);
        });
        return tap;
    }

    private static SceneObject AddSlider(SceneObject face, float bearing)
    {
        var track = face.AddChild("Track", Hub);
        (track.LocalScale, track.LocalEulerAngles) = (new Vector3(TrackScale), new Vector3(0, 0, bearing));
        // Undoes the track's scale, so that the arm can be drawn in metres.
        track.Show(m =>
        {
            var arm = m.Scale(1 / TrackScale).At(z: -0.012f);
            arm.Emboss(Paints.OldBrass, Outline.Circle(0.09f).With(Outline.Mirrored((0.06f, 0), (0.045f, 0.225f))), 0.012f, 0.004f);
            arm.At(0, Travel / 2, -0.012f).Turn(z: 90).Slot(Travel, 0.026f);
        });

        var slider = DeviceMount.AddPiece(track, DoorTransmissionControl.SliderName, Vector3.Zero, new Vector3(0.15f, 0.15f, 0.24f) / TrackScale);
        slider.Show(m => m.Scale(1 / TrackScale).At(z: -0.034f)
            .Emboss(Paints.Steel, Outline.Mirrored((0, 0.1f), (0.036f, 0.06f), (0.018f, 0.06f), (0.018f, 0)), 0.012f, 0.003f).Knob(0.046f));
        return slider;
    }

    /// <summary>A bolt that runs into the dial's teeth as the slider goes out, to show why the dial will not turn.</summary>
    private static void AddLatch(SceneObject face, SceneObject slider)
    {
        // At rest the tip is 0.16 from the dial's middle, clear of its radius of 0.125. Run in by
        // 0.05 it is at 0.11, which is 0.015 deep in the teeth.
        var rest = DialHub - Vector3.UnitX * (DialRadius + LatchTravel - 0.015f);
        var latch = face.AddChild("Latch", rest);
        latch.Show(m => m.At(z: -0.02f).Turn(z: -90).Extrude(Paints.Steel, Outline.Mirrored((0, 0), (0.018f, -0.025f), (0.018f, -0.17f)), 0.024f, 0.003f));
        // The looping clip serves as a steady update: its value is ignored, and the place is
        // worked out afresh from the slider.
        latch.Play(new Clip(loops: true).Value(_ => latch.LocalPosition = rest + Vector3.UnitX * LatchTravel * Engaged(), (0, 0), (1, 1)));

        float Engaged() => Maths.Fraction(0, DoorTransmissionControl.HomeReach, slider.LocalPosition.Y);
    }

    private static void Housing(MeshBuilder m, List<TransmissionState> states)
    {
        var face = m.Case(1.52f, 1);
        var ring = face.At(Hub).Emboss(Enamel, Outline.Circle(TapRadius - 0.05f, 40), 0.01f, 0.003f);
        ring.At(z: -0.012f).Facing.Torus(Paints.Copper, TapRadius, 0.017f, sides: 40);
        var scale = face.At(DialHub).Emboss(Enamel, Outline.Circle(0.215f, 36), 0.004f);
        scale.Facing.Torus(Paints.Brass, 0.218f, 0.007f, sides: 36, wireSides: 4);
        face.At(DialHub.X - 0.27f, DialHub.Y, -0.02f).Box(Paints.Brass, 0.04f, 0.1f, 0.045f).At(z: -0.023f).Rivets(Paints.Steel, 0, 0.07f, 0.008f);

        foreach (var (index, state) in states.Index())
        {
            // Turning out to the bearing and back again keeps the tap's number upright wherever it
            // sits on the ring. The dial's scale does the same with RotateZ, and the shared index
            // gives both the same number.
            var tap = ring.Turn(z: state.PointToGo).At(y: TapRadius).Turn(z: -state.PointToGo);
            tap.Facing.Cylinder(Paints.Brass, 0.058f, 0.05f, sides: 16, bevel: 0.008f);
            tap.At(z: -0.05f).Inlay(OpenTap, Outline.Circle(0.045f)).At(z: -0.003f).Inscribe(Paints.Lettering, $"{index + 1}", 0.055f);
            scale.At(z: -0.004f).Turn(z: state.RotateZ).At(y: 0.178f).Turn(z: -state.RotateZ).Inscribe(Paints.Lettering, $"{index + 1}", 0.05f);
        }

        foreach (var side in face.At(DialHub.X, -0.33f).BothSides())
            side.Inlay(Paints.Lettering, Outline.Of((0, 0.008f), (0.09f, 0.008f), (0.09f, 0.03f), (0.135f, 0), (0.09f, -0.03f), (0.09f, -0.008f), (0, -0.008f)));
    }

    private static void Dial(MeshBuilder m)
    {
        // Twenty teeth are 18 degrees apart, so a setting of 36 is two whole teeth and the latch
        // meets the same part of the gear at each one.
        m.At(z: -0.022f).Extrude(Paints.Brass, Outline.Gear(DialRadius, 20), 0.034f, 0.003f);
        m.Facing.Lathe(Paints.Mahogany, [(0.1f, 0.03f), (0.095f, 0.06f), (0.07f, 0.075f), (0, 0.075f)], sides: 20);
        m.At(z: -0.076f).Emboss(Paints.RedEnamel.Glowing(0.25f), Outline.Mirrored((0, 0.145f), (0.028f, 0.045f)), 0.01f, 0.003f);
    }
}
