namespace Lanterndeep.Engine.Graphics;

/// <summary>Looks along its object's forward. Viewport coordinates run 0..1 from the bottom left, with the depth in metres as z.</summary>
public sealed class Camera : Component
{
    public bool IsMain { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of the view, for a camera without perspective; otherwise null.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.05f;

    public float Far { get; set; } = 120;

    public Layers Mask { get; set; } = Layers.All;

    /// <summary>Cameras are drawn in rising order, each over the last.</summary>
    public int Order { get; set; }

    /// <summary>Shows the dark as night-vision glasses do.</summary>
    public bool NightVision { get; set; }

    /// <summary>What the view is of, such as the miner whom the orbit circles: crystals that stand in the way are drawn faint.</summary>
    public Vector3? Subject { get; set; }

    /// <summary>
    /// The share of the view's height, at its top and at its bottom alike, that something opaque lies over, such as the bars of a cut
    /// scene: nothing need be drawn there.
    /// </summary>
    public float Covered { get; set; }

    public float Aspect => Runtime.Screen.Aspect;

    /// <summary>From the world to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up);
            return view * (OrthographicSize is { } half
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * half * Aspect, 2 * half, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Angles.ToRadians, Aspect, Near, Far));
        }
    }

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = ToEye(point);
        return new Vector3(local.XY() / HalfExtent(local.Z) / 2 + new Vector2(0.5f), local.Z);
    }

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point).XY() * Runtime.Screen.Size;

    public Vector3 ScreenToWorld(Vector2 pixel, float depth = 0)
    {
        var across = (pixel / Runtime.Screen.Size * 2 - Vector2.One) * HalfExtent(depth);
        return Object.Position + Object.Rotation.Rotate(new Vector3(across, depth));
    }

    public Ray ScreenRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel);
        return new Ray(origin, (ScreenToWorld(pixel, 10) - origin).Normalized());
    }

    /// <summary>Whether the sphere around a box reaches into the view.</summary>
    public bool Sees(Bounds bounds)
    {
        var centre = ToEye(bounds.Centre);
        var radius = bounds.Size.Length() / 2;
        var slope = HalfExtent(1) - HalfExtent(0);
        var reach = HalfExtent(centre.Z) + radius * Vector2.SquareRoot(Vector2.One + slope * slope);
        return centre.Z > Near - radius && centre.Z < Far + radius && Vector2.LessThanOrEqualAll(Vector2.Abs(centre.XY()), reach);
    }

    protected override void OnEnable() => Runtime.Stage.Cameras.Add(this);

    protected override void OnDisable() => Runtime.Stage.Cameras.Remove(this);

    private Vector3 ToEye(Vector3 point) => Quaternion.Conjugate(Object.Rotation).Rotate(point - Object.Position);

    private Vector2 HalfExtent(float depth) => new Vector2(Aspect, 1) * (OrthographicSize ?? depth * MathF.Tan(FieldOfView * Angles.ToRadians / 2));
}
