/*
 * Builds a wall of square bricks that together carry one gilded picture. Picture draws the whole
 * design once in wall coordinates, and each brick cuts out its own part with Share, so the parts
 * join up when the bricks are turned right. The bricks live in a case that is tilted and scaled to
 * suit BrickWallControl, and each brick's Face undoes both, so that meshes can be drawn in the
 * panel's directions and sizes. The gilding is kept in meshes of its own, which the end of the
 * puzzle makes shine.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>A glazed picture spread over square bricks, each of which has been turned out of true.</summary>
public static class BrickWall
{
    private const float Joint = 0.014f;
    private const float Depth = 0.07f;
    private const float Surround = 0.13f;
    private const int Rays = 20;

    /// <summary>Makes the rule's tiny sinking a finger's width.</summary>
    private const float CaseScale = 0.025f / BrickWallControl.SinkDepth;

    private static readonly Vector2 Largest = new(1.56f, 1.2f);
    private static readonly Paint Glaze = Paints.Stone.Colored(0x163C54);
    private static readonly Paint Gilding = Paints.Lettering.Colored(0xB88C34);

    /// <summary>The picture explains itself, so its clue need not be posted. The wall cannot be closed once it is entered.</summary>
    public static Puzzle AddBrickWall(this LevelKit level, string name, Site site, Symbol emblem = Symbol.Lamp, int columns = 4, int rows = 3)
    {
        if (columns < 2 || rows < 2)
            throw new ArgumentException($"{name} needs at least two bricks each way.");
        // Only with both counts odd does a brick sit on the very middle of the picture. In a 3 by
        // 3 wall it may show little but the emblem, so the emblem itself has to tell which way is
        // up. A 4 by 3 wall has no such brick and takes any symbol.
        if (columns % 2 == 1 && rows % 2 == 1 && !emblem.HasATop())
            throw new ArgumentException($"The middle brick of {name} would look right in more ways than one.");

        // A 4 by 3 wall gets min(0.39, 0.4) = 0.39 for a side and measures 1.56 by 1.17 without
        // its surround.
        var side = MathF.Min(Largest.X / columns, Largest.Y / rows);
        var size = new Vector2(columns, rows) * side;
        var mount = new DeviceMount(level, name, site, new Framing(size.X + 2 * Surround, size.Y + 2 * Surround));
        mount.Panel.Show(m => Frame(m, size));
        mount.AddLamp(new Vector3(0, size.Y / 2 + Surround / 2, -Depth - 0.03f));

        // The rule turns a brick about its own up axis, which therefore points at the player.
        var bricks = mount.Panel.AddChild("Bricks", new Vector3(0, 0, -Depth));
        (bricks.LocalEulerAngles, bricks.LocalScale) = (new Vector3(-90, 0, 0), new Vector3(CaseScale));
        var control = new BrickWallControl { CaseForBricks = bricks, CallOnRotate = mount.Root.AddSound(MechanismSounds.StoneClick).Play };
        List<MeshView> gilding = [];
        for (var i = 0; i < columns * rows; i++)
        {
            // Bricks are counted from the bottom left, row by row upwards. In the 4 by 3 wall,
            // brick 5 has its middle at (1.5, 1.5) * 0.39 - (0.78, 0.585) = (-0.195, 0).
            var middle = new Vector2(i % columns + 0.5f, i / columns + 0.5f) * side - size / 2;
            // The tilt of the case makes its z axis the panel's up, so the height goes into Z.
            // Dividing by CaseScale cancels the scale of the case.
            var place = new Vector3(middle.X, 0, middle.Y) / CaseScale;
            var brick = DeviceMount.AddPiece(bricks, $"{i}", place, new Vector3(side, 0.02f, side) / CaseScale);
            // Turned back by 90 degrees and scaled back, the face has the panel's axes and units
            // again, with its origin on the front of the brick.
            var face = brick.AddChild("Face");
            (face.LocalEulerAngles, face.LocalScale) = (new Vector3(90, 0, 0), new Vector3(1 / CaseScale));
            face.Show(Brick, seed: i);
            // A separate mesh, so that the shine at the end touches the gold and leaves the brick
            // and its glaze alone.
            gilding.Add(face.AddChild("Gilding").Show(m => m.Emboss(Gilding, Share(Picture(emblem, size)), 0.006f)));
            control.HintAllCompleted.Fingers.Add(face.AddUpArrow(new Vector3(0, 0, -0.01f), side * 0.26f));

            // Moves the picture until this brick's middle is the origin, then trims it. For a side
            // of 0.39 the cut is 0.359 and the brick 0.376, which leaves a margin of 0.008 for the
            // bevelled edge.
            Outline Share(Outline whole) => whole.Moved(-middle.X, -middle.Y).Inside(Outline.Rectangle(side - 2.2f * Joint, side - 2.2f * Joint));

            void Brick(MeshBuilder m) => m
                .Inlay(Glaze, Share(Outline.Circle(MedallionRadius(size), 48)))
                .At(z: Depth / 2).Box(Paints.Brick.Shaded(0.62f), side - Joint, side - Joint, Depth, bevel: 0.008f);
        }

        var clue = new Clue(size.X / 2, size.Y / 2, (m, paint) => m.Scale(0.5f).Inlay(paint, Picture(emblem, size)));
        control.ShineWhenSolved(gilding, Color.Hex(0x40280C));
        return mount.Finish(control, clue);
    }

    /// <summary>
    /// Glaze and gilding both take their radius from here, so that the blue disc keeps filling the
    /// gilded rim.
    /// </summary>
    private static float MedallionRadius(Vector2 size) => MathF.Min(size.X, size.Y) * 0.39f;

    /// <summary>The emblem in a sunburst. Every ray widens away from the middle, so no brick looks right in two ways.</summary>
    private static Outline Picture(Symbol emblem, Vector2 size)
    {
        var radius = MedallionRadius(size);
        var field = Outline.Rectangle(size.X - 0.16f, size.Y - 0.16f);
        var border = Outline.Rectangle(size.X - 0.07f, size.Y - 0.07f).Without(Outline.Rectangle(size.X - 0.11f, size.Y - 0.11f));
        var rim = Outline.Circle(radius + 0.02f, 48).Without(Outline.Circle(radius - 0.01f, 48));
        // Twenty rays stand 18 degrees apart, each with its point just outside the rim. They run
        // out to 1.2, beyond the corner of the largest wall at about 0.98, and are then cut off at
        // the field's edge.
        var rays = rim.With(Outline.Mirrored((0, radius + 0.03f), (0.075f, 1.2f)).Around(Rays)).Inside(field);
        return rays.With(border, Engraving.Of(emblem).Scaled(radius * 1.6f));
    }

    private static void Frame(MeshBuilder m, Vector2 size)
    {
        const int Courses = 5;
        // The frame stands 0.025 further out than the front of the bricks.
        const float Proud = Depth + 0.025f;
        m.Emboss(Paints.Coal, Outline.Rectangle(size.X, size.Y), 0.01f);
        foreach (var jamb in m.BothSides().SelectMany(side => side.At((size.X + Surround) / 2, 0, -Proud / 2).Row(Courses, y: size.Y / Courses)))
            jamb.Box(Paints.Slate, Surround, size.Y / Courses - 0.006f, Proud, bevel: 0.012f);

        // The lintels reach over the jambs to the outer edge. For a wall 1.56 wide that makes five
        // stones of 0.364, each drawn 0.006 short to leave a joint.
        var length = (size.X + 2 * Surround) / Courses;
        foreach (var lintel in m.At(z: -Proud / 2).Row(2, y: size.Y + Surround).SelectMany(course => course.Row(Courses, x: length)))
            lintel.Box(Paints.Slate, length - 0.006f, Surround, Proud, bevel: 0.012f);
        m.At(z: -Proud).Rivets(Paints.Brass, size.X + Surround, size.Y + Surround, 0.03f);
    }
}
