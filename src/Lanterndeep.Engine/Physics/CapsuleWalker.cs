namespace Lanterndeep.Engine.Physics;

/// <summary>
/// Works out where an upright capsule ends up: in strides too short to pass through anything, each pushed back out of what it entered
/// and set down on the ground. Both kinds of character use it, so whatever one can reach the other can.
/// </summary>
internal sealed class CapsuleWalker(ColliderIndex index)
{
    /// <summary>The cosine of the steepest slope, 50 degrees.</summary>
    private const float LeastLevelness = 0.64f;

    /// <summary>An edge is a step if it lies at least this share of the radius below the middle of the capsule's foot.</summary>
    private const float StepMargin = 0.1f;

    private const float CeilingNormal = -0.9f;
    private const float GroundReach = 0.02f;
    private const float Slack = 2e-4f;
    private const float Wedged = 2e-3f;
    private const int MostPushes = 10;
    private const float FastestShove = 1.2f;

    private readonly List<Collider> _solids = [];
    private RoundedBox _capsule;
    private Vector3 _pace;

    public bool Stands(CapsuleCollider collider)
    {
        Begin(collider, Vector3.Zero);
        return DropToGround(GroundReach) is not null;
    }

    public (Vector3 Travel, bool Grounded) Walk(CapsuleCollider collider, Vector3 displacement, float seconds)
    {
        Begin(collider, displacement);
        _pace = seconds > 0 ? displacement.Flat() / seconds : Vector3.Zero;
        var start = _capsule.Centre;
        var grounded = DropToGround(GroundReach) is not null;
        var strides = (int)(2 * displacement.Length() / _capsule.Radius) + 1;
        for (var i = 0; i < strides; i++)
            grounded = Stride(displacement / strides, grounded);
        return (_capsule.Centre - start, grounded);
    }

    private void Begin(CapsuleCollider collider, Vector3 displacement)
    {
        _capsule = collider.Shape;
        _solids.Clear();
        foreach (var other in index.Within(_capsule.Bounds.Grown(2 * displacement.Length() + _capsule.Radius)))
        {
            if (other.IsObstacle && !IsWithin(other.Object, collider.Object))
                _solids.Add(other);
        }

        static bool IsWithin(SceneObject? part, SceneObject whole) => part is not null && (part == whole || IsWithin(part.Parent, whole));
    }

    private bool Stride(Vector3 stride, bool grounded)
    {
        var before = _capsule;
        Shift(grounded && stride.Y < 0 ? stride.Flat() : stride);
        var (landed, depth) = PushOut();
        var drop = stride.Y > 0 ? null : DropToGround(grounded || landed ? _capsule.Radius : GroundReach);
        if (drop > Slack)
        {
            Shift(-Vector3.UnitY * drop.Value);
            depth = PushOut().Depth;
        }

        // A gap that is too narrow stops the capsule, but one that is caught already may still work itself free.
        if (depth > Wedged && depth > DepthOf(before) + Slack)
        {
            _capsule = before;
            return grounded;
        }

        return drop is not null;
    }

    /// <summary>Leaves walls sideways and then the ground upwards, so that no slope makes it slip and no wall lets it climb.</summary>
    private (bool Landed, float Depth) PushOut()
    {
        var landed = false;
        for (var push = 0; push < MostPushes; push++)
        {
            if (WorstIntrusion() is not var (solid, gap, isGround))
                return (landed, 0);
            var (depth, sideways) = (-gap.Distance, gap.Normal.Flat());
            if (isGround)
            {
                Shift(Vector3.UnitY * MathF.Min(depth / gap.Normal.Y, MathF.Max(depth, _capsule.Radius / 2)));
                landed = true;
            }
            else if (gap.Normal.Y < CeilingNormal)
            {
                Shift(gap.Normal * depth);
            }
            else
            {
                Shift(sideways * depth / sideways.LengthSquared());
                var ahead = -sideways.Normalized();
                solid.Body?.Shove(ahead, MathF.Min(Vector3.Dot(_pace, ahead), FastestShove));
            }
        }

        return (landed, DepthOf(_capsule));
    }

    // Taking the deepest first is what hides the seams: of two boxes in line, the face of one lies deeper than the edge of the next.
    private (Collider Solid, Gap Gap, bool IsGround)? WorstIntrusion()
    {
        (Collider Solid, Gap Gap, bool IsGround)? worst = null;
        foreach (var solid in _solids)
        {
            var gap = solid.Shape.GapTo(_capsule);
            if (gap.Distance > -Slack)
                continue;
            var isGround = IsGround(solid, gap);
            if (worst is not { } rival || (isGround == rival.IsGround ? gap.Distance < rival.Gap.Distance : !isGround))
                worst = (solid, gap, isGround);
        }

        return worst;
    }

    private float DepthOf(in RoundedBox capsule)
    {
        var depth = 0f;
        foreach (var solid in _solids)
            depth = MathF.Max(depth, -solid.Shape.GapTo(capsule).Distance);
        return depth;
    }

    private float? DropToGround(float reach)
    {
        var ray = new Ray(_capsule.Centre + Vector3.UnitY * (GroundReach - _capsule.HalfCore.Y), -Vector3.UnitY);
        float? drop = null;
        foreach (var solid in _solids)
        {
            if (solid.Shape.Cast(ray, _capsule.Radius, (drop ?? reach) + GroundReach) is { } hit && IsGround(solid, hit with { Distance = 0 }))
                drop = hit.Distance - GroundReach;
        }

        return drop;
    }

    private bool IsGround(Collider solid, Gap gap)
    {
        var belowFoot = gap.Normal.Y * (_capsule.Radius + gap.Distance);
        return gap.Normal.Y >= LeastLevelness
            || (gap.Normal.Y > 0 && belowFoot >= StepMargin * _capsule.Radius && solid.Shape.LevelnessAt(gap.Normal) >= LeastLevelness);
    }

    private void Shift(Vector3 by) => _capsule = _capsule with { Centre = _capsule.Centre + by };
}
