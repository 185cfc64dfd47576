using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Lanterndeep.Engine.Physics;

/// <summary>The solver's counterpart of a <see cref="Body"/> that slides and tumbles. Its origin is the colliders' middle.</summary>
internal sealed class LooseBody
{
    private readonly Body _body;
    private readonly Vector3 _middle;
    private readonly float _extent;
    private bool _placed;

    public LooseBody(Body body, RigidBody rigid)
    {
        _body = body;
        Rigid = rigid;
        var owner = body.Object;
        var toLocal = Quaternion.Conjugate(owner.Rotation);
        Parts = owner.FindAll<Collider>().FindAll(part => part is { IsRunning: true, IsObstacle: true } && part.Body == body);
        var bounds = Parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Bounds));
        if (Parts.Count > 0)
            (_middle, _extent) = (toLocal.Rotate(bounds.Centre - owner.Position), bounds.Size.Length() / 2);

        foreach (var part in Parts)
        {
            var shape = part.Shape.ToSolverShape();
            var turn = JMatrix.CreateFromQuaternion(toLocal * part.Shape.Rotation);
            var offset = toLocal.Rotate(part.Shape.Centre - bounds.Centre);
            var isWholeBody = Parts.Count == 1 && part.Object == owner;
            rigid.AddShape(isWholeBody ? shape : new TransformedShape(shape, offset, turn), MassInertiaUpdateMode.Preserve);
        }

        rigid.SetMassInertia(body.Mass);
        rigid.Friction = body.Friction;
        rigid.Damping = (0, rigid.Damping.angular);
        rigid.AllowedMotion = body.FreezesRotation ? MotionAxes.Linear : MotionAxes.All;
        rigid.EnableCcd = !body.FreezesRotation;
        Place();
    }

    public RigidBody Rigid { get; }

    public List<Collider> Parts { get; }

    /// <summary>Holds everything that the body can touch in the next step.</summary>
    public Bounds Reach =>
        Bounds.Around(Rigid.Position, Vector3.Zero).Grown(_extent + (_body.Velocity.Length() + 1) * 2 * GameTime.StepSeconds);

    /// <summary>Moves the counterpart to where the object has been put.</summary>
    public void Place()
    {
        Rigid.Position = _body.Object.Position + _body.Object.Rotation.Rotate(_middle);
        Rigid.Orientation = _body.Object.Rotation;
        _placed = true;
    }

    /// <summary>Hands the solver what code has changed; false if the body sleeps and has no reason to wake.</summary>
    public bool Prepare(bool disturbed)
    {
        if (!disturbed && !_placed && _body.Velocity == (Vector3)Rigid.Velocity && _body.UsesGravity == Rigid.AffectedByGravity)
            return Rigid.IsActive;
        _placed = false;
        Rigid.Velocity = _body.Velocity;
        Rigid.AffectedByGravity = _body.UsesGravity;
        Rigid.SetActivationState(true);
        return true;
    }

    public void Report()
    {
        Quaternion rotation = Rigid.Orientation;
        _body.EndStepAt((Vector3)Rigid.Position - rotation.Rotate(_middle), rotation, Rigid.Velocity);
    }
}
