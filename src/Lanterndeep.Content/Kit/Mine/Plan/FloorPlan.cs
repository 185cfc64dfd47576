namespace Lanterndeep.Content.Kit;

/// <summary>
/// A level drawn as text. Space and <c>#</c> are rock, a capital letter is the floor of that room, <c>.</c> is floor, <c>~</c> shallow water,
/// <c>_</c> a pit and <c>=</c> planks. Any other character is a mark. Whatever is not a capital belongs to the nearest room.
/// </summary>
public sealed class FloorPlan
{
    /// <summary>Cells of rock kept round the drawing, for the walls to bulge into.</summary>
    private const int Margin = 5;

    private const string GroundSymbols = " #.~_=";

    private readonly int _lines;
    private readonly CellMap<char> _symbols;
    private readonly CellMap<Ground> _ground;
    private readonly CellMap<Ground> _bed;
    private readonly CellMap<char> _rooms;
    private readonly CellMap<Cell> _nearestOpen;
    private readonly Dictionary<char, List<CellBlock>> _marks = [];

    public FloorPlan(string drawing)
    {
        var text = drawing.ReplaceLineEndings("\n").Split('\n');
        _lines = text.Length;
        Extent = new CellBlock(default, new Cell(text.Max(line => line.Length) - 1, _lines - 1)).Grown(Margin);
        _symbols = new CellMap<char>(Extent, cell => text.ElementAtOrDefault(_lines - 1 - cell.Z)?.ElementAtOrDefault(cell.X) ?? default);
        _ground = new CellMap<Ground>(Extent, cell => GroundOf(_symbols[cell]));
        OpenCells = [.. Extent.Cells.Where(IsOpen)];
        _rooms = new CellMap<char>(Extent);
        var lettered = OpenCells.Where(cell => char.IsAsciiLetterUpper(_symbols[cell]));
        foreach (var (cell, source, _) in Spread(lettered, IsOpen))
        {
            _rooms[cell] = _symbols[source];
        }

        RejectFaults();
        ReadMarks();
        _bed = new CellMap<Ground>(Extent, cell => _ground[cell]);
        ReadBeds();
        _nearestOpen = new CellMap<Cell>(Extent);
        foreach (var (cell, source, _) in Spread(OpenCells, Extent.Contains))
        {
            _nearestOpen[cell] = source;
        }
    }

    /// <summary>The drawing with its margin of rock.</summary>
    public CellBlock Extent { get; }

    public IReadOnlyList<Cell> OpenCells { get; }

    public Ground this[Cell cell] => _ground[cell];

    internal IEnumerable<CellBlock> AllMarks => _marks.Values.SelectMany(places => places);

    public bool IsOpen(Cell cell) => _ground[cell] != Ground.Rock;

    public bool IsWalkable(Cell cell) => _ground[cell] is not (Ground.Rock or Ground.Pit);

    /// <summary>The letter of the room that a cell belongs to; rock belongs to the nearest room.</summary>
    public char RoomAt(Cell cell) => _rooms[_nearestOpen[cell]];

    /// <summary>What lies at the bottom of a cell: floor, water or a pit, under planks and at the foot of rock too.</summary>
    internal Ground BedAt(Cell cell) => _bed[_nearestOpen[cell]];

    /// <summary>Every place where a mark stands, in reading order. Equal marks that touch are one place.</summary>
    internal IReadOnlyList<CellBlock> Places(char mark) =>
        _marks.GetValueOrDefault(mark) ?? throw new FloorPlanException($"The plan has no mark '{mark}'.");

    internal CellBlock Place(char mark) => Places(mark) switch
    {
        [var only] => only,
        var all => throw new FloorPlanException($"The mark '{mark}' stands in more than one place: {Where(all[0].First)} and {Where(all[1].First)}."),
    };

    /// <summary>How many open cells follow <paramref name="from"/> in a direction before the rock.</summary>
    internal int OpenRun(Cell from, Compass way)
    {
        var run = 0;
        while (IsOpen(from.Step(way, run + 1)))
        {
            run++;
        }

        return run;
    }

    /// <summary>A cell as its author finds it in the drawing.</summary>
    internal string Where(Cell cell) => $"line {_lines - cell.Z}, column {cell.X + 1}";

    /// <summary>Floods outwards from the sources, giving each cell reached with its nearest source and the steps from there.</summary>
    internal static List<(Cell Cell, Cell Source, int Steps)> Spread(IEnumerable<Cell> sources, Func<Cell, bool> mayEnter)
    {
        var reached = sources.Select(cell => (Cell: cell, Source: cell, Steps: 0)).ToList();
        var seen = reached.Select(entry => entry.Cell).ToHashSet();
        for (var i = 0; i < reached.Count; i++)
        {
            for (var way = Compass.North; way <= Compass.West; way++)
            {
                var next = reached[i].Cell.Step(way);
                if (mayEnter(next) && seen.Add(next))
                {
                    reached.Add((next, reached[i].Source, reached[i].Steps + 1));
                }
            }
        }

        return reached;
    }

    private static Ground GroundOf(char symbol) => symbol switch
    {
        default(char) or ' ' or '#' => Ground.Rock,
        '~' => Ground.Water,
        '_' => Ground.Pit,
        '=' => Ground.Planks,
        _ => Ground.Floor,
    };

    private static IEnumerable<Cell> Beside(IEnumerable<Cell> cells) => cells.SelectMany(cell => CompassWays.All.Select(way => cell.Step(way)));

    private bool IsMark(Cell cell) => IsOpen(cell) && !char.IsAsciiLetterUpper(_symbols[cell]) && !GroundSymbols.Contains(_symbols[cell]);

    private void RejectFaults()
    {
        if (OpenCells.Count == 0)
        {
            throw new FloorPlanException("The plan shows no room.");
        }

        foreach (var cell in OpenCells)
        {
            if (_rooms[cell] == default)
            {
                throw new FloorPlanException($"The '{_symbols[cell]}' at {Where(cell)} is joined to no room's capital letter.");
            }

            foreach (var side in (ReadOnlySpan<Compass>)[Compass.East, Compass.West])
            {
                if (IsOpen(cell.Step(side).Step(Compass.North)) && !IsOpen(cell.Step(side)) && !IsOpen(cell.Step(Compass.North)))
                {
                    throw new FloorPlanException($"The cell at {Where(cell)} touches another only by a corner: join them or part them.");
                }
            }
        }
    }

    /// <summary>Equal symbols that touch, as groups in reading order.</summary>
    private IEnumerable<List<Cell>> Groups(Func<Cell, bool> wanted, Func<Cell, Cell, bool> alike)
    {
        var taken = new HashSet<Cell>();
        foreach (var first in OpenCells.Where(wanted).OrderByDescending(cell => cell.Z).ThenBy(cell => cell.X).ToList())
        {
            if (!taken.Contains(first))
            {
                var group = Spread([first], cell => alike(cell, first)).ConvertAll(entry => entry.Cell);
                taken.UnionWith(group);
                yield return group;
            }
        }
    }

    private void ReadMarks()
    {
        foreach (var group in Groups(IsMark, (one, other) => _symbols[one] == _symbols[other]))
        {
            _marks.TryAdd(_symbols[group[0]], []);
            _marks[_symbols[group[0]]].Add(CellBlock.Enclosing(group));

            // A mark hides the ground it stands on, so it takes the safest ground beside it.
            var hidden = Beside(group).Where(cell => IsOpen(cell) && !IsMark(cell)).Select(cell => _ground[cell]).DefaultIfEmpty(Ground.Floor).Min();
            group.ForEach(cell => _ground[cell] = hidden);
        }
    }

    private void ReadBeds()
    {
        foreach (var deck in Groups(cell => _ground[cell] == Ground.Planks, (one, other) => _ground[one] == _ground[other]))
        {
            var deepest = Beside(deck).Select(cell => _ground[cell]).Where(kind => kind > Ground.Planks).DefaultIfEmpty(Ground.Floor).Max();
            deck.ForEach(cell => _bed[cell] = deepest);
        }
    }
}
