namespace Lanterndeep.Content.Kit;

/// <summary>A box of a model that nothing can pass through.</summary>
public readonly record struct SolidBox(Vector3 Centre, Vector3 Size, Quaternion Rotation)
{
    public SolidBox Placed(Matrix4x4 frame)
    {
        var axes = Matrix4x4.CreateFromQuaternion(Rotation) * frame;
        var right = Vector3.TransformNormal(Vector3.UnitX, axes);
        var up = Vector3.TransformNormal(Vector3.UnitY, axes);
        var forward = Vector3.TransformNormal(Vector3.UnitZ, axes);

        // A mirrored box is the same box, so two of its axes are enough to say how it is turned.
        var rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));
        return new(Vector3.Transform(Centre, frame), Size * new Vector3(right.Length(), up.Length(), forward.Length()), rotation);
    }
}
