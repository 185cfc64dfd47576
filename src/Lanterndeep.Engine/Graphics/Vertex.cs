namespace Lanterndeep.Engine.Graphics;

public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>In metres on wood, to lay its grain; in 0..1 from the bottom left where the material has a picture.</summary>
    public Vector2 Uv;
    public Color Albedo;

    /// <summary>The light that falls here, in a baked mesh; 1 shows the albedo as it is.</summary>
    public Vector3 Light;

    /// <summary>Towards where most of the baked light comes from, of any length; it picks out relief and places highlights.</summary>
    public Vector3 LightDirection;

    /// <summary>How much of its albedo the face gives off by itself.</summary>
    public float Glow;
    public Surface Surface;
}
