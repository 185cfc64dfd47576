using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Lanterndeep.Engine.Physics;

/// <summary>
/// Every point within <paramref name="Radius"/> of a core box, in world space. A box has no radius, a sphere's core is a point and
/// a capsule's an upright line, so one exact distance function serves all three.
/// </summary>
internal readonly record struct RoundedBox(Vector3 Centre, Quaternion Rotation, Vector3 HalfCore, float Radius) : ISupportMappable
{
    private const float Touching = 2e-5f;
    private const float ThinnestSolid = 1e-3f;
    private const int MostCastSteps = 32;

    public Bounds Bounds
    {
        get
        {
            var turn = Matrix4x4.CreateFromQuaternion(Rotation);
            turn.Translation = Centre;
            return new Bounds(-HalfCore, HalfCore).Transformed(turn).Grown(Radius);
        }
    }

    private bool CoreIsLine => HalfCore is { X: 0, Z: 0 };

    public static RoundedBox Box(SceneObject owner, Vector3 centre, Vector3 size) =>
        new(owner.ToWorld(centre), owner.Rotation, Vector3.Abs(size * owner.Scale) / 2, 0);

    public bool Overlaps(in RoundedBox other)
    {
        if (other.CoreIsLine)
            return GapTo(other).Distance < 0;
        if (CoreIsLine)
            return other.GapTo(this).Distance < 0;

        // Relative to this box, so that tiny shapes far from the origin keep their precision.
        return NarrowPhase.Overlap(this, other, Quaternion.Conjugate(Rotation) * other.Rotation, ToLocal(other.Centre));
    }

    /// <summary>The gap to a sphere or a capsule.</summary>
    public Gap GapTo(in RoundedBox capsule)
    {
        var axis = capsule.Rotation.Rotate(capsule.HalfCore);
        var gap = GapTo(capsule.Centre - axis, capsule.Centre + axis);
        return gap with { Distance = gap.Distance - capsule.Radius };
    }

    /// <summary>The gap to a line segment.</summary>
    public Gap GapTo(Vector3 from, Vector3 to)
    {
        var (a, b) = (ToLocal(from), ToLocal(to));
        var offset = OffsetFromCore(Vector3.Lerp(a, b, NearestAlong(a, b)));
        var distance = offset.Length();
        var gap = distance > Touching ? new Gap(distance, offset / distance) : ShortestWayOut(a, b);
        return new Gap(gap.Distance - Radius, Rotation.Rotate(gap.Normal));
    }

    /// <summary>Where a sphere that travels along a ray first touches the shape; null if it misses or starts inside.</summary>
    public Gap? Cast(Ray ray, float radius, float reach)
    {
        var local = new Ray(ToLocal(ray.Origin), Quaternion.Conjugate(Rotation).Rotate(ray.Direction));
        var travelled = 0f;
        var normal = Vector3.Zero;

        // Newton's method on the distance: the shape is convex, so it never overshoots, and a flat face takes one step.
        for (var step = 0; step < MostCastSteps && travelled <= reach; step++)
        {
            var offset = OffsetFromCore(local.At(travelled));
            var distance = offset.Length();
            var gap = distance - Radius - radius;
            if (distance > Touching * 10)
                normal = offset / distance;
            if (gap < Touching)
                return step == 0 ? null : new Gap(travelled, Rotation.Rotate(normal));

            var closing = -Vector3.Dot(offset / distance, local.Direction);
            if (closing <= 0)
                return null;
            travelled += gap / closing;
        }

        return null;
    }

    /// <summary>The upward part of the most level face at the spot that has this normal: on an edge, the better of its two faces.</summary>
    public float LevelnessAt(Vector3 normal)
    {
        if (Radius > 0)
            return normal.Y;
        var inverse = Quaternion.Conjugate(Rotation);
        var (local, up) = (inverse.Rotate(normal), inverse.Rotate(Vector3.UnitY));
        var levelness = normal.Y;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(local[axis]) > 0.01f)
                levelness = MathF.Max(levelness, MathF.Sign(local[axis]) * up[axis]);
        }

        return levelness;
    }

    /// <summary>The same shape around the origin. The solver takes none without a volume.</summary>
    public RigidBodyShape ToSolverShape() => this switch
    {
        { Radius: 0 } => new BoxShape(Vector3.Max(HalfCore * 2, new Vector3(ThinnestSolid))),
        { HalfCore.Y: 0 } => new SphereShape(Radius),
        _ => new CapsuleShape(Radius, HalfCore.Y * 2),
    };

    /// <summary>The farthest point in a direction, in the shape's own space.</summary>
    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(HalfCore, direction) + (Vector3)JVector.NormalizeSafe(direction) * Radius;

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation).Rotate(point - Centre);

    private Vector3 OffsetFromCore(Vector3 local) => local - Vector3.Clamp(local, -HalfCore, HalfCore);

    // The slope of the squared distance rises along the segment, and is linear between the places where it crosses a face's plane.
    private float NearestAlong(Vector3 a, Vector3 b)
    {
        var along = b - a;
        var low = (At: 0f, Slope: Vector3.Dot(OffsetFromCore(a), along));
        var high = (At: 1f, Slope: Vector3.Dot(OffsetFromCore(b), along));
        if (low.Slope >= 0)
            return 0;
        if (high.Slope <= 0)
            return 1;

        var (near, far) = ((-HalfCore - a) / along, (HalfCore - a) / along);
        foreach (var crossing in (ReadOnlySpan<float>)[near.X, near.Y, near.Z, far.X, far.Y, far.Z])
        {
            if (!(crossing > low.At && crossing < high.At))
                continue;
            var slope = Vector3.Dot(OffsetFromCore(a + along * crossing), along);
            if (slope < 0)
                low = (crossing, slope);
            else
                high = (crossing, slope);
        }

        return float.Lerp(low.At, high.At, low.Slope / (low.Slope - high.Slope));
    }

    private Gap ShortestWayOut(Vector3 a, Vector3 b)
    {
        var (forwards, backwards) = (Vector3.Min(a, b) - HalfCore, -Vector3.Max(a, b) - HalfCore);
        var best = new Gap(float.MinValue, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            var distance = MathF.Max(forwards[axis], backwards[axis]);
            if (distance > best.Distance)
                best = new Gap(MathF.Min(distance, 0), Vector3.Zero.WithElement(axis, forwards[axis] >= backwards[axis] ? 1 : -1));
        }

        return best;
    }
}
