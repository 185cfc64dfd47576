using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Lanterndeep.Engine.Physics;

/// <summary>
/// A sliding crate sinks a little into its floor and would catch on the side of the next floor box, or of the next wall box.
/// This drops the collisions that a slightly slimmer crate would not have.
/// </summary>
internal sealed class SeamFilter : INarrowPhaseFilter
{
    private const float Graze = 0.03f;

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (moving, other) = shapeA.RigidBody.MotionType == MotionType.Dynamic ? (shapeA, shapeB) : (shapeB, shapeA);
        var (body, otherBody) = (moving.RigidBody, other.RigidBody);
        if (moving is not BoxShape crate || body.AllowedMotion != MotionAxes.Linear || MathF.Abs(normal.Y) > 0.7f)
            return true;

        var across = Vector3.One - Vector3.Abs(Quaternion.Conjugate(body.Orientation).Rotate(normal));
        var slimmer = SupportPrimitives.CreateBox(Vector3.Max((Vector3)crate.Size / 2 - across * Graze, (Vector3)crate.Size / 4));
        return NarrowPhase.Overlap(slimmer, other, body.Orientation, otherBody.Orientation, body.Position, otherBody.Position);
    }
}
