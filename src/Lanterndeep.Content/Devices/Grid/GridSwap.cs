/*
 * Builds a tile-swapping puzzle in which each row and column must hold all the signs. Each cell is
 * a child of one of the row objects, and its name is its sign, so the child order and the names
 * together are the state of the grid that the jewels and the solver read. Shuffled chooses the
 * start, the control's CallOnSwap refreshes the jewels, and Arrange sets out the solution at the
 * end. SignAt defines that solution for the starting stock, the hint paper and Arrange alike.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>Sixteen tiles of four signs in a stone tablet. Jewels at the ends of each row and column light when it holds every sign.</summary>
public static class GridSwap
{
    private const int Side = DoorSudokuControl.Columns;
    private const float Pitch = 0.2f;
    private const float TileSize = 0.18f;
    private const float JewelReach = 0.455f;

    private static readonly int[] Enamels = [0x1C3C6C, 0x74241E, 0x1E4C34, 0x442660];
    private static readonly Color JewelLit = Color.Hex(0x28E070);

    /// <summary>Takes four different <paramref name="signs"/>; another <paramref name="seed"/> shuffles them differently.</summary>
    public static Puzzle AddGridSwap(this LevelKit level, string name, Site site, Symbol[] signs, int seed = 0)
    {
        // Each sign also picks a colour from Enamels by its index, and a repeated sign would give
        // two kinds of tile the same name.
        if (signs.Length != Side || signs.Distinct().Count() != Side)
            throw new ArgumentException($"The grid takes {Side} different signs.", nameof(signs));

        var mount = new DeviceMount(level, name, site, new Framing(1.14f, 1.14f));
        mount.Panel.Show(Tablet);
        var face = mount.Panel.AddChild("Face", new Vector3(0, 0, -Casework.FaceDepth));
        var control = new DoorSudokuControl
        {
            CaseForParts = [.. Enumerable.Range(0, Side).Select(row => face.AddChild("Row", new Vector3(0, -Offset(row), 0)))],
            Mats = [new Material(), new Material { EmissionColor = Color.Hex(0x6C4C14) }],
            AudioSrc = mount.Root.AddSound(MechanismSounds.StoneClick),
            HintAllCompleted = { PapperDescription = { mount.AddHintPaper(Answer(signs)) } },
        };
        // Places run along the rows from the top left, so place / Side is the row and place % Side
        // the column.
        foreach (var (place, sign) in Shuffled(seed).Index())
        {
            var size = new Vector3(Pitch, Pitch, 0.06f);
            var cell = DeviceMount.AddPiece(control.CaseForParts[place / Side], $"{signs[sign]}", new Vector3(Offset(place % Side), 0, 0), size);
            // The visible tile is a child of the cell, so TileGlide works on the picture while the
            // cell keeps its exact grid position.
            var tile = cell.AddChild("Tile");
            tile.Show(m => Tile(m, signs[sign], Enamels[sign]));
            tile.Add(new TileGlide(face, () => control.First));
        }

        for (var i = 0; i < Side; i++)
        {
            // A for loop shares one variable among its lambdas, so without this copy they would
            // all read i after it had reached Side.
            var line = i;
            AddJewels(control, face, new Vector2(0, -Offset(line)), Vector2.UnitX, () => control.CaseForParts[line].Children);
            AddJewels(control, face, new Vector2(Offset(line), 0), Vector2.UnitY, () => control.Column(line));
        }

        control.CallOnEnd += level.Outcome(played: null, () => Arrange(control, signs));
        return mount.Finish(control);
    }

    /// <summary>
    /// Centres the grid on zero: with four to a side the offsets are -0.3, -0.1, 0.1 and 0.3. Rows
    /// use the negative, which puts row 0 at the top.
    /// </summary>
    private static float Offset(int index) => (index - (Side - 1) / 2f) * Pitch;

    /// <summary>One of the many right arrangements: each row is the one above, moved on by one.</summary>
    private static int SignAt(int place) => (place / Side + place) % Side;

    /// <summary>A start in which no line is right.</summary>
    private static int[] Shuffled(int seed)
    {
        var chance = new Random(seed);
        int[] signs = [.. Enumerable.Range(0, Side * Side).Select(SignAt)];
        // The solved grid fails this test, so at least one shuffle takes place. Shuffling moves
        // tiles without changing how many there are of each sign, so the grid stays solvable.
        while (Enumerable.Range(0, Side).Any(line => HoldsAll(place => place / Side == line) || HoldsAll(place => place % Side == line)))
            chance.Shuffle(signs);
        return signs;

        bool HoldsAll(Func<int, bool> inLine) => signs.Where((_, place) => inLine(place)).Distinct().Count() == Side;
    }

    private static void Arrange(DoorSudokuControl grid, Symbol[] signs)
    {
        for (var place = 0; place < Side * Side; place++)
        {
            // The list is built afresh for each place because an exchange changes the order of the
            // cells. Skipping the places already filled keeps them from being disturbed, and a
            // tile with the wanted sign always remains among the rest.
            var rest = grid.CaseForParts.SelectMany(row => row.Children).Skip(place).ToList();
            DoorSudokuControl.Exchange(rest[0], rest.First(cell => cell.Name == $"{signs[SignAt(place)]}"));
        }

        // The exchanges above go past the usual swap handling, so the jewels must be told to look
        // again.
        grid.CallOnSwap?.Invoke();
    }

    private static void AddJewels(DoorSudokuControl grid, SceneObject face, Vector2 middle, Vector2 along, Func<IEnumerable<SceneObject>> line)
    {
        var jewels = face.AddChild("Jewels", new Vector3(middle, 0)).Show(m =>
        {
            foreach (var end in m.Row(2, along.X * 2 * JewelReach, along.Y * 2 * JewelReach))
                end.Facing.Lathe(Paints.Ink.Colored(0x14201C), [(0.021f, 0), (0.021f, 0.012f), (0.01f, 0.024f), (0, 0.024f)], 6, faceted: true);
        });
        var chime = jewels.Object.AddSound(MechanismSounds.ChimeHigh, volume: 0.4f);
        // The line is fetched anew at each swap, since its cells change. The old colour is tested
        // before it is overwritten, so the chime sounds just when a line becomes right, not while
        // it stays so.
        grid.CallOnSwap += () =>
        {
            var isRight = line().DistinctBy(cell => cell.Name).Count() == Side;
            if (isRight && grid.IsOpen && jewels.Material.EmissionColor != JewelLit)
                chime.Play();
            jewels.Material.EmissionColor = isRight ? JewelLit : Color.Black;
        };
    }

    /// <summary>
    /// Dividing by Pitch gives offsets in whole cells, -1.5 to 1.5, to suit a clue measured as Side
    /// by Side.
    /// </summary>
    private static Clue Answer(Symbol[] signs) => new(Side, Side, (m, paint) =>
    {
        for (var place = 0; place < Side * Side; place++)
            m.At(Offset(place % Side) / Pitch, -Offset(place / Side) / Pitch).Inscribe(paint, signs[SignAt(place)], 0.85f);
    });

    private static void Tile(MeshBuilder m, Symbol sign, int enamel)
    {
        m.Emboss(Paints.Bone.Shaded(0.6f), Outline.Rectangle(TileSize, TileSize, 0.02f), 0.035f, 0.008f);
        m.At(z: -0.035f).Inlay(Paints.Ink.Colored(enamel), Outline.Circle(0.076f, 20));
        m.At(z: -0.037f).Inscribe(Paints.Lettering, sign, 0.108f);
    }

    private static void Tablet(MeshBuilder m)
    {
        var face = m.Case(1.14f, 1.14f, Paints.Slate.Shaded(0.7f));
        // The second pass turns the face by 90 degrees, so the same code draws the column lines.
        // Their end rings use JewelReach and so surround the jewels.
        foreach (var line in new[] { face, face.Turn(z: 90) }.SelectMany(way => way.Row(Side, y: Pitch)))
        {
            line.Emboss(Paints.Brass, Outline.Rectangle(2 * JewelReach, 0.014f), 0.004f);
            foreach (var end in line.Row(2, x: 2 * JewelReach))
                end.Facing.Ring(Paints.Brass, 0.021f, 0.031f, 0.024f, sides: 10);
        }
    }
}
