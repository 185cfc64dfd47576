namespace Lanterndeep.Content.Kit;

/// <summary>Smooth, repeatable noise: the same point and seed always give the same value, on any thread.</summary>
public static class Noise
{
    /// <summary>A value from 0 to 1 for a cell of the whole-number lattice, unrelated to that of its neighbours.</summary>
    public static float Cell(int x, int y = 0, int z = 0, int seed = 0)
    {
        var hash = unchecked((uint)(x * 374761393 + y * 668265263 + z * 1440662683 + seed * 1274126177 + 97));
        hash = unchecked((hash ^ (hash >> 15)) * 2246822519u);
        hash = unchecked((hash ^ (hash >> 13)) * 3266489917u);
        return ((hash ^ (hash >> 16)) >> 8) / 16777216f;
    }

    /// <summary>A value from -1 to 1 with features about one unit across.</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        var corner = new Vector3(MathF.Floor(point.X), MathF.Floor(point.Y), MathF.Floor(point.Z));
        var within = point - corner;
        var weight = within * within * (new Vector3(3) - 2 * within);
        var (x, y, z) = ((int)corner.X, (int)corner.Y, (int)corner.Z);
        return float.Lerp(Layer(z), Layer(z + 1), weight.Z) * 2 - 1;

        float Layer(int k) => float.Lerp(Row(y, k), Row(y + 1, k), weight.Y);

        float Row(int j, int k) => float.Lerp(Cell(x, j, k, seed), Cell(x + 1, j, k, seed), weight.X);
    }

    /// <summary>Layers of <see cref="At"/>, each twice as fine and half as strong as the last; from -1 to 1.</summary>
    public static float Layered(Vector3 point, int layers = 3, int seed = 0)
    {
        var sum = 0f;
        var total = 0f;
        for (var layer = 0; layer < layers; layer++)
        {
            float fineness = 1 << layer;
            sum += At(point * fineness, seed + layer * 31) / fineness;
            total += 1 / fineness;
        }

        return sum / total;
    }

    /// <summary>Three unrelated values of <see cref="At"/>, for pushing a point about.</summary>
    public static Vector3 Offset(Vector3 point, int seed = 0) => new(At(point, seed), At(point, seed + 101), At(point, seed + 202));
}
