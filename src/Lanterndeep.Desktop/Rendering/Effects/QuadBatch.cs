using Silk.NET.OpenGL;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>Collects quads that each show one shape of the <see cref="ShapeSheet"/>, and draws them in one call.</summary>
internal sealed class QuadBatch(GraphicsDevice device)
{
    private const int Capacity = 2048;

    /// <summary>Keeps a cell's edge from being blended with its neighbour's.</summary>
    private const float CellMargin = 0.01f;

    private readonly ShaderProgram _shader = new(device.Gl, ShaderProgram.Read("quad"));
    private readonly GpuTexture _shapes = ShapeSheet.Paint(device);
    private readonly Corner[] _corners = new Corner[4 * Capacity];
    private readonly TriangleBuffer _array = new(
        device.Gl,
        [.. Enumerable.Range(0, Capacity).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => 4 * quad + corner))],
        3, 2, 4);

    private int _count;

    /// <summary>
    /// Adds a quad by its centre and half its sides; past the capacity it is dropped. Each corner is slid <paramref name="lead"/> metres
    /// towards the eye, which leaves it where it was on screen but clear of the surface that it belongs to.
    /// </summary>
    public void Add(in View view, int shape, Vector3 centre, Vector3 right, Vector3 up, Color colour, float lead = 0)
    {
        if (_count == Capacity)
            return;
        var premultiplied = new Vector4(colour.Rgb, 1) * colour.A;
        for (var i = 0; i < 4; i++)
        {
            var side = new Vector2(i is 1 or 2 ? 1 : -1, i >= 2 ? 1 : -1);
            var position = centre + right * side.X + up * side.Y;
            var toEye = view.Eye - position;
            position += toEye * MathF.Min(lead / (toEye.Length() + 0.001f), 0.6f);
            var uv = new Vector2(0.5f) + side * (0.5f - CellMargin);
            _corners[4 * _count + i] = new Corner(position, new Vector2((shape + uv.X) / ShapeSheet.Cells, uv.Y), premultiplied);
        }

        _count++;
    }

    /// <summary>Draws what was added as paint, which hides what is behind it.</summary>
    public void FlushAsPaint(in View view) => Flush(view, BlendingFactor.OneMinusSrcAlpha);

    /// <summary>Draws what was added as light, which brightens what is behind it without ever clipping.</summary>
    public void FlushAsLight(in View view) => Flush(view, BlendingFactor.OneMinusSrcColor);

    private void Flush(in View view, BlendingFactor keptOfBackground)
    {
        if (_count == 0)
            return;
        view.Use(_shader);
        _shapes.Bind(0);
        device.Gl.BlendFunc(BlendingFactor.One, keptOfBackground);
        _array.Fill<Corner>(_corners.AsSpan(0, 4 * _count), BufferUsageARB.StreamDraw);
        _array.Draw(0, 6 * _count);
        _count = 0;
    }

    private readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector4 Colour);
}
