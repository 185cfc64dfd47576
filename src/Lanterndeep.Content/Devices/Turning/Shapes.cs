/*
 * Builds one or two rows of turntables with a symbol on each. A symbol is engraved already turned
 * to its answer, so the right rotation of every part is zero, whatever direction was asked for.
 * The scrambled start, the up arrows and the straightening at the end all rest on that. PlaceOf
 * lays out the bezels, the parts and the clue alike, which keeps the clue in the same pattern as
 * the device.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>Symbols on turntables, each of which must be turned as its clue shows it.</summary>
public static class Shapes
{
    private const float Pitch = 0.36f;
    private const float Radius = 0.135f;
    private const int LongestRow = 4;

    /// <summary>Each symbol comes with the way that its top must point; north is upright. Post the clue.</summary>
    public static Puzzle AddShapes(this LevelKit level, string name, Site site, params (Symbol Symbol, Compass Points)[] shapes)
    {
        // A symbol that looks alike after a quarter turn would seem right while the device still
        // counted it as wrong.
        if (shapes.Length is < 2 or > 2 * LongestRow || !shapes.All(shape => shape.Symbol.HasATop()))
            throw new ArgumentException($"{name} needs from two to eight symbols, none of which looks the same when turned.");

        var rows = shapes.Length > LongestRow ? 2 : 1;
        // Rounds up, so that an odd number leaves the shorter row at the bottom: 5 symbols give 3
        // columns and 7 give 4.
        var columns = (shapes.Length + rows - 1) / rows;
        var size = new Vector2(columns, rows) * Pitch + new Vector2(0.2f, 0.26f);
        var mount = new DeviceMount(level, name, site, new Framing(size.X, size.Y));
        mount.AddLamp(new Vector3(0, size.Y / 2 - 0.03f, -0.085f), 0.022f);
        mount.Panel.Show(m =>
        {
            var face = m.Case(size.X, size.Y);
            for (var i = 0; i < shapes.Length; i++)
                Bezel(face.At(PlaceOf(i)));
        });

        var parts = mount.Panel.AddChild("Shapes", new Vector3(0, 0, -Casework.FaceDepth));
        List<MeshView> symbols = [];
        foreach (var (index, (symbol, points)) in shapes.Index())
        {
            // The piece is 0.31 across against a pitch of 0.36, so neighbours do not overlap.
            var part = DeviceMount.AddPiece(parts, $"{index}", PlaceOf(index), new Vector3(2.3f * Radius, 2.3f * Radius, 0.08f));
            // One to three quarter turns away from zero, so no part starts out solved. The second
            // part with a symbol whose value is 2 gets 1 + (2 + 2) % 3 = 2 quarters.
            part.LocalEulerAngles = new Vector3(0, 0, QuarterTurnDevice.Quarter * (1 + (2 * index + (int)symbol) % 3));
            part.Show(Turntable);
            // The minus sign is needed because compass directions run clockwise while a turn about
            // z runs anticlockwise. The z of -0.04 is the front of the turntable's enamel disc.
            symbols.Add(part.AddChild("Symbol").Show(m => m.At(z: -0.04f).Turn(z: -points.Yaw()).Engrave(Paints.Lettering.Colored(0xD0A850), symbol, 1.35f * Radius)));
        }

        var clue = new Clue(columns * Pitch * 0.7f, rows * Pitch * 0.7f, (m, paint) =>
        {
            foreach (var (index, (symbol, points)) in shapes.Index())
            {
                // Uses the same place and turn as the device, at 0.7 of its scale, so a change to
                // either one belongs in both.
                m.Scale(0.7f).At(PlaceOf(index)).Turn(z: -points.Yaw())
                    .Inscribe(paint, symbol, 0.23f).Inlay(paint, Outline.Circle(0.168f).Without(Outline.Circle(0.158f)));
            }
        });
        var control = new DoorPuzzleRotateShapesControl
        {
            CaseForParts = parts,
            AudioSrc = mount.Root.AddSound(MechanismSounds.Ratchet),
            HintAllCompleted = new() { Fingers = [.. parts.Children.Select(part => part.AddUpArrow(new Vector3(0, Radius, -0.06f), 0.06f))] },
        };
        // Zero is the answer for each part, so this shows the solved state whatever the rotations
        // were before.
        control.CallOnEnd += () => parts.Children.ToList().ForEach(part => part.LocalRotation = Quaternion.Identity);
        control.ShineWhenSolved(symbols, Color.Hex(0x40280C));
        return mount.Finish(control, clue);

        Vector3 PlaceOf(int index)
        {
            var row = index / columns;
            // A short last row is centred by its own length. With 5 symbols, number 3 opens a row
            // of two and lands at (-0.18, -0.18).
            var inRow = Math.Min(columns, shapes.Length - row * columns);
            return new Vector3(index % columns - (inRow - 1) / 2f, (rows - 1) / 2f - row, 0) * Pitch;
        }
    }

    /// <summary>Whether every quarter turn of the symbol plainly differs from the others.</summary>
    internal static bool HasATop(this Symbol symbol) => symbol is not (Symbol.Sun or Symbol.Gear or Symbol.Eye or Symbol.Star);

    private static void Bezel(MeshBuilder m)
    {
        m.Inlay(Paints.Ink, Outline.Circle(Radius + 0.022f)).Facing.Torus(Paints.OldBrass, Radius + 0.026f, 0.007f, sides: 28, wireSides: 4);
        // The extra 45 degrees puts the marks on the diagonals, between the four ways a symbol can
        // point. There they lie about 0.138 from the middle each way, within the half pitch of
        // 0.18.
        foreach (var corner in m.Turn(z: 45).Clockwise(4, Radius + 0.06f))
            corner.Inlay(Paints.Lettering.Shaded(0.6f), Outline.Of((-0.014f, 0.015f), (0.018f, 0), (-0.014f, -0.015f)));
    }

    private static void Turntable(MeshBuilder m)
    {
        // The toothed rim, with a radius of 0.139, turns freely inside the bezel's opening of
        // 0.157.
        m.At(z: -0.017f).Extrude(Paints.Brass, Outline.Gear(Radius + 0.004f, 24), 0.03f, 0.003f);
        m.Facing.Cylinder(Paints.GreenEnamel.Colored(0x14304A), Radius - 0.016f, 0.04f, sides: 24, bevel: 0.005f);
    }
}
