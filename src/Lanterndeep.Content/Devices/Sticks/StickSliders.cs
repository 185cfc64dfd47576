/*
 * Builds a row of handles that slide up and down their own rods to one of three heights. The
 * notches are the answer: AddStickSliders turns them into target heights for the control, and
 * Diagram draws the same array as the clue. Housing draws the fixed parts from the same Pitch,
 * Travel and SlotY as the handles, which would otherwise miss their slots. Notch values are
 * multiplied by a step, so they must stay -1, 0 and 1.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>A frame of upright rods, each with a handle that rests low, in the middle or high.</summary>
public static class StickSliders
{
    private const float Pitch = 0.22f;
    private const float Travel = 0.21f;
    private const float Height = 1.08f;
    /// <summary>
    /// Lowers the rods to leave room for the badges above them; the Rods object and Housing must
    /// both apply it.
    /// </summary>
    private const float SlotY = -0.07f;

    /// <summary>
    /// Indexed by slider in Housing and Diagram alike, so that a column of the clue can be matched
    /// to its rod. The length is also the upper limit on sliders.
    /// </summary>
    private static readonly Symbol[] Marks = [Symbol.Drop, Symbol.Moon, Symbol.Flame, Symbol.Bell, Symbol.Leaf, Symbol.Star, Symbol.Key];

    /// <summary>From two to seven handles, which all start in the middle. Post the clue.</summary>
    public static Puzzle AddStickSliders(this LevelKit level, string name, Site site, params Notch[] notches)
    {
        // The handles start in the middle, so an answer of nothing but middles would be solved at
        // the outset.
        if (notches.Length < 2 || notches.Length > Marks.Length || notches.All(notch => notch == Notch.Middle))
            throw new ArgumentException($"{name} needs from two to seven sliders, not all of which belong in the middle.");

        var width = notches.Length * Pitch + 0.36f;
        var mount = new DeviceMount(level, name, site, new Framing(width, Height));
        mount.Panel.Show(m => Housing(m, width, notches.Length));
        mount.AddLamp(new Vector3(0, Height / 2 - 0.03f, -0.085f), 0.022f);

        var rods = mount.Panel.AddChild("Rods", new Vector3(0, SlotY, -Casework.FaceDepth));
        List<SliderDoor> sliders = [];
        foreach (var (index, notch) in notches.Index())
        {
            // Centres the row: three sliders stand at -0.22, 0 and 0.22.
            var guide = rods.AddChild($"{index}", Vector3.UnitX * (index - (notches.Length - 1) / 2f) * Pitch);
            var handle = DeviceMount.AddPiece(guide, "Handle", Vector3.Zero, new Vector3(0.19f, 0.16f, 0.2f));
            handle.Show(Handle());
            // Low, Middle and High become -0.21, 0 and 0.21, counted from the guide.
            sliders.Add(new SliderDoor(handle, (int)notch * Travel));
        }

        var clue = Diagram(notches);
        var control = new DoorStickSliderControl
        {
            Sticks = sliders,
            Limits = new Vector2(-Travel, Travel),
            AudioSrc = mount.Root.AddSound(MechanismSounds.MetalSlideLoop),
            CallOnSnap = mount.Root.AddSound(MechanismSounds.BrassClick).Play,
            HintAllCompleted = { PapperDescription = { mount.AddHintPaper(clue) } },
        };
        // Puts the handles exactly on their target heights. It is added before the next handler,
        // so it runs first.
        control.CallOnEnd += () => sliders.ForEach(slider => slider.Part.LocalPosition = Vector3.UnitY * slider.GoodPosY);
        control.CallOnEnd += () => control.EDWhatEnable(true);
        return mount.Finish(control, clue);
    }

    private static Clue Diagram(Notch[] notches)
    {
        const float Step = 0.17f;
        const float Rise = 0.12f;
        return new Clue(notches.Length * Step, 0.48f, (m, paint) =>
        {
            // The columns are lowered to make up for the marks on top: the drawing then runs from
            // about -0.22 to 0.225, within a height of 0.48.
            foreach (var (index, column) in m.At(y: -0.07f).Row(notches.Length, x: Step).Index())
            {
                column.Inlay(paint, Outline.Rectangle(0.008f, 2 * Rise)).At(y: Rise + 0.12f).Inscribe(paint, Marks[index], 0.11f);
                foreach (var stop in column.Row(3, y: Rise))
                    stop.Inlay(paint, Outline.Circle(0.013f, 10));
                column.At(y: (int)notches[index] * Rise).Inlay(paint, Outline.Rectangle(0.125f, 0.06f, 0.025f));
            }
        });
    }

    private static void Housing(MeshBuilder m, float width, int count)
    {
        // The handle's travel both ways, 0.42, and 0.17 more, so that the bearings at the ends
        // stay clear of it.
        const float RodLength = 2 * Travel + 0.17f;
        var face = m.Case(width, Height).At(y: SlotY);
        foreach (var line in face.Row(3, y: Travel))
        {
            line.Inlay(Paints.Lettering.Shaded(0.55f), Outline.Rectangle(count * Pitch + 0.06f, 0.006f));
            foreach (var side in line.BothSides())
                side.At(count * Pitch / 2 + 0.05f).Emboss(Paints.Brass, Outline.Of((-0.03f, 0), (0.02f, -0.025f), (0.02f, 0.025f)), 0.012f, 0.003f);
        }

        foreach (var (index, column) in face.Row(count, x: Pitch).Index())
        {
            column.Emboss(Paints.GreenEnamel.Shaded(0.75f), Outline.Rectangle(0.13f, RodLength + 0.06f, 0.03f), 0.01f, 0.004f);
            var plate = column.At(z: -0.01f);
            // Slot runs along x, so the plate is turned to stand it upright.
            plate.Turn(z: 90).Slot(2 * Travel + 0.03f, 0.04f);
            plate.At(0, -RodLength / 2, -0.03f).Cylinder(Paints.Steel, 0.012f, RodLength, sides: 10);
            foreach (var bearing in plate.At(z: -0.025f).Row(2, y: RodLength))
                bearing.Box(Paints.Brass, 0.1f, 0.04f, 0.055f).At(z: -0.028f).Rivets(Paints.Steel, 0.06f, 0, 0.008f);
            foreach (var stop in plate.Row(3, y: Travel).SelectMany(row => row.BothSides()))
                stop.At(0.047f).Rivet(Paints.Brass, 0.011f);

            column.At(y: RodLength / 2 + 0.125f).Badge(Marks[index]);
        }
    }

    private static Model Handle() => Model.Cached(m =>
    {
        m.At(z: -0.04f).Box(Paints.Brass, 0.065f, 0.085f, 0.06f).Facing.Cylinder(Paints.Steel, 0.014f, 0.06f);
        foreach (var grip in m.At(z: -0.1f).BothSides().Select(side => side.Sideways))
        {
            grip.Lathe(Paints.RedEnamel, [(0.031f, 0), (0.029f, 0.04f), (0.023f, 0.07f)], sides: 14);
            // The cap starts at 0.068, just short of the red grip's end at 0.07, so that no gap
            // shows between them.
            grip.Lathe(Paints.Brass, [(0.023f, 0.068f), (0.029f, 0.072f), (0.029f, 0.082f), (0.016f, 0.09f), (0, 0.092f)], sides: 14);
        }
    });
}
