namespace Lanterndeep.Engine.Graphics;

public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>In metres for the grain; in 0..1 where the material has a picture.</summary>
    public Vector2 Uv;
    public Color Albedo;

    /// <summary>The light that falls here, in a baked mesh; 1 shows the albedo as it is.</summary>
    public Vector3 Light;

    /// <summary>How much of its albedo the face gives off by itself.</summary>
    public float Glow;
    public Surface Surface;
}
