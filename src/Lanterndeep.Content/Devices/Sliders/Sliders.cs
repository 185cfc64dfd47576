namespace Lanterndeep.Content.Devices;

/// <summary>A shot-firer's board: a row of brass sliders, each to be set in one of the notches along its own rail.</summary>
public static class Sliders
{
    /// <summary>Metres to a unit of the rails, which makes the rule's narrow slots a comfortable aim.</summary>
    private const float RailScale = 40;

    /// <summary>How close, either way, a slider must be let go to a slot to take it.</summary>
    private const float Catch = SliderClick.Tolerance * RailScale;

    /// <summary>Between slots, so that each stands clear of the next one's catch.</summary>
    private const float LeastGap = 2.25f * Catch;

    private const float Pitch = 0.2f;
    private const float LongestRail = 0.48f;
    private const float RailFoot = -0.27f;
    private const float Height = LongestRail + 0.56f;
    private const float TerminalY = -0.13f;

    private static readonly Symbol[] Marks = [Symbol.Flame, Symbol.Bell, Symbol.Skull, Symbol.Star, Symbol.Pick, Symbol.Lamp, Symbol.Drop];

    /// <summary>From two to seven sliders, each of which starts on its highest slot. Post the clue.</summary>
    public static Puzzle AddSliders(this LevelKit level, string name, Site site, params SliderSlots[] layout)
    {
        Check(name, layout);
        var width = layout.Length * Pitch + 0.3f;
        var mount = new DeviceMount(level, name, site, new Framing(width, Height));
        mount.Panel.Show(m => Housing(m, width, layout));
        mount.AddLamp(new Vector3(0, Height / 2 - 0.03f, -0.085f), 0.022f);

        var rails = mount.Panel.AddChild("Rails", new Vector3(0, RailFoot, -Casework.FaceDepth));
        List<SliderClick> sliders = [];
        foreach (var (index, slots) in layout.Index())
        {
            var rail = rails.AddChild($"Rail {index}", Vector3.UnitX * ColumnX(index, layout.Length));
            rail.LocalScale = new Vector3(RailScale);
            var heights = slots.Heights.Select(height => height / RailScale).ToList();
            var slider = DeviceMount.AddPiece(rail, $"{index}", Vector3.UnitY * heights[0], new Vector3(0.17f, 2 * Catch, 0.2f) / RailScale);
            slider.Show(Slider());
            sliders.Add(new SliderClick(slider, heights, slots.Good));
        }

        var clue = Diagram(sliders);
        var control = new SlidersClickControl
        {
            Sticks = sliders,
            AudioSrc = mount.Root.AddSound(MechanismSounds.MetalSlideLoop),
            CallOnSnap = mount.Root.AddSound(MechanismSounds.BrassClick).Play,
            HintAllCompleted = { PapperDescription = { mount.AddHintPaper(clue) } },
        };
        control.CallOnEnd += () => sliders.ForEach(slider => slider.Part.LocalPosition = Vector3.UnitY * slider.Slots[slider.GoodPosY]);
        return mount.Finish(control, clue);
    }

    private static void Check(string name, SliderSlots[] layout)
    {
        if (layout.Length < 2 || layout.Length > Marks.Length || layout.All(slider => slider.Good == 0))
            throw new ArgumentException($"{name} needs from two to seven sliders, not all of which belong on their first slot.");
        foreach (var slider in layout)
        {
            var heights = slider.Heights;
            if (heights.Length < 2 || slider.Good < 0 || slider.Good >= heights.Length || heights[^1] < 0 || heights[0] > LongestRail)
                throw new ArgumentException($"{name}: each slider needs two or more slots within {LongestRail} m, and one of them must be right.");
            if (heights.Zip(heights.Skip(1)).Any(pair => pair.First - pair.Second < LeastGap))
                throw new ArgumentException($"{name}: slots go from the highest down, at least {LeastGap:0.00} m apart.");
        }
    }

    private static float ColumnX(int index, int count) => (index - (count - 1) / 2f) * Pitch;

    /// <summary>Each rail with its notches, the right one filled.</summary>
    private static Clue Diagram(IReadOnlyList<SliderClick> sliders)
    {
        const float Step = 0.17f;
        const float Drop = 0.6f;
        return new Clue(sliders.Count * Step, LongestRail * Drop + 0.2f, (m, paint) =>
        {
            var foot = m.At(y: -(LongestRail * Drop + 0.2f) / 2 + 0.02f);
            foreach (var (index, column) in foot.Row(sliders.Count, x: Step).Index())
            {
                var slider = sliders[index];
                float HeightOf(int slot) => slider.Slots[slot] * RailScale * Drop;
                var (top, bottom) = (HeightOf(0), HeightOf(slider.Slots.Count - 1));
                column.At(y: (top + bottom) / 2).Inlay(paint, Outline.Rectangle(0.012f, top - bottom));
                column.At(y: LongestRail * Drop + 0.09f).Inscribe(paint, Marks[index], 0.1f);
                for (var slot = 0; slot < slider.Slots.Count; slot++)
                {
                    var notch = column.At(y: HeightOf(slot));
                    notch.Inlay(paint, Outline.Rectangle(0.07f, 0.016f));
                    if (slot == slider.GoodPosY)
                        notch.Inlay(paint, Outline.Rectangle(0.11f, 0.045f, 0.02f));
                }
            }
        });
    }

    private static void Housing(MeshBuilder m, float width, SliderSlots[] layout)
    {
        var face = m.Case(width, Height);
        var feet = face.At(y: RailFoot);
        foreach (var (index, column) in feet.Row(layout.Length, x: Pitch).Index())
        {
            var heights = layout[index].Heights;
            var (top, bottom) = (heights[0], heights[^1]);
            var rail = column.At(y: (top + bottom) / 2);
            rail.Emboss(Paints.GreenEnamel.Shaded(0.7f), Outline.Rectangle(0.15f, top - bottom + 0.12f, 0.03f), 0.008f, 0.003f);
            rail.At(z: -0.008f).Turn(z: 90).Slot(top - bottom, 0.034f);

            // A notch for each slot: brass teeth either side of the rail, wide enough to show where a slider will sit.
            foreach (var height in heights)
            {
                foreach (var side in column.At(y: height, z: -0.008f).BothSides())
                    side.At(0.052f).Emboss(Paints.Brass, Outline.Of((-0.018f, 0), (0.018f, -0.014f), (0.018f, 0.014f)), 0.01f, 0.003f);
            }

            column.At(y: LongestRail + 0.15f).Badge(Marks[index]);

            // The rail's strap down to the circuit's terminal, and the lead that goes out through the foot of the case.
            var strapTop = bottom - 0.06f;
            column.At(y: (strapTop + TerminalY) / 2).Box(Paints.Copper.Shaded(0.8f), 0.014f, strapTop - TerminalY, 0.006f);
            var terminal = column.At(y: TerminalY);
            terminal.Facing.Cylinder(Paints.Brass, 0.026f, 0.03f, sides: 6).At(y: 0.03f).Cylinder(Paints.Steel, 0.012f, 0.02f, sides: 10);
            terminal.At(0, -0.04f, -0.012f).Box(Paints.RedEnamel.Shaded(0.8f), 0.018f, 0.08f, 0.018f, bevel: 0.006f);
        }

        // The firing line that the sliders close, a copper bar along the top.
        var bar = face.At(y: LongestRail + RailFoot + 0.07f, z: -0.02f);
        bar.Box(Paints.Copper, layout.Length * Pitch + 0.04f, 0.022f, 0.02f);
        foreach (var end in bar.BothSides())
            end.At(layout.Length * Pitch / 2 + 0.04f).Facing.Cylinder(Paints.Brass, 0.028f, 0.03f, sides: 6);
    }

    /// <summary>A carriage behind the rail, a black grip in front, and a pointer at either side that reads off the notch.</summary>
    private static Model Slider() => Model.Cached(m =>
    {
        var piece = m.Scale(1 / RailScale);
        piece.At(z: -0.012f).Emboss(Paints.Brass, Outline.Rectangle(0.12f, 0.05f, 0.012f), 0.012f, 0.003f).Rivets(Paints.Steel, 0.09f, 0, 0.007f);
        foreach (var side in piece.At(z: -0.02f).BothSides())
            side.At(0.07f).Extrude(Paints.Steel, Outline.Of((-0.018f, 0), (0.012f, -0.014f), (0.012f, 0.014f)), 0.012f, 0.002f);
        piece.At(z: -0.024f).Facing.Cylinder(Paints.Steel, 0.013f, 0.03f, sides: 10);
        piece.At(z: -0.05f).Box(Paints.RedEnamel, 0.1f, 0.034f, 0.03f, bevel: 0.012f).At(z: -0.016f).Inlay(Paints.Lettering, Outline.Rectangle(0.07f, 0.006f));
    });
}
