namespace Lanterndeep.Content.Devices;

/// <summary>Where a plank bridge lies and which of its planks hold. The bridge and whatever gives its secret away are both built from this.</summary>
public sealed class BridgePlan
{
    public const float PlankWidth = 1.2f;
    public const float Width = 2 * PlankWidth + Gap;

    /// <summary>Signs are drawn this much longer than wide, since they are seen at a slant.</summary>
    public const float SignStretch = 1.25f;

    private const float Gap = 0.14f;

    private static readonly (Symbol Left, Symbol Right)[] Signs =
    [
        (Symbol.Sun, Symbol.Moon), (Symbol.Key, Symbol.Bell), (Symbol.Drop, Symbol.Star), (Symbol.Eye, Symbol.Leaf),
        (Symbol.Diamond, Symbol.Flame), (Symbol.Gear, Symbol.Lamp),
    ];

    /// <param name="brink">The middle of the near end, looking across.</param>
    /// <param name="length">From brink to brink.</param>
    /// <param name="safeSides">For each row, 'L' or 'R': the plank that holds.</param>
    public BridgePlan(Spot brink, float length, string safeSides)
    {
        if (safeSides.Length < 1 || safeSides.Length > Signs.Length || safeSides.Any(side => side is not ('L' or 'R')))
            throw new ArgumentException($"A bridge needs an L or an R for each of up to {Signs.Length} rows, not \"{safeSides}\".");

        (Brink, Length, Pitch) = (brink, length, length / safeSides.Length);
        Rows = [.. safeSides.Select((side, row) => (PlankAt(row, -1, Signs[row].Left, side == 'L'), PlankAt(row, 1, Signs[row].Right, side == 'R')))];

        Plank PlankAt(int row, int side, Symbol sign, bool holds) =>
            new(brink.Moved(side * (PlankWidth + Gap) / 2, 0, (row + 0.5f) * Pitch), sign, holds);
    }

    public Spot Brink { get; }

    public float Length { get; }

    /// <summary>From one row to the next.</summary>
    public float Pitch { get; }

    public float PlankLength => Pitch - Gap;

    public IReadOnlyList<(Plank Left, Plank Right)> Rows { get; }

    /// <summary>From the near end to the far end.</summary>
    public IEnumerable<Plank> SafePlanks => Rows.Select(row => row.Left.Holds ? row.Left : row.Right);

    public readonly record struct Plank(Spot Middle, Symbol Sign, bool Holds);
}
