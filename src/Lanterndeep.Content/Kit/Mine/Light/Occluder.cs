namespace Lanterndeep.Content.Kit;

/// <summary>A prop's solid box as something that casts a soft shadow and darkens the ground round its foot.</summary>
internal sealed class Occluder(SolidBox box)
{
    private const float Penumbra = 0.28f;

    /// <summary>A prop is rarely exactly its box: what lies this near is taken to be the prop itself.</summary>
    private const float Skin = 0.1f;

    private readonly Matrix4x4 _toLocal =
        Matrix4x4.CreateTranslation(-box.Centre) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(box.Rotation));

    private readonly Vector3 _half = box.Size / 2;

    /// <summary>Light finds its way round a thin post, which the mesh is too coarse to show sharply anyway.</summary>
    private readonly float _leak = Maths.Lerp(0.5f, 0, MathF.Max(box.Size.X, box.Size.Z) / 0.9f);

    public float DistanceTo(Vector3 point) => Gap(Vector3.Transform(point, _toLocal));

    /// <summary>The share of a lamp's light that gets past to a point.</summary>
    public float Passes(Vector3 point, Vector3 lamp)
    {
        var from = Vector3.Transform(point, _toLocal);
        var way = Vector3.Transform(lamp, _toLocal) - from;
        var (low, high) = ((-_half - from) / way, (_half - from) / way);
        var (enter, leave) = (Vector3.MinNative(low, high), Vector3.MaxNative(low, high));
        var entered = MathF.Max(enter.X, MathF.Max(enter.Y, enter.Z));
        var left = MathF.Min(leave.X, MathF.Min(leave.Y, leave.Z));
        if (left < 0 || entered > 1 || Gap(from) < Skin)
            return 1;
        return entered < left ? _leak : Maths.Lerp(_leak, 1, Gap(from + way * Maths.Clamp01((entered + left) / 2)) / Penumbra);
    }

    private float Gap(Vector3 local) => Vector3.MaxNative(Vector3.Abs(local) - _half, Vector3.Zero).Length();
}
