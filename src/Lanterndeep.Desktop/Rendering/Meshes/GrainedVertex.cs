using Silk.NET.OpenGL;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>
/// A vertex as the mesh shader reads it. Without a graphics card every vertex of a level is kept in the process's own memory, so
/// only places and grain coordinates keep whole floats: directions are fixed-point and colours and light half floats, 72 bytes in
/// all where floats throughout took 100.
/// </summary>
internal readonly struct GrainedVertex
{
    private readonly Vector4 _positionAndGlow;
    private readonly Direction _normal;
    private readonly Direction _tangentAndHandedness;
    private readonly Vector4 _grainAndPictureUv;
    private readonly Shade _albedo;
    private readonly Shade _light;
    private readonly Direction _toLight;

    public GrainedVertex(
        Vector3 position,
        float glow,
        Vector3 normal,
        Vector3 tangent,
        float handedness,
        Vector2 grainUv,
        Vector2 pictureUv,
        Color albedo,
        Vector3 light,
        Vector3 toLight)
    {
        _positionAndGlow = new Vector4(position, glow);
        _normal = new Direction(new Vector4(normal, 0));
        _tangentAndHandedness = new Direction(new Vector4(tangent, handedness));
        _grainAndPictureUv = new Vector4(grainUv, pictureUv.X, pictureUv.Y);
        _albedo = new Shade(albedo.Rgba);
        _light = new Shade(new Vector4(light, 0));
        _toLight = new Direction(new Vector4(toLight, 0));
    }

    public Vector3 Position => _positionAndGlow.AsVector3();

    /// <summary>The shader's attributes in order, each of four values.</summary>
    public static readonly VertexAttribute[] Layout =
    [
        VertexAttribute.Floats(4),
        Direction.Attribute,
        Direction.Attribute,
        VertexAttribute.Floats(4),
        Shade.Attribute,
        Shade.Attribute,
        Direction.Attribute,
    ];

    /// <summary>Four values from -1 to 1, each in 16 bits.</summary>
    private readonly struct Direction(Vector4 value)
    {
        public static readonly VertexAttribute Attribute = new(4, VertexAttribPointerType.Short, Normalized: true, Bytes: 8);

        private readonly short _x = Fixed(value.X);
        private readonly short _y = Fixed(value.Y);
        private readonly short _z = Fixed(value.Z);
        private readonly short _w = Fixed(value.W);

        private static short Fixed(float value) => (short)MathF.Round(Math.Clamp(value, -1, 1) * short.MaxValue);
    }

    /// <summary>Four half floats, which keep light brighter than white.</summary>
    private readonly struct Shade(Vector4 value)
    {
        public static readonly VertexAttribute Attribute = new(4, VertexAttribPointerType.HalfFloat, Normalized: false, Bytes: 8);

        private readonly Half _x = (Half)value.X;
        private readonly Half _y = (Half)value.Y;
        private readonly Half _z = (Half)value.Z;
        private readonly Half _w = (Half)value.W;
    }
}
