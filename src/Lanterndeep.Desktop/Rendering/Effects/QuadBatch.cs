using Silk.NET.OpenGL;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>Collects quads that each show one shape of the <see cref="ShapeSheet"/>, and draws them in one call.</summary>
internal sealed class QuadBatch(GraphicsDevice device)
{
    private const int Capacity = 2048;

    /// <summary>Keeps a cell's edge from being blended with its neighbour's.</summary>
    private const float CellMargin = 0.01f;

    private static readonly Vector2[] Outline = [new(-1, -1), new(1, -1), new(1, 1), new(-1, -1), new(1, 1), new(-1, 1)];

    private readonly ShaderProgram _shader = new(device.Gl, ShaderProgram.Read("quad"));
    private readonly GpuTexture _shapes = ShapeSheet.Paint(device);
    private readonly Corner[] _corners = new Corner[Capacity * Outline.Length];
    private readonly VertexBuffer _buffer = new(device.Gl, 3, 2, 4);
    private int _count;

    /// <summary>
    /// Adds a quad by its centre and half its sides; past the capacity it is dropped. Each corner is slid <paramref name="lead"/> metres
    /// towards the eye, which leaves it where it was on screen but clear of the surface that it belongs to.
    /// </summary>
    public void Add(in View view, int shape, Vector3 centre, Vector3 right, Vector3 up, Color colour, float lead = 0)
    {
        if (_count == _corners.Length)
            return;
        var premultiplied = new Vector4(colour.Rgb, 1) * colour.A;
        foreach (var side in Outline)
        {
            var position = centre + right * side.X + up * side.Y;
            var toEye = view.Eye - position;
            position += toEye * MathF.Min(lead / (toEye.Length() + 0.001f), 0.6f);
            var uv = new Vector2(0.5f) + side * (0.5f - CellMargin);
            _corners[_count++] = new Corner(position, new Vector2((shape + uv.X) / ShapeSheet.Cells, uv.Y), premultiplied);
        }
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
        _buffer.Fill<Corner>(_corners.AsSpan(0, _count), BufferUsageARB.StreamDraw);
        _buffer.Draw(_count);
        _count = 0;
    }

    private readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector4 Colour);
}
