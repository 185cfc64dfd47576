namespace Lanterndeep.Content.Kit;

/// <summary>Finds what an eye may see, on the plan: rays fan out through every column that has air at any height, until rock or a shut door.</summary>
internal sealed class SightLines
{
    private const int Rays = 720;
    private const float Stride = 0.35f;
    private const float Reach = 70;
    private const float Margin = 0.5f;
    private const byte Rock = 0;
    private const byte Air = 1;
    private const byte FirstDoor = 2;

    private readonly VoxelGrid _grid;
    private readonly Door[] _doors;
    private readonly byte[] _columns;
    private readonly bool[] _passes;
    private readonly bool[] _seen;
    private Vector3 _eye = new(float.NaN);

    public SightLines(VoxelGrid air, IEnumerable<Door> doors)
    {
        _grid = air;
        _doors = [.. doors.Where(door => door.Bulkhead.ReachesTheRoof)];
        _columns = new byte[air.Width * air.Depth];
        _seen = new bool[_columns.Length];
        _passes = new bool[FirstDoor + _doors.Length];
        _passes[Air] = true;
        for (var i = 0; i < _columns.Length; i++)
            _columns[i] = air.Column(i % air.Width, i / air.Width).ContainsAnyExceptInRange(float.MinValue, 0) ? Air : Rock;
        for (var i = 0; i < _doors.Length; i++)
        {
            var bulkhead = _doors[i].Bulkhead;
            var wall = new Spot(bulkhead.Cells.Centre, bulkhead.Middle.Yaw);
            var half = MathF.Max(bulkhead.Cells.Size.X, bulkhead.Cells.Size.Z) / 2 + Margin;
            for (var along = -half; along <= half; along += Stride)
                _columns[IndexOf(wall.Right(along).Position)] = (byte)(FirstDoor + i);
        }
    }

    public bool CanSee(Vector3 eye, Bounds bounds)
    {
        if (NoticeDoors() || eye.XZ() != _eye.XZ())
            Look(eye);

        var (west, south) = _grid.ColumnAt(bounds.Min - new Vector3(Margin));
        var (east, north) = _grid.ColumnAt(bounds.Max + new Vector3(Margin));
        for (var z = south; z <= north; z++)
        {
            if (_seen.AsSpan(z * _grid.Width + west, east - west + 1).Contains(true))
                return true;
        }

        return false;
    }

    private int IndexOf(Vector3 point)
    {
        var (x, z) = _grid.ColumnAt(point);
        return z * _grid.Width + x;
    }

    private bool NoticeDoors()
    {
        var changed = false;
        for (var i = 0; i < _doors.Length; i++)
        {
            var open = !_doors[i].HidesWhatIsBehind;
            changed |= open != _passes[FirstDoor + i];
            _passes[FirstDoor + i] = open;
        }

        return changed;
    }

    private void Look(Vector3 eye)
    {
        _eye = eye;
        var lost = !_passes[_columns[IndexOf(eye)]];
        Array.Fill(_seen, lost);
        for (var ray = 0; ray < Rays && !lost; ray++)
        {
            var (sin, cos) = float.SinCosPi(2f * ray / Rays);
            var blocked = 0;

            // One step into the rock is forgiven: the true wall lies somewhere between two columns.
            for (var travelled = 0f; travelled < Reach && blocked < 2; travelled += Stride)
            {
                var column = IndexOf(eye + new Vector3(sin, 0, cos) * travelled);
                _seen[column] = true;
                blocked += _passes[_columns[column]] ? 0 : _columns[column] == Rock ? 1 : 2;
            }
        }
    }
}
