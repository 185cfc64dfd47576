/*
 * Builds a spindle of four-sided drums, with one symbol of the combination on each. Every drum has
 * a counterpart under the second case, with the same name and place but turned to the answer, and
 * CylindersRotateControl is given both cases. The right symbol goes on a face that is not at the
 * front to begin with, and the other faces are filled from Decoys. Mark is used for answers and
 * decoys alike, so they look the same until the answers, kept in separate meshes, shine at the
 * end.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>A stack of drums on one spindle, each with four symbols, of which one must face the front.</summary>
public static class Cylinders
{
    private const int Faces = 4;
    private const int MostDrums = 6;
    private const float Pitch = 0.21f;
    private const float Radius = 0.2f;
    private const float SpindleOut = 0.12f;
    private const float CluePitch = 0.21f;

    /// <summary>
    /// Seven symbols are enough for any drum: the list is read twice over, so after skipping up to
    /// six there are at least eight left, of which the answer can take no more than two. Four in a
    /// row without the answer are also different from one another.
    /// </summary>
    private static readonly Symbol[] Decoys = [Symbol.Sun, Symbol.Drop, Symbol.Key, Symbol.Moon, Symbol.Bell, Symbol.Leaf, Symbol.Star];

    /// <summary>The combination runs from the top drum down. Post the clue.</summary>
    public static Puzzle AddCylinders(this LevelKit level, string name, Site site, params Symbol[] combination)
    {
        var count = combination.Length;
        if (count is < 2 or > MostDrums)
            throw new ArgumentException($"{name} needs from two to six symbols.");

        // Each drum adds its pitch, so four make a housing 1.14 high and six one of 1.56.
        var size = new Vector2(0.98f, count * Pitch + 0.3f);
        var mount = new DeviceMount(level, name, site, new Framing(size.X, size.Y, Out: 0.1f));
        var back = mount.Panel.AddChild("Housing", new Vector3(0, 0, 0.1f));
        back.Show(m => Housing(m, size, count));
        mount.AddLamp(new Vector3(0, size.Y / 2 - 0.03f, 0.015f), 0.022f);

        // With z pointing down, a drum's front follows the pointer.
        var (wheels, good) = back.AddWheelCases(new Vector3(0, 0, -SpindleOut), Angles.Euler(90, 0, 0));
        List<MeshView> answers = [];
        foreach (var (index, symbol) in combination.Index())
        {
            // The case's z points down, so the first symbol, with the lowest z, is at the top. Of
            // four drums it gets -1.5 * 0.21 = -0.315.
            var place = new Vector3(0, 0, (index - (count - 1) / 2f) * Pitch);
            // Gives 1, 2 or 3 but not 0, the face in front of an unturned drum, so no drum starts
            // out right. The second drum with a symbol whose value is 2 gets 1 + (2 + 2) % 3 = 2.
            var rightFace = 1 + (2 * index + (int)symbol) % (Faces - 1);
            // Each drum starts two further along the list, so that neighbours differ. The fifth
            // skips 8 % 7 = 1 and begins with Drop. Four are taken so that a face number can be
            // used as the index, and the one at rightFace goes unread.
            var others = Decoys.Concat(Decoys).Skip(2 * index % Decoys.Length).Where(decoy => decoy != symbol).Take(Faces).ToArray();
            var drum = DeviceMount.AddPiece(wheels, $"{index}", place, new Vector3(2 * Radius, 2 * Radius, Pitch));
            drum.Show(m =>
            {
                Drum(m.Facing);
                foreach (var face in Enumerable.Range(0, Faces).Where(face => face != rightFace))
                    Mark(m, face, others[face]);
            });
            // Mark turns to Facing by itself and so gets the plain builder, unlike Drum, which
            // expects one already turned.
            answers.Add(drum.AddChild("Answer").Show(m => Mark(m, rightFace, symbol)));
            // Mark puts a symbol as many quarters round as its face number, and the same count is
            // the drum's turn in the solution.
            good.AddChild($"{index}", place).LocalEulerAngles = new Vector3(0, 0, rightFace * CylindersRotateControl.Quarter);
        }

        var clue = new Clue(0.42f, count * CluePitch, (m, paint) =>
        {
            var outline = Outline.Rectangle(0.38f, 0.195f, 0.03f).Without(Outline.Rectangle(0.364f, 0.179f, 0.024f));
            // The negative pitch runs the rows downwards, to match the drums from the top.
            foreach (var (row, symbol) in m.Row(count, y: -CluePitch).Zip(combination))
                row.Inscribe(paint, symbol, 0.15f).Inlay(paint, outline);
        });
        var control = new CylindersRotateControl
        {
            CaseForWheels = wheels,
            CaseForGoodWheels = good,
            Audio = mount.Root.AddSounds(MechanismSounds.Ratchet),
            HintAllCompleted = { PapperDescription = { mount.AddHintPaper(clue) } },
        };
        control.CallOnEnd += control.ShowCombination;
        control.ShineWhenSolved(answers, Color.Hex(0x805018));
        return mount.Finish(control, clue);
    }

    /// <summary>
    /// The depth of Radius + 0.006 is that of the enamel plates in Drum, whose seats start 0.045
    /// inside the radius and rise by 0.051. Change them together, or the symbols sink or float.
    /// </summary>
    private static void Mark(MeshBuilder drum, int face, Symbol symbol) =>
        drum.Facing.Turn(y: face * CylindersRotateControl.Quarter).At(z: -Radius - 0.006f).Engrave(Paints.Lettering, symbol, 0.12f);

    private static void Drum(MeshBuilder m)
    {
        // Drawing each drum 0.006 short at both ends leaves a gap of 0.012 to the next.
        const float Half = Pitch / 2 - 0.006f;
        m.At(y: -Half).Cylinder(Paints.Copper.Shaded(0.8f), Radius - 0.02f, 2 * Half, sides: 24);
        foreach (var rim in m.Row(2, y: 2 * Half - 0.018f))
            rim.Flat.Extrude(Paints.Brass, Outline.Gear(Radius - 0.008f, 36), 0.018f);
        foreach (var side in m.Around(Faces))
        {
            var seat = side.At(z: -Radius + 0.045f);
            seat.Emboss(Paints.Brass, Outline.Rectangle(0.19f, 0.162f, 0.03f), 0.047f, 0.005f);
            seat.Emboss(Paints.GreenEnamel.Colored(0x173C3A), Outline.Rectangle(0.168f, 0.142f, 0.022f), 0.051f);
            // The extra 45 degrees sets the ribs on the corners between two symbol plates.
            foreach (var rib in side.Turn(y: 45).At(z: -Radius + 0.02f).Row(3, x: 0.025f))
                rib.Box(Paints.Brass, 0.011f, 0.13f, 0.016f);
        }
    }

    private static void Housing(MeshBuilder m, Vector2 size, int count)
    {
        var face = m.Case(size.X, size.Y);
        // The lower cap is the upper one mirrored, so both sit right at the ends of the stack, for
        // four drums at 0.42 from the middle.
        foreach (var end in (MeshBuilder[])[m, m.Scale(1, -1, 1)])
        {
            end.At(0, count * Pitch / 2, -SpindleOut)
                .Lathe(Paints.OldBrass, [(0, 0), (Radius, 0), (Radius, 0.02f), (0.13f, 0.035f), (0.06f, 0.06f), (0, 0.07f)], sides: 24);
        }

        foreach (var side in face.Row(count, y: Pitch).SelectMany(row => row.BothSides()))
        {
            foreach (var chevron in side.At(x: 0.33f).Row(2, x: 0.036f))
                chevron.Turn(z: -90).Scale(1.3f).Inlay(Paints.Lettering.Shaded(0.7f), Wheelwork.Chevron);
        }
    }
}
