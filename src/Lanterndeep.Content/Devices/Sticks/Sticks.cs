/*
 * Builds a puzzle of interlocking bolts from a text drawing. BoltLayout gives the bolts in the
 * order in which they come out, and that index then serves for the blockers, the hint numbers and
 * the bolt that is knocked. AddBolt nests three objects: a stick for the control to slide, a bolt
 * inside it for Jam to shake, and the arrows on that. PlaceOf and RollOf set both the bolts and
 * their slots in Housing, so the two agree.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>A nest of bolts, each of which slides the way of its arrows and butts against the next. The red one holds the lock.</summary>
public static class Sticks
{
    /// <summary>Ten bolts; see <see cref="BoltLayout"/>.</summary>
    public const string Tangle = """
        |<-----..
        |..^<----
        |..|.|..^
        |===>|..|
        v.|..v..|
        ..v<---.|
        ..----->|
        """;

    private const float Cell = 0.135f;
    private const float Travel = 0.8f * Cell;
    private const float Breadth = 0.085f;
    private const float Thickness = 0.045f;

    /// <summary>The bolts explain themselves, so there is no clue.</summary>
    public static Puzzle AddSticks(this LevelKit level, string name, Site site, string drawing = Tangle)
    {
        var layout = new BoltLayout(drawing);
        var size = layout.Size * Cell + new Vector2(0.2f);
        var mount = new DeviceMount(level, name, site, new Framing(size.X, size.Y));
        mount.AddLamp(new Vector3(0, size.Y / 2 - 0.03f, -0.085f), 0.022f);
        mount.Panel.Show(m => Housing(m.Case(size.X, size.Y), layout));

        // Half a thickness in front of the case, so that the bolts' backs lie on its face.
        var beds = mount.Panel.AddChild("Bolts", new Vector3(0, 0, -Casework.FaceDepth - Thickness / 2));
        List<StickForDoor> sticks = [];
        List<SceneObject> numbers = [];
        foreach (var (index, bolt) in layout.Bolts.Index())
        {
            var isMaster = index == layout.Bolts.Count - 1;
            var bed = beds.AddChild($"{index}", PlaceOf(bolt, layout));
            bed.LocalEulerAngles = new Vector3(0, 0, RollOf(bolt));
            var stick = AddBolt(bed, bolt.Length * Cell, isMaster ? Paints.RedEnamel : bolt.Way.X == 0 ? Paints.Pine : Paints.Oak.Shaded(1.15f));
            // The first bolt has no blocker, the others have the one before them, and the master
            // has all the rest: with ten bolts, indices 0 to 8.
            sticks.Add(new StickForDoor(stick, new Vector2(0, -Travel), isMaster ? [.. Enumerable.Range(0, index)] : index > 0 ? [index - 1] : []));
            // Finds the arrows by way of first children, so AddBolt must add Bolt and Arrows
            // before anything else. The opposite roll keeps the digits upright.
            numbers.Add(AddNumber(stick.Children[0].Children[0], index + 1, -RollOf(bolt)));
        }

        var rattle = mount.Root.AddSound(MechanismSounds.Locked);
        // CallOnBlocked looks at index - 1, which exists because the first bolt has no blocker.
        // For the master that is the last of the others to leave, so it is still there while the
        // master is held.
        var control = new DoorStickControl
        {
            Sticks = sticks,
            AudioSrc = mount.Root.AddSound(MechanismSounds.WoodSlideLoop),
            AudioClick = mount.Root.AddSounds(MechanismSounds.BrassClick, MechanismSounds.Clunk, MechanismSounds.WoodClick),
            CallOnBlocked = index => Jam(sticks[index].Stick.Children[0], sticks[index - 1].Stick.Children[0], rattle),
        };
        control.HintAllCompleted.Fingers.AddRange(numbers);
        return mount.Finish(control).Then(played: null, loaded: () => beds.SetActive(false));
    }

    /// <summary>
    /// Cells count from the bottom left, but the panel from its centre. The master of Tangle has
    /// its middle at (2.5, 3) on a board of 9 by 7, so it lies at (2.5 - 4, 3 - 3) * 0.135, or
    /// (-0.2025, 0).
    /// </summary>
    private static Vector3 PlaceOf(BoltLayout.Bolt bolt, BoltLayout layout) => new((bolt.Middle - (layout.Size - Vector2.One) / 2) * Cell, 0);

    /// <summary>A bolt is pulled towards its own -x.</summary>
    private static float RollOf(BoltLayout.Bolt bolt) => MathF.Atan2(-bolt.Way.Y, -bolt.Way.X) * Angles.ToDegrees;

    private static SceneObject AddBolt(SceneObject bed, float length, Paint paint)
    {
        var stick = DeviceMount.AddPiece(bed, "Stick", Vector3.Zero, new Vector3(length, Cell, Thickness));
        var piece = stick.AddChild("Bolt");
        piece.Add(new BoxCollider { Size = new Vector3(length, Breadth, Thickness), Enabled = false });
        piece.Show(m =>
        {
            // The nose reaches 0.017 beyond the bolt's own cells. A bolt that lies across the next
            // cell has its side 0.025 in from the edge, so the two all but touch.
            var (nose, tail) = (-length / 2 - (Cell - Breadth) / 2 + 0.008f, length / 2 - 0.02f);
            m.At((nose + 0.07f + tail) / 2).Box(paint, tail - nose - 0.07f, Breadth, Thickness, bevel: 0.008f);
            var shoe = Outline.Mirrored((0, 0), (Breadth / 2 + 0.004f, -0.045f), (Breadth / 2 + 0.004f, -0.1f)).Turned(90);
            m.At(nose).Extrude(Paints.Brass, shoe, Thickness + 0.008f, 0.007f).At(0.068f, 0, -Thickness / 2 - 0.004f).Rivet(Paints.Steel, 0.014f);
        }, seed: bed.SiblingIndex);
        piece.AddChild("Arrows", new Vector3(0, 0, -Thickness / 2)).Show(m =>
        {
            var chevron = Outline.Of((0.024f, 0.028f), (0.004f, 0.028f), (-0.022f, 0), (0.004f, -0.028f), (0.024f, -0.028f), (-0.002f, 0));
            foreach (var arrow in m.At(0.012f).Row(2, x: 0.04f))
                arrow.Inlay(paint == Paints.RedEnamel ? Paints.Lettering : Paints.Ink, chevron);
        });
        return stick;
    }

    private static SceneObject AddNumber(SceneObject marking, int number, float roll)
    {
        var badge = marking.AddChild("Number", new Vector3(0, 0, -0.01f), active: false);
        badge.LocalEulerAngles = new Vector3(0, 0, roll);
        badge.Show(m => m.Inlay(Paints.Ink, Outline.Circle(0.05f)).At(z: -0.002f).Inscribe(Paints.Emerald.Glowing(1), $"{number}", 0.05f));
        return badge.PopsUp();
    }

    /// <summary>Knocks a bolt against the one in its way, which flushes to own up.</summary>
    private static void Jam(SceneObject bolt, SceneObject inTheWay, SoundSource rattle)
    {
        const float Seconds = 0.45f;
        var flush = inTheWay.Get<MeshView>().OwnMaterial;
        rattle.Play();
        Tweens.Value(bolt, 1, 0, Seconds, left =>
        {
            // As left falls from 1 to 0, the sine gives three knocks, each weaker than the one
            // before. At 0 the bolt is back at rest and the flush is out.
            bolt.LocalPosition = -Vector3.UnitX * 0.009f * left * MathF.Abs(MathF.Sin(3 * MathF.PI * left));
            flush.EmissionColor = Color.Hex(0x903010) * left;
        });
    }

    private static void Housing(MeshBuilder face, BoltLayout layout)
    {
        foreach (var bolt in layout.Bolts)
        {
            var length = bolt.Length * Cell;
            var bed = face.At(PlaceOf(bolt, layout)).Turn(z: RollOf(bolt));
            bed.Slot(length - 0.12f, 0.035f);
            // A bolt is pulled towards -x, so its tail, where the keeper bridges it, is at +x.
            var keeper = bed.At(length / 2 - 0.055f, 0, -Thickness / 2 - 0.005f);
            keeper.Box(Paints.Steel.Shaded(0.75f), 0.045f, Breadth + 0.03f, Thickness + 0.012f).At(z: -Thickness / 2 - 0.006f).Rivets(Paints.Brass, 0, 0.075f, 0.009f);
        }
    }
}
