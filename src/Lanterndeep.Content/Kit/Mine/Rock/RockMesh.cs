namespace Lanterndeep.Content.Kit;

/// <summary>Skins the carved rock: smooth earth underfoot, broken facets everywhere else, and nothing where masonry hides it.</summary>
internal sealed class RockMesh
{
    private const float Jitter = 0.13f;

    /// <summary>How far the light on a facet follows the facet itself rather than the wall as a whole.</summary>
    private const float Faceting = 0.72f;

    private readonly MineLayout _layout;
    private readonly RockField _rock;
    private readonly MeshBuilder _builder = new();
    private readonly Vector3[] _points;
    private readonly Vector3[] _normals;
    private readonly int[] _floorVertices;

    private RockMesh(MineLayout layout, RockField rock, List<Vector3> points)
    {
        _layout = layout;
        _rock = rock;
        _normals = [.. points.Select(rock.Air.Slope)];
        _points = [.. points.Select((point, i) => Shaken(point, _normals[i], i))];
        _floorVertices = [.. points.Select(_ => -1)];
    }

    public static Mesh Of(MineLayout layout, RockField rock)
    {
        var net = new SurfaceNet(rock.Air);
        var skin = new RockMesh(layout, rock, net.Points);
        var hidden = new CellMap<bool>(layout.Plan.Extent, skin.IsBehindMasonry);
        foreach (var (a, b, c, d) in net.Quads)
        {
            var cell = Cell.At(net.Points[a]);
            if (hidden[cell] || skin.IsBeyondThePlateau(cell, net.Points[a].Y))
                continue;
            if (Vector3.DistanceSquared(skin._points[a], skin._points[c]) > Vector3.DistanceSquared(skin._points[b], skin._points[d]))
                skin.Add(a, b, d).Add(b, c, d);
            else
                skin.Add(a, b, c).Add(a, c, d);
        }

        return skin._builder.ToMesh();
    }

    /// <summary>Slides a point along the surface, so that the facets do not show the grid.</summary>
    private static Vector3 Shaken(Vector3 point, Vector3 normal, int index)
    {
        var shake = (new Vector3(Noise.Cell(index, 1), Noise.Cell(index, 2), Noise.Cell(index, 3)) * 2 - Vector3.One) * Jitter;
        return point + shake - normal * Vector3.Dot(shake, normal) * (normal.Y > 0.8f ? 1 : 0.7f);
    }

    private bool IsBehindMasonry(Cell cell) =>
        cell.Around().All(near => _layout.RoomAt(near).Style == RoomStyle.Masonry && _layout.Plan.BedAt(near) == Ground.Floor);

    /// <summary>The ground over a yard's cliffs ends in a wall that rises out of sight; it is left out to let the sky in.</summary>
    private bool IsBeyondThePlateau(Cell cell, float height) =>
        _rock.IsPlateauEdge(cell) && cell.Around(2).All(near => _layout.RoomAt(near).Style == RoomStyle.Yard || height > _layout.Headroom(near) + 2.5f);

    private RockMesh Add(int a, int b, int c)
    {
        var middle = (_points[a] + _points[b] + _points[c]) / 3;
        var facing = Vector3.Cross(_points[b] - _points[a], _points[c] - _points[a]).Normalized();
        if (facing.Y > 0.86f && MathF.Abs(middle.Y) < 0.45f)
        {
            _builder.Triangle(FloorVertex(a), FloorVertex(b), FloorVertex(c));
        }
        else if (facing != Vector3.Zero)
        {
            var color = Strata.Wall(_layout.RoomAt(Cell.At(middle)).Mood, middle, facing) * (0.96f + 0.08f * Noise.Cell(a, b, c));
            var paint = new Paint(color, Surface.Rock);
            _builder.Triangle(Corner(a), Corner(b), Corner(c));

            int Corner(int point) => _builder.Point(paint, _points[point], Vector3.Lerp(_normals[point], facing, Faceting), default);
        }

        return this;
    }

    private int FloorVertex(int index)
    {
        if (_floorVertices[index] < 0)
        {
            var point = _points[index];
            var room = _layout.RoomAt(Cell.At(point));
            var nearWalls = Maths.SmoothStep(1.3f, 0.5f, _rock.Air.At(point + Vector3.UnitY * 1.4f));
            var color = Strata.Floor(room.Mood, point, room.Style == RoomStyle.Yard ? 1 : 0.25f + 0.75f * nearWalls);
            _floorVertices[index] = _builder.Point(new Paint(color, Surface.Earth), point, _normals[index], point.XZ());
        }

        return _floorVertices[index];
    }
}
