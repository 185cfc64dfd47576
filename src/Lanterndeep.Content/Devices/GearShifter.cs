/*
 * Builds a gear-lever puzzle whose knob and sensors live in two different scales. The knob hangs
 * under a scaled gate object, so its positions and sizes are divided by GateScale, while sensors
 * and signs sit on the unscaled face. PlaceOf turns an index into Signs into a place on the face,
 * and the sensors, signs, housing and final knob position all go through it. AddGearShifter
 * numbers each sign by its place in the wanted order and hands the sorted triggers to the control.
 * The same order is drawn by Sequence, for both the hint paper and the puzzle's clue.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>A gear lever in a gate of six positions, each under a sign. The signs must be visited in the order of the clue.</summary>
public static class GearShifter
{
    private const float GatePitch = 0.32f;
    private const float Throw = 0.19f;
    private const float SignY = Throw + 0.185f;
    private const float KnobSize = 0.14f;
    private const float PlateDepth = 0.025f;

    /// <summary>Widens the rule's hair-fine neutral row to a band that a hand can keep within.</summary>
    private const float GateScale = 0.045f / DoorTransmissionSignsControl.RowTolerance;

    private static readonly Vector2 Size = new(1.42f, 1.14f);

    /// <summary>The top and bottom sign of each gate, from the right.</summary>
    private static readonly Symbol[] Signs = [Symbol.Bell, Symbol.Diamond, Symbol.Lamp, Symbol.Gear, Symbol.Pick, Symbol.Flame];

    /// <summary>Two or more of Pick, Lamp, Bell, Flame, Gear and Diamond, each at most once. Post the clue.</summary>
    public static Puzzle AddGearShifter(this LevelKit level, string name, Site site, params Symbol[] order)
    {
        // Intersect yields distinct values, so the count falls short for a repeated sign as well
        // as for one outside the set: Bell, Bell gives 1 against a length of 2.
        if (order.Length < 2 || order.Intersect(Signs).Count() != order.Length)
            throw new ArgumentException($"{name} needs two or more different signs out of {string.Join(", ", Signs)}.");

        var mount = new DeviceMount(level, name, site, new Framing(Size.X, Size.Y));
        mount.Panel.Show(Housing);
        mount.AddLamp(new Vector3(0, Size.Y / 2 - 0.03f, -0.085f), 0.022f);
        var face = mount.Panel.AddChild("Face", new Vector3(0, 0, -Casework.FaceDepth - PlateDepth));
        var gate = face.AddChild("Gate");
        gate.LocalScale = new Vector3(GateScale);

        var knob = DeviceMount.AddPiece(gate, DoorTransmissionSignsControl.KnobName, Vector3.Zero, new Vector3(KnobSize, KnobSize, 0.3f) / GateScale);
        // The mesh is scaled up by the inverse of the gate's scale, so the knob keeps its true
        // size on the face.
        knob.Show(m => m.Scale(1 / GateScale).Facing.Cylinder(Paints.Steel, 0.066f, 0.012f, sides: 18, bevel: 0.004f).Turn(x: 90).Knob(0.068f));

        var clue = Sequence(order);
        var control = new DoorTransmissionSignsControl
        {
            MovePart = knob,
            Limits = new Vector2(GatePitch, Throw) / GateScale,
            AudioSrc = mount.Root.AddSound(MechanismSounds.MetalSlideLoop),
            CallOnReset = mount.Root.AddSound(MechanismSounds.Wrong).Play,
            HintAllCompleted = { PapperDescription = { mount.AddHintPaper(clue) } },
        };
        // One main sensor for each gate, centred on the neutral row and as tall as the whole throw
        // up and down. Its number counts gates from the right, not signs.
        for (var i = 0; i < Signs.Length / 2; i++)
        {
            AddSensor(face, PlaceOf(2 * i, 0), new Vector3(0.03f, 2 * Throw, 0.1f))
                .Add(new DoorTransmissionSignsTrigger { IsMain = true, What = i, TransmissionControl = control });
        }

        // IndexOf gives -1 for a sign outside the order, so its place becomes 0. With the order
        // Lamp, Bell, Lamp gets 1, Bell 2 and the other four 0.
        var signs = Enumerable.Range(0, Signs.Length).Select(i => AddSign(face, i, Array.IndexOf(order, Signs[i]) + 1, control)).ToList();
        // Signs with place 0 keep their sensors but are left out of this list, which must run in
        // the order of the clue.
        control.ListOfTriggers.AddRange(signs.Where(sign => sign.What > 0).OrderBy(sign => sign.What));
        control.CallOnEnd += () =>
        {
            // Sets the knob at the full throw under or over the last sign wanted, converted from
            // face units to the gate's.
            knob.LocalPosition = PlaceOf(Array.IndexOf(Signs, order[^1]), Throw) / GateScale;
            control.ListOfTriggers.ForEach(sign => sign.Mesh!.Material = sign.Materials[1]);
        };
        return mount.Finish(control, clue);
    }

    /// <summary>
    /// Integer division picks the gate and the remainder picks the end. Sign 3 with 0.19 gives x =
    /// (1 - 1) * 0.32 = 0 and y = -0.19, the bottom of the middle gate.
    /// </summary>
    private static Vector3 PlaceOf(int sign, float fromRow) => new((1 - sign / 2) * GatePitch, sign % 2 == 0 ? fromRow : -fromRow, 0);

    private static SceneObject AddSensor(SceneObject face, Vector3 position, Vector3 size) => face.AddChild("Sensor", position).AddSensor(size).Object;

    /// <summary>
    /// The sensor's near edge lies at 0.127 + 0.14 - 0.07 = 0.197 from the row. The knob reaches
    /// 0.07 beyond its own centre, so they touch when that centre is 0.127 out, two thirds of 0.19.
    /// </summary>
    private static DoorTransmissionSignsTrigger AddSign(SceneObject face, int index, int place, DoorTransmissionSignsControl control)
    {
        var sign = face.AddChild($"{Signs[index]}", PlaceOf(index, SignY));
        var glass = sign.Show(m => m.Facing.Cylinder(Paints.Slate.Shaded(0.4f), 0.082f, 0.006f, sides: 24));
        sign.AddChild("Symbol", new Vector3(0, 0, -0.006f)).Show(m => m.Engrave(Paints.Lettering, Signs[index], 0.115f));
        var chime = sign.AddSound(MechanismSounds.Chime);
        // The pitch climbs with the place, from 0.875 for the first sign to 1.5 for a sixth, so a
        // right sequence is heard as a rising scale.
        chime.Pitch = 0.75f + 0.125f * place;

        // The knob meets the sensor two thirds of the way into its gate.
        return AddSensor(face, PlaceOf(index, Throw * 2 / 3 + KnobSize), new Vector3(0.03f, KnobSize, 0.1f)).Add(new DoorTransmissionSignsTrigger
        {
            What = place,
            Mesh = glass,
            Materials = [glass.Material, new Material { EmissionColor = Color.Hex(0x18A050) }],
            AudioGood = chime,
            TransmissionControl = control,
        });
    }

    private static Clue Sequence(Symbol[] order)
    {
        const float Step = 0.25f;
        return new Clue(order.Length * Step, 0.34f, (m, paint) =>
        {
            foreach (var (index, place) in m.At(y: 0.05f).Row(order.Length, x: Step).Index())
            {
                place.Inscribe(paint, order[index], 0.17f).At(y: -0.16f).Inscribe(paint, $"{index + 1}", 0.07f);
                // An arrow goes half a step back, between this sign and the one before it; the
                // first has none before it.
                if (index > 0)
                    place.At(-Step / 2, -0.16f).Turn(z: -90).Inscribe(paint, Symbol.Arrow, 0.06f);
            }
        });
    }

    private static void Housing(MeshBuilder m)
    {
        const float SlotWidth = 0.07f;
        var face = m.Case(Size.X, Size.Y);
        var lane = Outline.Rectangle(SlotWidth, 2 * Throw + SlotWidth, SlotWidth / 2);
        // The cross lane ends at the centres of the outer gates, whose own lanes close it off.
        // Each lane is longer than the throw by one slot width, leaving room for its rounded ends.
        var slots = Outline.Rectangle(2 * GatePitch, SlotWidth).With(lane.Moved(-GatePitch, 0), lane, lane.Moved(GatePitch, 0));
        var plate = Outline.Rectangle(2 * GatePitch + 0.24f, 2 * Throw + 0.17f, 0.06f);
        face.Inlay(Paints.Ink.Shaded(0.3f), plate).Emboss(Paints.Brass, plate.Without(slots), PlateDepth, 0.008f);
        face.At(z: -PlateDepth).Rivets(Paints.Steel, 2 * GatePitch + 0.16f, 2 * Throw + 0.08f, 0.014f);
        // Four islands fill the brass between the lanes, at x of plus and minus 0.16, midway
        // between neighbouring gates.
        foreach (var island in face.At(z: -PlateDepth).Row(2, x: GatePitch).SelectMany(column => column.Row(2, y: Throw + 0.1f)))
            island.Emboss(Paints.GreenEnamel, Outline.Rectangle(GatePitch - SlotWidth - 0.07f, Throw - 0.04f, 0.025f), 0.005f, 0.003f);

        for (var i = 0; i < Signs.Length; i++)
            face.At(PlaceOf(i, SignY)).Facing.Cylinder(Paints.OldBrass, 0.09f, PlateDepth, sides: 24).At(y: PlateDepth).Torus(Paints.Brass, 0.087f, 0.01f, sides: 24);

        foreach (var side in face.BothSides().Select(side => side.At(GatePitch + 0.215f, 0, -0.012f)))
        {
            side.Gear(Paints.Copper, 0.085f, 12, 0.02f).At(z: -0.015f).Rivet(Paints.Steel, 0.018f);
            foreach (var pinion in side.At(0.012f).Row(2, y: 0.29f))
                pinion.Gear(Paints.Steel, 0.06f, 9, 0.02f, spokes: 0).At(z: -0.015f).Rivet(Paints.Brass, 0.014f);
        }
    }
}
