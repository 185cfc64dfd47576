namespace Lanterndeep.Content.Kit;

/// <summary>
/// Finds what an eye may see: rays fan out over the plan, through every column with air in it, until rock or a shut door. It keeps
/// only what it needs of the rock, which otherwise would keep every sample of the mine's air for as long as the level lasts.
/// </summary>
internal sealed class SightLines
{
    private const int Rays = 720;
    private const float Stride = 0.35f;
    private const float Reach = 70;
    private const float CliffHeight = 4.5f;
    private const float Margin = 0.3f;

    /// <summary>A column this little way into the rock counts as air, since the true wall lies somewhere between two columns.</summary>
    private const float Grazing = 0.22f;

    private const byte Rock = 0;
    private const byte Air = 1;
    private const byte Yard = 2;
    private const byte Wall = 3;
    private const byte FirstDoor = 4;

    private readonly MineLayout _layout;
    private readonly CellMap<bool> _highGround;
    private readonly ColumnGrid _grid;
    private readonly Door[] _doors;
    private readonly byte[] _columns;
    private readonly bool[] _passes;
    private readonly bool[] _seen;
    private bool _seesYard;
    private Vector3 _eye = new(float.NaN);

    public SightLines(MineLayout layout, RockField rock, IEnumerable<Door> doors)
    {
        _layout = layout;
        _highGround = new CellMap<bool>(layout.Plan.Extent, cell => rock.IsOutdoors(cell.Centre) || rock.IsPlateauEdge(cell));
        _grid = rock.Air.Columns;
        _doors = [.. doors.Where(door => door.Bulkhead.ReachesTheRoof)];
        _columns = new byte[_grid.Width * _grid.Depth];
        _seen = new bool[_columns.Length];
        _passes = new bool[FirstDoor + _doors.Length];
        _passes[Air] = _passes[Yard] = true;
        for (var i = 0; i < _columns.Length; i++)
            _columns[i] = KindOf(rock, i % _grid.Width, i / _grid.Width);
        for (var i = 0; i < _doors.Length; i++)
        {
            var bulkhead = _doors[i].Bulkhead;
            var wall = new Spot(bulkhead.Cells.Centre, bulkhead.Middle.Yaw);
            var half = MathF.Max(bulkhead.Cells.Size.X, bulkhead.Cells.Size.Z) / 2 + Bulkhead.Keying;
            for (var along = -half; along <= half; along += Stride)
                _columns[IndexOf(wall.Right(along).Position)] = Wall;
            for (var along = 0f; along <= bulkhead.DoorWidth; along += bulkhead.DoorWidth / 8)
                _columns[IndexOf(bulkhead.Middle.Right(along - bulkhead.DoorWidth / 2).Position)] = (byte)(FirstDoor + i);
        }
    }

    public bool CanSee(Vector3 eye, Bounds bounds)
    {
        if (NoticeDoors() || eye.XZ() != _eye.XZ())
            Look(eye);
        if (_seesYard && IsLandscape(bounds))
            return true;

        var (west, south) = _grid.At(bounds.Min - new Vector3(Margin));
        var (east, north) = _grid.At(bounds.Max + new Vector3(Margin));
        for (var z = south; z <= north; z++)
        {
            if (_seen.AsSpan(z * _grid.Width + west, east - west + 1).Contains(true))
                return true;
        }

        return false;
    }

    /// <summary>Cliff tops and far hills, which show from a yard over everything that stops a ray.</summary>
    private bool IsLandscape(Bounds bounds)
    {
        var cell = Cell.At(bounds.Centre);
        var isHighGround = bounds.Max.Y > CliffHeight && _highGround[cell];
        return isHighGround || !_layout.Plan.Extent.Contains(cell) || _layout.RoomAt(cell).Style == RoomStyle.Yard;
    }

    /// <summary>The sky over a cliff top does not count: it shows nothing of the tunnels beneath.</summary>
    private byte KindOf(RockField rock, int x, int z)
    {
        var column = rock.Air.Column(x, z);
        var foot = rock.Air.PointOf(x, 0, z);
        if (_layout.RoomAt(Cell.At(foot)).Style == RoomStyle.Yard)
            return rock.IsOutdoors(foot) ? Yard : Rock;

        var underground = rock.IsOutdoors(foot) ? column[..(int)((CliffHeight - foot.Y) / VoxelGrid.Step)] : column;
        return underground.ContainsAnyExceptInRange(float.MinValue, -Grazing) ? Air : Rock;
    }

    private int IndexOf(Vector3 point)
    {
        var (x, z) = _grid.At(point);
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
        _seesYard = false;
        for (var ray = 0; ray < Rays && !lost; ray++)
        {
            var (sin, cos) = float.SinCosPi(2f * ray / Rays);
            for (var travelled = 0f; travelled < Reach; travelled += Stride)
            {
                var column = IndexOf(eye + new Vector3(sin, 0, cos) * travelled);
                _seen[column] |= _columns[column] != Rock;
                _seesYard |= _columns[column] == Yard;
                if (!_passes[_columns[column]])
                    break;
            }
        }
    }
}
