/*
 * Builds a sliding picture puzzle on a panel. AddSlidingBricks checks its arguments, draws the
 * bed, takes a scramble from BrickBoard, then lays bricks, target zones and the hole on one grid
 * and hands them to the control. A brick's number is at once its child index, its home place and
 * its share of the picture, and BrickBoard and BrickGuide count on that. AddKey makes the clip for
 * the solved board, and LoadSolved goes straight to its last pose.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>Numbered bricks that make up the picture of a key. Once whole, the key comes away and turns in the lock that the hole uncovers.</summary>
public static class SlidingBricks
{
    private const int Columns = BrickBoard.Columns;
    /// <summary>
    /// Scrambled solves the board anew after each slide and stops only once the shortest solution
    /// is long enough, so a higher limit costs time while the level is built, and one beyond the
    /// hardest board of two rows would loop for ever.
    /// </summary>
    private const int MostSlides = 20;
    private const float Pitch = 0.3f;
    private const float Joint = 0.012f;
    private const float Depth = 0.04f;
    private const float Surround = 0.17f;

    private static readonly Paint Glaze = Paints.Stone.Colored(0x3C2C74);
    private static readonly Paint Gilding = Paints.Lettering.Colored(0xD8A840);

    /// <summary>Two or three <paramref name="rows"/> of three, which take at least so many <paramref name="slides"/>. It needs no clue.</summary>
    public static Puzzle AddSlidingBricks(this LevelKit level, string name, Site site, int rows = 3, int slides = 10, int seed = 0)
    {
        if (rows is not (2 or 3) || slides is < 1 or > MostSlides)
            throw new ArgumentException($"{name} needs two or three rows, and from 1 to {MostSlides} slides.");

        var size = new Vector2(Columns, rows) * Pitch;
        // With three rows this is 8: the number of bricks, and also the number and home place of
        // the hole.
        var last = Columns * rows - 1;
        var mount = new DeviceMount(level, name, site, new Framing(size.X + Surround, size.Y + Surround));
        mount.AddLamp(new Vector3(0, (size.Y + Surround) / 2 - 0.03f, -0.085f), 0.022f);
        mount.Panel.Show(m => Bed(m.Case(size.X + Surround, size.Y + Surround), size, Middle(last)));

        // The rule slides bricks along x and z, a unit at a time.
        var grid = mount.Panel.AddChild("Grid", Middle(0) with { Z = -Casework.FaceDepth });
        (grid.LocalEulerAngles, grid.LocalScale) = (new Vector3(-90, 0, 0), new Vector3(Pitch));
        // Its children must be the bricks alone, added in order of number: BrickBoard.Of reads a
        // brick's number from its index here and counts the hole after them.
        var bricks = grid.AddChild("Bricks");
        var board = BrickBoard.Scrambled(rows, slides, seed);
        Material[] materials = [new() { BaseColor = Color.Hex(0xB4B4BC) }, new() { EmissionColor = Color.Hex(0x1C1424) }];
        List<DragKeyTrigger> zones = [];
        foreach (var number in Enumerable.Range(0, last))
        {
            // The brick starts where the scramble put it, but its face and its zone belong to its
            // home place, so the key comes together only on the solved board.
            var brick = DeviceMount.AddPiece(bricks, $"{number}", BrickBoard.PositionOf(board.PlaceOf(number)), new Vector3(1, 0.25f, 1));
            brick.Get<Collider>().Enabled = false;
            // The grid is scaled by Pitch, so the mesh is scaled by the inverse to keep Brick's
            // measures in panel units.
            brick.AddChild("Face").Show(m => Brick(m.Flat.Scale(1 / Pitch), number, size, Middle(number)), number).Material = materials[0];

            var zone = grid.AddChild($"{number}", BrickBoard.PositionOf(number));
            zone.AddSensor(new Vector3(0.2f));
            zones.Add(zone.Add(new DragKeyTrigger { ListOfMats = materials }));
        }

        var (key, turning) = AddKey(mount.Panel, size, Middle(last));
        var control = new DragKeyPuzzleControl
        {
            TriggersClasses = [new(zones)],
            KeyAnimator = key.Add(new StateMachine()).Add("Hidden", new Clip().Lasting(1), initial: true).Add("0", turning),
            EmptySlot = grid.AddChild("Hole", BrickBoard.PositionOf(board.PlaceOf(last))),
            MoveOffset = 1,
            CaseForBricks = bricks,
        };
        var (slide, knock) = (mount.Root.AddSound(MechanismSounds.StoneClick), mount.Root.AddSound(MechanismSounds.Locked, volume: 0.5f));
        // IsSliding is read at the moment of the call: a move that set bricks sliding clicks, and
        // one that did not only knocks.
        control.CallOnMove += () => (control.IsSliding ? slide : knock).Play();
        control.CallOnEnd += level.Outcome(mount.Root.AddSound(MechanismSounds.Unlock).Play, LoadSolved, Puzzle.AdmireSeconds * 0.75f);

        var finger = mount.Panel.AddFinger(Vector3.Zero, 0.15f);
        finger.Add(new BrickGuide(control, new Vector3(0, -0.04f, -0.08f)));
        control.HintAllCompleted.Fingers.Add(finger);
        return mount.Finish(control);

        // Centres the grid on the panel: with three rows, place 0 gives (-0.3, 0.3) and place 8
        // gives (0.3, -0.3).
        Vector3 Middle(int place) => new Vector3(BrickBoard.PositionOf(place).XZ() - new Vector2(Columns - 1, 1 - rows) / 2, 0) * Pitch;

        void LoadSolved()
        {
            foreach (var (number, brick) in bricks.Children.Index())
            {
                brick.LocalPosition = BrickBoard.PositionOf(number);
                brick.FindAll<MeshView>().ForEach(view => view.Material = materials[1]);
            }

            turning.Pose(turning.Length);
        }
    }

    /// <summary>The key lies from the bottom left to the top right, clear of the hole.</summary>
    private static (float Length, float Slant) KeyAcross(Vector2 size) => (0.9f * size.Length() - 0.13f, size.Y < size.X ? 24 : 45);

    /// <summary>A unit long, with its tip towards +x.</summary>
    private static Outline KeyOutline() => Outline.Circle(0.05f).Moved(-0.32f, 0)
        .With(Lobes(0.085f, 0.085f))
        .With(
            Outline.Rectangle(0.72f, 0.06f, 0.02f).Moved(0.14f, 0),
            Outline.Rectangle(0.035f, 0.13f, 0.015f).Moved(-0.11f, 0),
            Outline.Rectangle(0.025f, 0.1f, 0.012f).Moved(-0.06f, 0),
            Outline.Rectangle(0.19f, 0.17f).Moved(0.345f, -0.085f))
        .Without(Lobes(0.045f, 0.095f))
        .Without(
            Outline.Rectangle(0.035f, 0.14f).Moved(0.31f, -0.17f),
            Outline.Rectangle(0.035f, 0.14f).Moved(0.38f, -0.14f));

    /// <summary>
    /// The four circles are set round the origin and only then moved to the key's bow; moved first,
    /// they would go round the wrong point.
    /// </summary>
    private static IEnumerable<Outline> Lobes(float radius, float reach) =>
        Outline.Circle(radius).Moved(0, reach).Around(4).Select(lobe => lobe.Moved(-0.32f, 0));

    private static (SceneObject Key, Clip Turning) AddKey(SceneObject panel, Vector2 size, Vector3 keyhole)
    {
        const float Face = -Casework.FaceDepth - Depth;
        var (length, slant) = KeyAcross(size);
        var key = panel.AddChild("Key");
        // A child of its own, so that it can turn about its long axis whatever place, slant and
        // size the key has.
        var shank = key.AddChild("Shank");
        shank.Show(m => m.Extrude(Paints.Gold.Glowing(0.35f), KeyOutline(), 0.04f, 0.008f));
        // Too small to see until the clip's first pose gives the key its real length.
        key.LocalScale = new Vector3(0.001f);
        // The key rests on the picture until 0.2, then shrinks to 0.36 and swings its tip towards
        // +z, into the panel. The tip is half a length ahead, so at 0.55 it stands 0.24 - 0.18 =
        // 0.06 clear of the bricks' faces, and at 0.72 it is 0.15 behind them. Only after that
        // does the shank turn.
        var turning = new Clip()
            .Move(key, (0, 0, 0, Face), (0.25f, 0, 0, Face - 0.12f), (0.55f, keyhole with { Z = Face - 0.24f }), (0.72f, keyhole with { Z = Face - 0.03f }))
            .Turn(key, (0, 0, 0, slant), (0.2f, 0, 0, slant), (0.55f, 0, -90, 0))
            .Scale(key, (0, length), (0.2f, length), (0.55f, 0.36f))
            .Turn(shank, (0, 0, 0, 0), (0.75f, 0, 0, 0), (0.95f, -70, 0, 0));
        return (key, turning);
    }

    private static void Brick(MeshBuilder m, int number, Vector2 size, Vector3 middle)
    {
        var (length, slant) = KeyAcross(size);
        var face = m.Emboss(Paints.OldBrass, Outline.Rectangle(Pitch - Joint, Pitch - Joint, 0.015f), Depth, 0.007f).At(z: -Depth);
        var field = Outline.Rectangle(Pitch - 2.4f * Joint, Pitch - 2.4f * Joint, 0.01f);
        face.Inlay(Glaze, field);
        face.Inlay(Glaze.Colored(0x5C48A4), Share(Outline.Circle(0.1f).With(Outline.Mirrored((0, 0), (0.09f, 0.8f)).Around(14))), lift: 0.002f);
        face.Emboss(Gilding, Share(KeyOutline().Scaled(length).Turned(slant)), 0.008f);

        var badge = face.At(-0.098f, 0.098f).Emboss(Paints.Ink, Outline.Circle(0.037f, 16), 0.01f);
        badge.At(z: -0.01f).Inscribe(Paints.Parchment.Glowing(0.3f), $"{number + 1}", 0.042f);

        // Brings the brick's home centre to the origin, then trims to the field, which leaves the
        // brass rim bare.
        Outline Share(Outline whole) => whole.Moved(-middle.X, -middle.Y).Inside(field);
    }

    private static void Bed(MeshBuilder face, Vector2 size, Vector3 keyhole)
    {
        face.Inlay(Paints.Ink, Outline.Rectangle(size.X, size.Y));
        face.At(keyhole).Inlay(Paints.Verdigris, Outline.Star(12, 0.115f, 0.095f), lift: 0.002f)
            .Inlay(Paints.Ink, Outline.Circle(0.026f).With(Outline.Of((0, 0.02f), (0.026f, -0.068f), (-0.026f, -0.068f))), lift: 0.003f);
    }
}
