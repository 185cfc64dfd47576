/*
 * Builds a door puzzle with one part to drag, a handle in a slot, which two gears and a bolt
 * follow. AddGearHandle lays out the pieces and ties them together in its local function Follow,
 * which reads the handle's position and poses the gears and bolt from it. Anything that moves the
 * handle must therefore be followed by a call to Follow, as the clip and the end callback do.
 * RadiusOf feeds both the layout and the turning, so the two stay in step when a tooth count
 * changes.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>A rack and two gears: pulling the handle along its slot winds the bolt back.</summary>
public static class GearHandle
{
    private const float Travel = 0.42f;
    private const float SlotY = -0.27f;
    private const float ToothPitch = 0.052f;
    private const int PinionTeeth = 12;
    private const int WheelTeeth = 22;
    private const float BoltTravel = 0.14f;

    public static Puzzle AddGearHandle(this LevelKit level, string name, Site site)
    {
        var mount = new DeviceMount(level, name, site, new Framing(1.3f, 0.9f));
        mount.Panel.Show(Housing);
        var face = mount.Panel.AddChild("Face", new Vector3(0, 0, -Casework.FaceDepth));
        mount.AddLamp(new Vector3(-0.44f, 0.29f, -Casework.FaceDepth));

        var handle = DeviceMount.AddPiece(face, "Handle", new Vector3(-Travel / 2, SlotY, 0), new Vector3(0.2f, 0.2f, 0.24f));
        handle.Show(Rack);

        // The pinion's rim comes down to 0.085 above the slot's centre line, within the height of
        // the teeth that Rack draws around 0.093. Move one and the other must move too.
        var pinionAt = new Vector3(0, SlotY + 0.085f + RadiusOf(PinionTeeth), -0.03f);
        // Both radii include 0.01 beyond the pitch circle, so taking off 0.02 puts the centres
        // about 0.281 apart and lets the teeth reach into each other.
        var wheelAt = pinionAt + Angles.Euler(0, 0, 45).Rotate(Vector3.UnitY) * (RadiusOf(PinionTeeth) + RadiusOf(WheelTeeth) - 0.02f);
        var pinion = AddGear(face, pinionAt, PinionTeeth, Paints.Copper);
        var wheel = AddGear(face, wheelAt, WheelTeeth, Paints.Brass);
        var bolt = face.AddChild("Bolt", new Vector3(0.42f, 0.15f, -0.02f));
        bolt.Show(m => m.Box(Paints.Steel, 0.62f, 0.075f, 0.035f).At(x: -0.27f, z: -0.018f).Rivet(Paints.Brass, 0.02f));

        var ratchet = mount.Root.AddSound(MechanismSounds.BrassClick);
        var notch = 0;
        var control = new DoorGearControl
        {
            Limits = new Vector2(-Travel / 2, Travel / 2),
            ObjToMove = handle,
            Arrow = handle,
            Anim = face.Add(new ClipPlayer()).Add("Open", new Clip().Value(_ => Follow(), (0, 0), (1, 1))),
            HintAllCompleted = { Fingers = { face.AddFinger(new Vector3(-Travel / 2, SlotY + 0.04f, -0.16f), 0.16f, Vector3.UnitX * Travel) } },
        };
        control.CallOnEnd += () =>
        {
            // The handle must be placed before Follow runs, since Follow takes the pose of the
            // other parts from it.
            handle.LocalPosition = handle.LocalPosition with { X = Travel / 2 };
            Follow();
        };
        return mount.Finish(control);

        // The gears take their pose from the rack, not from the clip's time, so that their teeth always mesh.
        void Follow()
        {
            var pulled = handle.LocalPosition.X + Travel / 2;
            // Distance over radius gives radians: a full pull of 0.42 over 0.109 is about 3.84, or
            // 220 degrees.
            var turn = pulled / RadiusOf(PinionTeeth) * Angles.ToDegrees;
            pinion.LocalEulerAngles = new Vector3(0, 0, turn);
            // Meshed gears turn opposite ways, and the larger one more slowly by 12/22, so a full
            // pull turns the wheel about -120 degrees.
            wheel.LocalEulerAngles = new Vector3(0, 0, -turn * PinionTeeth / WheelTeeth);
            bolt.LocalPosition = bolt.LocalPosition with { X = 0.42f - BoltTravel * pulled / Travel };
            // The left side is read before the assignment, so this compares the old notch with the
            // new one. The notch is updated even when no pointer is held, but then stays silent. A
            // full pull passes eight notches.
            if (notch != (notch = (int)(pulled / ToothPitch)) && Input.PointerHeld)
                ratchet.Play();
        }
    }

    /// <summary>
    /// Teeth times pitch is the circumference, and 0.01 is added for the rim: 12 teeth give about
    /// 0.109, 22 about 0.192.
    /// </summary>
    private static float RadiusOf(int teeth) => teeth * ToothPitch / MathF.Tau + 0.01f;

    private static SceneObject AddGear(SceneObject face, Vector3 position, int teeth, Paint paint)
    {
        var gear = face.AddChild("Gear", position);
        gear.Show(m => m.Gear(paint, RadiusOf(teeth), teeth, 0.035f).At(z: -0.03f).Rivet(Paints.Steel, 0.022f));
        return gear;
    }

    private static void Housing(MeshBuilder m)
    {
        var face = m.Case(1.14f, 0.86f);
        face.At(y: SlotY).Slot(Travel);
        foreach (var chevron in face.At(0.36f, SlotY).Row(3, x: 0.04f))
            chevron.Inlay(Paints.Lettering, Outline.Of((-0.018f, 0.03f), (0, 0.03f), (0.018f, 0), (0, -0.03f), (-0.018f, -0.03f), (0, 0)));
        // The straps stand at x 0.23 and 0.43, at the bolt's own height of 0.15, so that it seems
        // to slide through them.
        foreach (var strap in face.At(0.33f, 0.15f, -0.025f).Row(2, x: 0.2f))
            strap.Box(Paints.Brass, 0.05f, 0.17f, 0.05f).At(z: -0.025f).Rivets(Paints.Steel, 0, 0.12f, 0.01f);
    }

    private static void Rack(MeshBuilder m)
    {
        const float Length = 0.53f;
        m.At(0, 0.065f, -0.03f).Box(Paints.Steel, Length, 0.04f, 0.03f).At(y: -0.05f).Box(Paints.Steel, 0.11f, 0.11f, 0.028f);
        foreach (var tooth in m.At(0, 0.093f, -0.03f).Row((int)(Length / ToothPitch), x: ToothPitch))
            tooth.Extrude(Paints.Steel, Outline.Mirrored((0.008f, 0.014f), (0.016f, -0.012f)), 0.028f);
        m.At(z: -0.044f).Knob(0.052f);
    }
}
