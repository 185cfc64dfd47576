namespace Lanterndeep.Content.Kit;

/// <summary>The cells of a floor plan that share a capital letter, and how they are built. Set what you need before the mine is built.</summary>
public sealed class Room
{
    internal Room(string name, RoomStyle style, float height, Mood mood, IReadOnlyList<Cell> cells)
    {
        Name = name;
        Style = style;
        Height = height;
        Mood = mood;
        Cells = cells;
        Blocks = CellBlock.Cover(cells);
    }

    public string Name { get; }

    public RoomStyle Style { get; }

    /// <summary>The clear height at the room's highest; for a yard, the height of its cliff.</summary>
    public float Height { get; }

    public Mood Mood { get; }

    public IReadOnlyList<Cell> Cells { get; }

    /// <summary>Rectangles that cover the room exactly.</summary>
    public IReadOnlyList<CellBlock> Blocks { get; }

    /// <summary>Boxes that cover the room exactly, from the floor up.</summary>
    public IEnumerable<Bounds> Boxes => Blocks.Select(block => block.Between(0, Height));

    /// <summary>One box round the whole room, from the floor up.</summary>
    public Bounds Bounds => CellBlock.Enclosing(Cells).Between(0, Height);

    /// <summary>Whether the room gets lamps and glowing crystals by itself.</summary>
    public bool IsLit { get; set; } = true;

    /// <summary>Whether barrels, boulders and the like are stood along its walls, away from every mark, door and placed prop.</summary>
    public bool IsCluttered { get; set; } = true;

    /// <summary>For a cavern that is seen whole from far off: its rock is coarse where nobody comes near it, and it has few dripstones.</summary>
    public bool IsVast { get; set; }

    /// <summary>9 m unless set, or 3 m below the water in a flooded pit.</summary>
    public float PitDepth
    {
        get => field > 0 ? field : 3 - (PitWater ?? -6);
        set;
    }

    /// <summary>The height of the water that stands in the room's pits, below 0; null leaves them dry.</summary>
    public float? PitWater { get; set; }
}
