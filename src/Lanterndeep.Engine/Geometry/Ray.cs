namespace Lanterndeep.Engine.Geometry;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray's line meets a plane; its origin when the two are parallel.</summary>
    public Vector3 Meet(Plane plane)
    {
        var slope = Vector3.Dot(plane.Normal, Direction);
        return Maths.Approximately(slope, 0) ? Origin : At(-Plane.DotCoordinate(plane, Origin) / slope);
    }
}
