using Silk.NET.OpenGL;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>
/// A vertex as the mesh shader reads it. Without a graphics card every vertex of a level is kept in the process's own memory, so
/// only places and grain coordinates keep whole floats: directions are packed three tens of bits to a word and colours and light
/// are half floats, 60 bytes in all where floats throughout took 100.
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

    /// <summary>
    /// A direction's three values from -1 to 1 in ten bits each, and a sign in the last two. The sign is kept as the least of the
    /// two bits, -2, which reads as -1 by either of the rules that drivers turn packed values into floats by.
    /// </summary>
    private readonly struct Direction(Vector4 value)
    {
        public static readonly VertexAttribute Attribute = new(4, VertexAttribPointerType.Int2101010Rev, Normalized: true, Bytes: 4);

        private readonly int _packed = Fixed(value.X, 0) | Fixed(value.Y, 10) | Fixed(value.Z, 20) | (value.W < 0 ? 2 : value.W > 0 ? 1 : 0) << 30;

        private static int Fixed(float value, int shift) => ((int)MathF.Round(Math.Clamp(value, -1, 1) * 511) & 0x3FF) << shift;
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
