/*
 * Turns a grid of signed samples into quads along the boundary where the sign changes. The
 * constructor does all the work: it scans the columns, and AddColumn adds a quad for each pair of
 * neighbouring samples on opposite sides of zero. PointIn gives each voxel round that pair one
 * point and remembers it, so adjoining quads share indices into Points.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>The surface where a grid's value is zero, as quads over shared points, facing the positive side.</summary>
internal sealed class SurfaceNet
{
    private readonly VoxelGrid _grid;
    private readonly Dictionary<int, int> _pointOfVoxel = [];

    public SurfaceNet(VoxelGrid grid)
    {
        _grid = grid;
        // The scan stays one sample inside the box, because a quad needs voxels one step back and
        // samples one step on.
        for (var z = 1; z < _grid.Depth - 1; z++)
        {
            for (var x = 1; x < _grid.Width - 1; x++)
            {
                AddColumn(x, z);
            }
        }
    }

    public List<Vector3> Points { get; } = [];

    /// <summary>Corners in the order for which (B - A) x (C - A) points to the positive side.</summary>
    public List<(int A, int B, int C, int D)> Quads { get; } = [];

    private void AddColumn(int x, int z)
    {
        var here = _grid.Column(x, z);
        var east = _grid.Column(x + 1, z);
        var north = _grid.Column(x, z + 1);
        for (var y = 1; y < _grid.Height - 1; y++)
        {
            // Zero counts as positive, here and in PointIn. The tests must agree: a voxel asked
            // for a point then has at least one cut to average.
            var solid = here[y] < 0;
            if (solid != east[y] < 0)
            {
                AddQuad(solid, PointIn(x, y - 1, z - 1), PointIn(x, y, z - 1), PointIn(x, y, z), PointIn(x, y - 1, z));
            }

            if (solid != here[y + 1] < 0)
            {
                AddQuad(solid, PointIn(x - 1, y, z - 1), PointIn(x - 1, y, z), PointIn(x, y, z), PointIn(x, y, z - 1));
            }

            if (solid != north[y] < 0)
            {
                AddQuad(solid, PointIn(x - 1, y - 1, z), PointIn(x, y - 1, z), PointIn(x, y, z), PointIn(x - 1, y, z));
            }
        }
    }

    private void AddQuad(bool forwards, int a, int b, int c, int d) => Quads.Add(forwards ? (a, b, c, d) : (d, c, b, a));

    /// <summary>The voxel's one point: the mean of the places where the surface cuts its edges.</summary>
    private int PointIn(int x, int y, int z)
    {
        if (_pointOfVoxel.TryGetValue(_grid.IndexOf(x, y, z), out var known))
        {
            return known;
        }

        var (sum, cuts) = (Vector3.Zero, 0);
        for (var corner = 0; corner < 8; corner++)
        {
            // If the corner already has this axis bit, both ends coincide and show no cut, so each
            // of the twelve edges counts once.
            for (var axis = 1; axis < 8; axis <<= 1)
            {
                var (from, to) = (Corner(corner), Corner(corner | axis));
                if (from.Value < 0 != to.Value < 0)
                {
                    // Values of -1 and 3 give -1 / (-1 - 3) = 0.25, a quarter of the way along.
                    sum += Vector3.Lerp(from.Point, to.Point, from.Value / (from.Value - to.Value));
                    cuts++;
                }
            }
        }

        Points.Add(sum / cuts);
        return _pointOfVoxel[_grid.IndexOf(x, y, z)] = Points.Count - 1;

        (Vector3 Point, float Value) Corner(int bits)
        {
            var (i, j, k) = (x + (bits & 1), y + (bits >> 1 & 1), z + (bits >> 2));
            return (_grid.PointOf(i, j, k), _grid.Values[_grid.IndexOf(i, j, k)]);
        }
    }
}
