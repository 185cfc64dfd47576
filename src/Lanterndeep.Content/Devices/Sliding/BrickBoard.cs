namespace Lanterndeep.Content.Devices;

/// <summary>Where the sliding bricks lie. Places are counted as one reads; brick n belongs in place n, and the hole in the last.</summary>
public sealed class BrickBoard
{
    public const int Columns = 3;

    private readonly int[] _brickAt;
    private int _hole;

    private BrickBoard(int[] brickAt)
    {
        _brickAt = brickAt;
        _hole = Array.IndexOf(brickAt, Gap);
    }

    /// <summary>The number that stands for the hole.</summary>
    private int Gap => _brickAt.Length - 1;

    /// <summary>The board as it lies on a device whose bricks are at rest.</summary>
    public static BrickBoard Of(DragKeyPuzzleControl device)
    {
        var pieces = device.CaseForBricks.Children.Append(device.EmptySlot).Index();
        return new([.. pieces.OrderBy(piece => piece.Item.LocalPosition.X - Columns * piece.Item.LocalPosition.Z).Select(piece => piece.Index)]);
    }

    /// <summary>Made from the solved board by legal slides, so that the shortest way back takes just so many.</summary>
    public static BrickBoard Scrambled(int rows, int slides, int seed)
    {
        var chance = new Random(seed);
        var board = new BrickBoard([.. Enumerable.Range(0, rows * Columns)]);
        while (board.Solution().Count < slides)
            board.Slide(chance.GetItems([.. board.BesideHole()], 1)[0]);
        return board;
    }

    /// <summary>Where a place lies in the bricks' case, in steps from the first.</summary>
    public static Vector3 PositionOf(int place) => new(place % Columns, 0, -(place / Columns));

    public int PlaceOf(int brick) => Array.IndexOf(_brickAt, brick);

    /// <summary>The fewest bricks to tap, in order.</summary>
    public List<int> Solution()
    {
        List<int> taps = [];
        var limit = Distance();
        while (!Search(taps, limit))
            limit++;
        return taps;
    }

    private static int Steps(int from, int to) => Math.Abs(from % Columns - to % Columns) + Math.Abs(from / Columns - to / Columns);

    private IEnumerable<int> BesideHole() => Enumerable.Range(0, _brickAt.Length).Where(place => Steps(place, _hole) == 1);

    /// <summary>No solution is shorter than this.</summary>
    private int Distance()
    {
        var sum = 0;
        for (var place = 0; place < _brickAt.Length; place++)
            sum += place == _hole ? 0 : Steps(place, _brickAt[place]);
        return sum;
    }

    private void Slide(int place) => (_brickAt[_hole], _brickAt[place], _hole) = (_brickAt[place], Gap, place);

    /// <summary>Depth first, and only as far as could still succeed within the limit. It leaves the board as it found it.</summary>
    private bool Search(List<int> taps, int limit)
    {
        var distance = Distance();
        if (distance == 0 || taps.Count + distance > limit)
            return distance == 0;

        var hole = _hole;
        for (var place = 0; place < _brickAt.Length; place++)
        {
            if (Steps(place, hole) != 1 || taps is [.., var last] && last == _brickAt[place])
                continue;
            taps.Add(_brickAt[place]);
            Slide(place);
            var found = Search(taps, limit);
            Slide(hole);
            if (found)
                return true;
            taps.RemoveAt(taps.Count - 1);
        }

        return false;
    }
}
