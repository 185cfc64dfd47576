namespace Lanterndeep.Content.Kit;

/// <summary>Skins the carved rock: smooth earth underfoot, broken facets everywhere else, and nothing where masonry hides it.</summary>
internal sealed class RockMesh
{
    private const float Jitter = 0.13f;

    /// <summary>How far the light on a facet follows the facet itself rather than the wall as a whole.</summary>
    private const float Faceting = 0.65f;

    private const float FacetFineness = 1.6f;

    /// <summary>The size of a facet in the far reaches of a vast room.</summary>
    private const float CoarseFacet = 2;

    private readonly MineLayout _layout;
    private readonly RockField _rock;
    private readonly MeshBuilder _builder = new();
    private readonly Vector3[] _points;
    private readonly Vector3[] _normals;
    private readonly Dictionary<(int Point, Vector3 Lean), int> _corners = [];

    private RockMesh(MineLayout layout, RockField rock, List<Vector3> points)
    {
        _layout = layout;
        _rock = rock;
        _normals = [.. points.Select(rock.Air.Slope)];
        _points = [.. points.Select((point, i) => Shaken(point, _normals[i], i))];
    }

    public static Mesh Of(MineLayout layout, RockField rock)
    {
        var net = new SurfaceNet(rock.Air);
        var skin = new RockMesh(layout, rock, net.Points);
        var hidden = new CellMap<bool>(layout.Plan.Extent, skin.IsBehindMasonry);
        var merged = skin.MergeRemotePoints();
        foreach (var quad in net.Quads)
        {
            var (a, b, c, d) = (merged[quad.A], merged[quad.B], merged[quad.C], merged[quad.D]);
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

    /// <summary>For each point, the one that stands in for it: itself, or the middle of the remote points that share its coarse cube.</summary>
    private int[] MergeRemotePoints()
    {
        var merged = Enumerable.Range(0, _points.Length).ToArray();
        foreach (var cube in merged.Where(index => IsRemote(_points[index])).ToLookup(index => Vector3.Round(_points[index] / CoarseFacet)))
        {
            var middle = cube.Aggregate(Vector3.Zero, (sum, index) => sum + _points[index]) / cube.Count();
            var nearest = cube.MinBy(index => Vector3.DistanceSquared(_points[index], middle));
            foreach (var index in cube)
                merged[index] = nearest;
        }

        return merged;
    }

    /// <summary>Away from where a floor meets a wall or a drop, which is the only place where the exact shape matters.</summary>
    private bool IsRemote(Vector3 point)
    {
        var cell = Cell.At(point);
        return _layout.RoomAt(cell).IsVast
            && (point.Y is < -0.8f or > 3.2f || cell.Around().DistinctBy(_layout.Plan.IsWalkable).Count() == 1);
    }

    private bool IsBehindMasonry(Cell cell) =>
        cell.Around().All(near => _layout.RoomAt(near).Style == RoomStyle.Masonry && _layout.Plan.BedAt(near) == Ground.Floor);

    /// <summary>The ground over a yard's cliffs ends in a wall that rises out of sight; it is left out to let the sky in.</summary>
    private bool IsBeyondThePlateau(Cell cell, float height) =>
        _rock.IsPlateauEdge(cell)
        && cell.Around(2).All(near => _layout.RoomAt(near).Style == RoomStyle.Yard || height > _layout.Headroom(near) + 2.5f);

    /// <summary>Neighbouring triangles that lean about the same way share their corners, and so show as one large facet.</summary>
    private RockMesh Add(int a, int b, int c)
    {
        if (a == b || b == c || c == a)
            return this;

        var facing = Vector3.Cross(_points[b] - _points[a], _points[c] - _points[a]).Normalized();
        var isFloor = facing.Y > 0.86f && MathF.Abs(_points[a].Y) < 0.45f;
        var lean = isFloor ? Vector3.Zero : Vector3.Round(facing * FacetFineness);
        _builder.Triangle(Corner(a, lean), Corner(b, lean), Corner(c, lean));
        return this;
    }

    private int Corner(int index, Vector3 lean)
    {
        if (_corners.TryGetValue((index, lean), out var known))
            return known;

        var point = _points[index];
        var room = _layout.RoomAt(Cell.At(point));
        var normal = Vector3.Lerp(_normals[index], lean.Normalized(), Faceting).Normalized();
        var paint = lean == Vector3.Zero ? Earth(room, point) : new Paint(Strata.Wall(room.Mood, point, normal, _layout.Seed), Surface.Rock);
        return _corners[(index, lean)] = _builder.Point(paint, point, normal, lean == Vector3.Zero ? point.XZ() : default);
    }

    private Paint Earth(Room room, Vector3 point)
    {
        var nearWalls = Maths.SmoothStep(1.3f, 0.5f, _rock.Air.At(point + Vector3.UnitY * 1.4f));
        var wet = Maths.SmoothStep(-1.3f, 0, _rock.DistanceInto(Ground.Water, point.Flat()));
        var color = Strata.Floor(room.Mood, point, room.Style == RoomStyle.Yard ? 1 : 0.25f + 0.75f * MathF.Max(nearWalls, wet));
        return new Paint(color * (1 - 0.4f * wet), Surface.Earth);
    }
}
