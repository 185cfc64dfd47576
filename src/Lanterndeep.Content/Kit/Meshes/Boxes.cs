namespace Lanterndeep.Content.Kit;

/// <summary>
/// Boxes with worn edges. Their grain follows their longest side, and long faces are divided so that baked light can vary.
/// </summary>
public static class Boxes
{
    private const float LongestEdge = 0.75f;
    private const float BevelShare = 0.13f;
    private const float WidestBevel = 0.035f;

    /// <summary>A box centred on the origin. The bevel suits its size unless given; 0 gives sharp edges and the fewest triangles.</summary>
    public static MeshBuilder Box(this MeshBuilder m, Paint paint, float width, float height, float depth, float? bevel = null)
    {
        var size = new Vector3(width, height, depth);
        var thinnest = MathF.Min(width, MathF.Min(height, depth));
        var cut = MathF.Min(bevel ?? MathF.Min(thinnest * BevelShare, WidestBevel), thinnest * 0.49f);
        var box = new Faces(m, m.Vary(paint), size, cut);
        for (var axis = 0; axis < 3; axis++)
        {
            box.AddFace(axis, -1);
            box.AddFace(axis, 1);
        }

        if (cut > 0)
        {
            box.AddBevels();
        }

        return m;
    }

    /// <summary>A box that stands on the origin.</summary>
    public static MeshBuilder Block(this MeshBuilder m, Paint paint, float width, float height, float depth, float? bevel = null)
    {
        m.At(y: height / 2).Box(paint, width, height, depth, bevel);
        return m;
    }

    /// <summary>A box from one point to another; its width stays level, and it is square unless a depth is given.</summary>
    public static MeshBuilder Beam(
        this MeshBuilder m, Paint paint, Vector3 from, Vector3 to, float width, float? depth = null, float? bevel = null)
    {
        m.At(from).Toward(to - from).Block(paint, width, Vector3.Distance(from, to), depth ?? width, bevel);
        return m;
    }

    /// <summary>A panel of upright boards in the xy plane, centred on the origin.</summary>
    public static MeshBuilder Planks(this MeshBuilder m, Paint paint, float width, float height, float thickness, int count)
    {
        var pitch = width / count;
        foreach (var plank in m.Row(count, x: pitch))
        {
            plank.At(z: m.Spread(thickness * 0.08f)).Box(paint, pitch * 0.98f, height, thickness);
        }

        return m;
    }

    /// <summary>
    /// The six faces of one box as grids of points; the bevels only join their borders, which rounds the light over each edge.
    /// </summary>
    private sealed class Faces(MeshBuilder m, Paint paint, Vector3 size, float bevel)
    {
        private readonly Dictionary<(int Axis, Vector3 Step), int> _points = [];
        private readonly Vector3 _steps = new(StepsOver(size.X), StepsOver(size.Y), StepsOver(size.Z));
        private readonly int _grainAxis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        private readonly Vector2 _grainStart = new(m.Between(0, 4), m.Between(0, 4));

        public void AddFace(int axis, int side)
        {
            var (u, v) = (Unit(axis + 1), Unit(axis + 2));
            var origin = side > 0 ? Unit(axis) * _steps : Vector3.Zero;
            for (var i = 0; i <= _steps[(axis + 1) % 3]; i++)
            {
                for (var j = 0; j <= _steps[(axis + 2) % 3]; j++)
                {
                    var step = origin + u * i + v * j;
                    var normal = Unit(axis) * side;
                    var position = (step / _steps - new Vector3(0.5f)) * (size - new Vector3(2 * bevel)) + normal * bevel;
                    _points[(axis, step)] = m.Point(paint, position, normal, Grain(position, axis));
                    if (i > 0 && j > 0)
                    {
                        m.Quad(_points[(axis, step)], _points[(axis, step - u)], _points[(axis, step - u - v)], _points[(axis, step - v)]);
                    }
                }
            }
        }

        public void AddBevels()
        {
            for (var corner = 0; corner < 8; corner++)
            {
                var step = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) * _steps;
                m.Triangle(_points[(0, step)], _points[(1, step)], _points[(2, step)]);
                for (var axis = 0; axis < 3; axis++)
                {
                    if (step[axis] == 0)
                    {
                        AddEdge(step, axis);
                    }
                }
            }
        }

        private static int StepsOver(float length) => Math.Max(1, (int)MathF.Ceiling(length / LongestEdge));

        private static Vector3 Unit(int axis) => (axis % 3) switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };

        private void AddEdge(Vector3 start, int axis)
        {
            var (one, other) = ((axis + 1) % 3, (axis + 2) % 3);
            for (var from = start; from[axis] < _steps[axis]; from += Unit(axis))
            {
                var to = from + Unit(axis);
                m.Quad(_points[(one, from)], _points[(one, to)], _points[(other, to)], _points[(other, from)]);
            }
        }

        private Vector2 Grain(Vector3 position, int face)
        {
            var (along, a, b) = (position[_grainAxis], position[(_grainAxis + 1) % 3], position[(_grainAxis + 2) % 3]);
            return _grainStart + (face == _grainAxis ? new Vector2(along + a, b) : new Vector2(along, a + b));
        }
    }
}
