namespace Lanterndeep.Content.Kit;

/// <summary>A number sampled every half metre through a box of the world. The samples of one upright column lie together.</summary>
internal sealed class VoxelGrid(Vector3 origin, int width, int height, int depth)
{
    public const float Step = 0.5f;

    public int Width => width;

    public int Height => height;

    public int Depth => depth;

    public float[] Values { get; } = new float[width * height * depth];

    public int IndexOf(int x, int y, int z) => (z * width + x) * height + y;

    public Vector3 PointOf(int x, int y, int z) => origin + new Vector3(x, y, z) * Step;

    public Span<float> Column(int x, int z) => Values.AsSpan(IndexOf(x, 0, z), height);

    public ColumnGrid Columns => new(origin, width, depth);

    /// <summary>The value between the samples; beyond the box, the value on its face.</summary>
    public float At(Vector3 point)
    {
        var at = Vector3.ClampNative((point - origin) / Step, Vector3.Zero, new Vector3(width, height, depth) - new Vector3(1.001f));
        var (x, y, z) = ((int)at.X, (int)at.Y, (int)at.Z);
        var (values, i, east, north) = (Values, IndexOf(x, y, z), height, width * height);
        var low = new Vector4(values[i], values[i + east], values[i + north], values[i + east + north]);
        var high = new Vector4(values[i + 1], values[i + east + 1], values[i + north + 1], values[i + east + north + 1]);
        var level = Vector4.Lerp(low, high, at.Y - y);
        return float.Lerp(float.Lerp(level.X, level.Y, at.X - x), float.Lerp(level.Z, level.W, at.X - x), at.Z - z);
    }

    /// <summary>The direction in which the value grows fastest.</summary>
    public Vector3 Slope(Vector3 point)
    {
        const float Reach = Step * 0.6f;
        var slope = new Vector3(Across(Vector3.UnitX * Reach), Across(Vector3.UnitY * Reach), Across(Vector3.UnitZ * Reach));
        return slope.LengthSquared() > 1e-10f ? Vector3.Normalize(slope) : Vector3.UnitY;

        float Across(Vector3 reach) => At(point + reach) - At(point - reach);
    }

    /// <summary>A copy in which each sample is the mean of the five by five by five around it.</summary>
    public VoxelGrid Blurred()
    {
        var blurred = new VoxelGrid(origin, width, height, depth);
        var between = new float[Values.Length];
        Smear(Values, blurred.Values, width * height);
        Smear(blurred.Values, between, height);
        for (var column = 0; column < between.Length; column += height)
        {
            Smear(between.AsSpan(column, height), blurred.Values.AsSpan(column, height), 1);
        }

        return blurred;
    }

    private static void Smear(ReadOnlySpan<float> from, Span<float> to, int stride)
    {
        from.CopyTo(to);
        for (var i = 2 * stride; i < from.Length - 2 * stride; i++)
        {
            to[i] = (from[i - 2 * stride] + from[i - stride] + from[i] + from[i + stride] + from[i + 2 * stride]) / 5;
        }
    }
}
