/*
 * Builds a puzzle of two interlocked rings with eleven slots, one of them shared. An arrangement
 * is a text with one character per slot: Goal lays the code out in the windows, Scrambled turns
 * that text into the start, and both become object names, the goal's on the slots and the start's
 * on the cubes in them. RingTurns reads those names back to find the next turn for the hint's
 * finger, and PutInOrder matches them to restore a solved device. Housing and Diagram draw from
 * the same goal and the same PlaceOf, so the clue has the layout of the device.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>
/// Two rings of cubes that meet in one slot, through which cubes are shunted from ring to ring until the lit windows show the code.
/// </summary>
public static class NumberRings
{
    private const char Blank = '-';
    private const float Radius = 0.27f;
    private const float CubeSide = 0.125f;
    private const int ScrambleTurns = 23;

    /// <summary>Three digits are easy and five are hard. Post its clue.</summary>
    public static Puzzle AddNumberRings(this LevelKit level, string name, Site site, string code, int seed = 0)
    {
        var goal = Goal(code);
        var start = Scrambled(goal, new Random(seed));
        var mount = new DeviceMount(level, name, site, new Framing(1.56f, 0.96f));
        mount.Panel.Show(m => Housing(m, goal));
        mount.AddLamp(new Vector3(0, 0.32f, -Casework.FaceDepth));
        var face = mount.Panel.AddChild("Face", new Vector3(0, 0, -Casework.FaceDepth));

        var slots = face.AddChild("Slots", new Vector3(0, 0, -0.03f));
        // The names are data: the slot's is the cube it wants, its first child's the cube it
        // holds. ShortestWay and PutInOrder depend on both, so neither may be renamed or given an
        // earlier child.
        for (var i = 0; i < RingTurns.SlotCount; i++)
            slots.AddChild($"{goal[i]}", PlaceOf(i)).AddChild($"{start[i]}").Show(Cube(start[i]));
        // The order must match RingTurns.Rings, left then right, because the ring number from
        // ShortestWay indexes this array.
        SceneObject[] handles = [AddHandle(face, SafeNumbersControl.LeftHandle, -Radius), AddHandle(face, "R", Radius)];

        // The diagram is drawn at the device's own scale: windows reach 0.54 + 0.12 m sideways and
        // 0.234 + 0.12 m upwards, which just fits 1.35 by 0.72.
        var clue = new Clue(1.35f, 0.72f, (m, paint) => Diagram(m, paint, goal));
        var finger = face.AddFinger(Vector3.Zero, 0.15f);
        var control = new SafeNumbersControl
        {
            CaseForCubs = slots,
            LSlot = [.. RingTurns.Rings[0].Select(slot => slots.Children[slot])],
            RSlot = [.. RingTurns.Rings[1].Select(slot => slots.Children[slot])],
            Colliders = [.. handles.Select(handle => handle.Get<Collider>())],
            Lights = [.. handles.Select(AddLight)],
            CallOnRotate = mount.Root.AddSound(MechanismSounds.Ratchet).Play,
            HintAllCompleted = { Fingers = { finger } },
        };
        // The finger is placed when it comes on, and again on each rotation by the handler below.
        finger.Add(new DelayCall { CallEnable = PointAtNextTurn });
        control.CallOnRotate += PointAtNextTurn;
        control.CallOnEnd += level.Outcome(played: null, loaded: () => PutInOrder(slots.Children));
        return mount.Finish(control, clue);

        void PointAtNextTurn()
        {
            // The activity test comes first because the search is costly: five digits among eleven
            // slots allow up to 55,440 arrangements. When the rings are already solved the way is
            // empty, the pattern fails and the finger stays put.
            if (finger.IsActive && RingTurns.ShortestWay(control) is [var ring, ..])
                finger.LocalPosition = handles[ring].LocalPosition + new Vector3(0, 0.01f, -0.14f);
        }
    }

    private static string Goal(string code)
    {
        // Slots in reading order from left to right: three digits use the middle row, four the top
        // row, and five the top row with the shared slot between. The code "472" gives
        // "7--4----2--".
        int[] windows = code.Length switch
        {
            3 => [3, 0, 8],
            4 => [2, 1, 6, 7],
            5 => [2, 1, 0, 6, 7],
            _ => throw new ArgumentException("The rings take a code of three to five digits.", nameof(code)),
        };
        return string.Concat(Enumerable.Range(0, RingTurns.SlotCount)
            .Select(slot => windows.IndexOf(slot) is >= 0 and var i ? code[i] : Blank));
    }

    /// <summary>Turned away from the goal until no window shows its own digit.</summary>
    private static string Scrambled(string goal, Random chance)
    {
        var cubes = goal;
        // Since the start is reached by turns alone, it can be solved: six turns of a ring bring
        // it round, so five more undo one. The test compares digits, not cubes, so with a repeated
        // digit no window starts out right by way of the other copy.
        for (var turns = 0; turns < ScrambleTurns || cubes.Where((cube, slot) => cube != Blank && cube == goal[slot]).Any(); turns++)
            cubes = RingTurns.Turn(cubes, chance.Next(2));
        return cubes;
    }

    private static void PutInOrder(IReadOnlyList<SceneObject> slots)
    {
        // Slots and cubes carry the same set of names, so sorting both pairs each slot with a cube
        // that it wants. Blanks and repeated digits are interchangeable.
        var cubes = slots.Select(slot => slot.Children[0]).OrderBy(cube => cube.Name, StringComparer.Ordinal).ToList();
        foreach (var (slot, cube) in slots.OrderBy(slot => slot.Name, StringComparer.Ordinal).Zip(cubes))
            cube.SetParent(slot, keepWorldPlacement: false);
    }

    private static Vector3 PlaceOf(int slot)
    {
        var isLeft = slot < RingTurns.Rings[0].Count;
        // Slots step by 60 degrees from the shared one, and taking 5 from 6 to 10 gives the right
        // ring the angles of 1 to 5, mirrored. Slot 0 is the origin, slot 2 is at (-0.405, 0.234)
        // and slot 7 at (0.405, 0.234).
        var (sin, cos) = float.SinCosPi((isLeft ? slot : slot - 5) / 3f);
        return new Vector3((cos - 1) * (isLeft ? 1 : -1), sin, 0) * Radius;
    }

    private static SceneObject AddHandle(SceneObject face, string name, float x)
    {
        var handle = DeviceMount.AddPiece(face, name, new Vector3(x, 0, -0.02f), new Vector3(0.3f, 0.3f, 0.14f));
        // The wheel must stay the handle's first child, as AddLight spins Children[0].
        handle.AddChild("Wheel").Show(m => m.At(z: -0.04f).Handwheel(Paints.Gold, 0.1f, spokes: 6).Knob(0.034f));
        return handle;
    }

    /// <summary>A glowing hoop, which spins the handle on by one spoke each time that it comes on.</summary>
    private static SceneObject AddLight(SceneObject handle)
    {
        var light = handle.AddChild("Light", active: false);
        light.Show(m => m.Facing.Torus(Paints.LampGlass, 0.125f, 0.008f, sides: 28));
        // One sixth of a turn on a six-spoked wheel ends looking as it began, so the clip can
        // restart from zero without a visible jump. The sign is opposite on the two sides because
        // the rings travel in mirrored directions.
        var degrees = -60 * MathF.Sign(handle.LocalPosition.X);
        light.Play(new Clip().Turn(handle.Children[0], (0, 0, 0, 0), (SafeNumbersControl.SlideSeconds, 0, 0, degrees)));
        return light;
    }

    private static Model Cube(char digit) => Model.Cached(digit, 0, m =>
    {
        if (digit == Blank)
            m.Box(Paints.Mahogany, CubeSide * 0.8f, CubeSide * 0.8f, 0.06f).At(z: -0.03f).Rivet(Paints.OldBrass, 0.014f);
        else
            m.Box(Paints.Bone.Glowing(0.15f), CubeSide, CubeSide, 0.09f).At(z: -0.045f).Inscribe(Paints.Ink, $"{digit}", 0.085f);
    });

    private static void Housing(MeshBuilder m, string goal)
    {
        var face = m.Case(1.48f, 0.9f, Paints.GreenEnamel.Shaded(0.55f));
        var hoop = Outline.Circle(Radius + 0.04f, 40).Without(Outline.Circle(Radius - 0.04f, 40));
        face.Emboss(Paints.OldBrass.Shaded(0.75f), hoop.Moved(-Radius, 0).With(hoop.Moved(Radius, 0)), 0.008f, 0.003f);
        foreach (var side in face.BothSides())
        {
            var middle = side.At(x: Radius).Emboss(Paints.BlackIron, Outline.Circle(0.135f, 28), 0.01f, 0.004f);
            foreach (var chevron in middle.At(z: -0.008f).Clockwise(6, Radius))
                chevron.Inlay(Paints.Lettering, Outline.Of((-0.022f, 0.026f), (0.026f, 0), (-0.022f, -0.026f), (-0.008f, 0)));
        }

        for (var slot = 0; slot < RingTurns.SlotCount; slot++)
        {
            // The frames give away where digits belong but not which ones; that is left to the
            // clue.
            if (goal[slot] != Blank)
                face.At(PlaceOf(slot)).Emboss(Paints.Lettering.Colored(0x22B878), Outline.Rectangle(0.175f, 0.175f, 0.02f), 0.014f, 0.004f);
        }
    }

    private static void Diagram(MeshBuilder m, Paint paint, string goal)
    {
        var window = Outline.Rectangle(0.24f, 0.24f, 0.03f);
        var places = Enumerable.Range(0, RingTurns.SlotCount).Select(PlaceOf).ToList();
        var hoop = Outline.Circle(Radius + 0.006f, 32).Without(Outline.Circle(Radius - 0.006f, 32));
        var windows = places.Where((_, slot) => goal[slot] != Blank).Select(place => window.Moved(place.X, place.Y));
        // The windows are cut out of the hoops so that no line runs through a digit.
        m.Inlay(paint, hoop.Moved(-Radius, 0).With(hoop.Moved(Radius, 0)).Without(windows));
        foreach (var (place, cube) in places.Zip(goal))
        {
            if (cube == Blank)
                m.At(place).Inlay(paint, Outline.Circle(0.03f, 10));
            else
                m.At(place).Inlay(paint, window.Without(window.Scaled(0.92f))).Inscribe(paint, $"{cube}", 0.16f);
        }
    }
}
