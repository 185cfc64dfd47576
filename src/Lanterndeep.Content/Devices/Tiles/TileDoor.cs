/*
 * Builds a picture puzzle whose tiles lie in the wrong slots. A slot is named after its place and
 * the tile in it after its home, and both numbers count row by row from the top left, so Middle,
 * RightSide, the slots and the solving step all share one index. Deranged decides which tile
 * starts where, and DoorPuzzleControl is handed the slots, the copy's pieces and the materials. If
 * there is a time limit, the hourglass and the door go on to AddSpikeRack.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>A rose window in shuffled tiles, between an hourglass and a small copy that lights up as the tiles come home.</summary>
public static class TileDoor
{
    private const float Depth = 0.03f;
    private const float CopyScale = 0.33f;
    /// <summary>
    /// The widest window, 1.04, ends at x = 0.45, and its copy, 0.343 wide, begins at about 0.483.
    /// The two brass surrounds share that gap, so moving or widening either one needs a look at the
    /// other.
    /// </summary>
    private const float CopyX = 0.655f;
    private const float GlassX = -0.73f;
    private const float WindowX = -0.07f;

    private static readonly Vector2 Size = new(1.84f, 1.02f);
    private static readonly Vector2 Largest = new(1.04f, 0.84f);

    /// <summary>
    /// It cannot be left, and when the <paramref name="seconds"/> are up a rack of spikes comes down; the template warns of that.
    /// It needs 3.5 m of headroom and no clue. With 0 seconds there is neither timer nor danger, and the hourglass stands still.
    /// </summary>
    public static Puzzle AddTileDoor(this LevelKit level, string name, Site site, float seconds = 90, int columns = 4, int rows = 3, int seed = 0)
    {
        if (columns < 2 || rows < 2)
            throw new ArgumentException($"{name} needs at least two tiles each way.");

        // Tiles stay square, so the tighter direction decides. With 4 by 3 that is 1.04 / 4 = 0.26
        // rather than 0.84 / 3 = 0.28, and the window becomes 1.04 by 0.78.
        var side = MathF.Min(Largest.X / columns, Largest.Y / rows);
        var window = new Vector2(columns, rows) * side;
        var mount = new DeviceMount(level, name, site, new Framing(Size.X, Size.Y));
        mount.AddLamp(new Vector3(0, Size.Y / 2 - 0.03f, -0.085f), 0.022f);
        mount.Panel.Show(m => Frame(m.Case(Size.X, Size.Y), window));

        var slots = mount.Panel.AddChild("Slots", new Vector3(WindowX, 0, -Casework.FaceDepth));
        var copy = mount.Panel.AddChild("Copy", new Vector3(CopyX, 0, -Casework.FaceDepth));
        copy.LocalScale = new Vector3(CopyScale);
        var control = new DoorPuzzleControl
        {
            CaseForPuzzles = slots,
            RightSide = [.. Enumerable.Range(0, columns * rows).Select(place => copy.AddChild($"{place}", Middle(place)))],
            ListOfMats = [new() { BaseColor = Color.Hex(0x84848C) }, new() { EmissionColor = Color.Hex(0x6C5830) }, new()],
            HaveTimer = seconds > 0,
            TimeToComplete = seconds,
            Audio = mount.Root.AddSounds(MechanismSounds.GlassClink),
        };
        // Slots are added in the order of their places, so slots.Children[n] is place n. The
        // solving step below relies on it.
        foreach (var (place, home) in Deranged(columns * rows, seed).Index())
        {
            var tile = DeviceMount.AddPiece(slots.AddChild($"{place}", Middle(place)), $"{home}", Vector3.Zero, new Vector3(side, side, 2 * Depth));
            tile.Get<Collider>().Enabled = false;
            var glass = tile.AddChild("Glass");
            // The lambda reads FirstObj anew at each call, so the glide follows the control's
            // present value and not the one at building time.
            glass.Add(new TileGlide(slots, () => control.FirstObj));
            // The glass and its piece of the copy get the same picture and begin with the same
            // material, the first in the list.
            foreach (var shown in (SceneObject[])[glass, control.RightSide[home]])
                shown.Show(m => RoseWindow.Tile(m, Middle(home).XY(), side, Depth)).Material = control.ListOfMats[0];
            control.HintAllCompleted.Fingers.Add(AddNumber(glass, home + 1, side));
        }

        // The name of a tile is its home, which makes it the index of the slot to put it in.
        // ToList takes the tiles down first, so that moving them cannot disturb the walk.
        control.CallOnEnd += level.Outcome(played: null, () => control.Tiles.ToList().ForEach(tile => control.PutIn(tile, slots.Children[int.Parse(tile.Name)])));
        var hourglass = mount.Panel.AddHourglass(new Vector3(GlassX, -0.06f, -Casework.FaceDepth - 0.03f));
        if (control.HaveTimer)
            level.AddSpikeRack(mount.Root, site.Foot, control, hourglass);
        return mount.Finish(control);

        // Gives the centre of a place, with the grid centred on the origin. In a 4 by 3 grid of
        // 0.26 tiles, place 0 is at (-0.39, 0.26) and place 5 at (-0.13, 0). The division by
        // columns must stay an integer one, as it yields the row.
        Vector3 Middle(int place) => new Vector3(place % columns - (columns - 1) / 2f, (rows - 1) / 2f - place / columns, 0) * side;
    }

    /// <summary>A tile that started at home would not light up, so none does.</summary>
    private static int[] Deranged(int count, int seed)
    {
        // Shuffles again until no tile is at home, which takes about three rounds on average. The
        // sorted start forces at least one. A single tile could never leave home and would loop
        // for ever, but the caller's check ensures four or more.
        var chance = new Random(seed);
        int[] homes = [.. Enumerable.Range(0, count)];
        while (homes.Index().Any(tile => tile.Index == tile.Item))
            chance.Shuffle(homes);
        return homes;
    }

    private static SceneObject AddNumber(SceneObject tile, int number, float side)
    {
        var badge = tile.AddChild("Number", new Vector3(0, 0, -Depth - 0.01f), active: false);
        badge.Show(m => m.Inlay(Paints.Ink, Outline.Circle(side * 0.22f)).At(z: -0.002f).Inscribe(Paints.Parchment.Glowing(1), $"{number}", side * 0.2f));
        return badge.PopsUp();
    }

    private static void Frame(MeshBuilder face, Vector2 window)
    {
        // These openings must match the positions of Slots and Copy and the scale of the copy,
        // which are set separately in AddTileDoor.
        Surround(face.At(x: WindowX), window);
        Surround(face.At(x: CopyX), window * CopyScale);
        face.At(CopyX, 0.28f).Engrave(Paints.Lettering, Symbol.Eye, 0.2f);
        face.At(CopyX, -0.28f).Engrave(Paints.Brass, Symbol.Diamond, 0.15f);

        static void Surround(MeshBuilder m, Vector2 size) =>
            m.Emboss(Paints.Brass, Outline.Rectangle(size.X + 0.035f, size.Y + 0.035f, 0.01f).Without(Outline.Rectangle(size.X, size.Y)), 0.02f, 0.005f);
    }
}
