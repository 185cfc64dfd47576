namespace Lanterndeep.Content.Devices;

/// <summary>
/// Bolts read from a drawing: an arrowhead (<c>&lt; &gt; ^ v</c>) with a shank of <c>-</c> or <c>|</c> behind it. The master bolt's
/// shank is <c>=</c>. A bolt is held by whichever lies just ahead of it, and the master must be held, in the end, by all the others.
/// </summary>
public sealed class BoltLayout
{
    private readonly string[] _rows;

    public BoltLayout(string drawing)
    {
        _rows = drawing.ReplaceLineEndings("\n").Split('\n');
        Size = new Vector2(_rows.Max(row => row.Length), _rows.Length);
        var all = (
            from row in Enumerable.Range(0, _rows.Length)
            from column in Enumerable.Range(0, _rows[row].Length)
            where "<>^v".Contains(_rows[row][column])
            select Read(new Vector2(column, _rows.Length - 1 - row))).ToList();

        List<Bolt> chain = [];
        var next = all.Find(bolt => At(bolt.Head - bolt.Way) == '=');
        while (next is { } held && !chain.Contains(held))
        {
            chain.Insert(0, held);
            next = all.Find(bolt => bolt.Covers(held.Head + held.Way));
        }

        if (next is not null || chain.Count < Math.Max(all.Count, 2))
            throw new ArgumentException("The bolts must hold one another in a single chain, from a free one to the master.");
        Bolts = chain;
    }

    /// <summary>In cells.</summary>
    public Vector2 Size { get; }

    /// <summary>In the order in which they come out, so the master is the last.</summary>
    public IReadOnlyList<Bolt> Bolts { get; }

    private char At(Vector2 cell) => _rows.ElementAtOrDefault(_rows.Length - 1 - (int)cell.Y)?.ElementAtOrDefault((int)cell.X) ?? default;

    private Bolt Read(Vector2 head)
    {
        var (way, shank) = At(head) switch
        {
            '<' => (-Vector2.UnitX, "-="),
            '>' => (Vector2.UnitX, "-="),
            '^' => (Vector2.UnitY, "|"),
            _ => (-Vector2.UnitY, "|"),
        };
        var length = 1;
        while (shank.Contains(At(head - way * length)))
            length++;
        return new Bolt(head, way, length);
    }

    /// <summary>Cells count from the bottom left.</summary>
    public sealed record Bolt(Vector2 Head, Vector2 Way, int Length)
    {
        public Vector2 Middle => Head - Way * (Length - 1) / 2;

        public bool Covers(Vector2 cell) => Enumerable.Range(0, Length).Any(back => Head - Way * back == cell);
    }
}
