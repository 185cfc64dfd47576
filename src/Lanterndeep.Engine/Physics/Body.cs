namespace Lanterndeep.Engine.Physics;

/// <summary>
/// Lets physics move its object, with the solid colliders on and below it. A capsule that may not rotate is a character: it walks
/// as a <see cref="CapsuleMover"/> does, without friction, and placing it stops its run. Anything else slides and tumbles.
/// </summary>
public sealed class Body : Component
{
    /// <summary>Below this height a body has left the level, and is no longer moved.</summary>
    private const float Abyss = -500;

    private SteppedPose? _pose;
    private LooseBody? _loose;
    private Vector3 _velocity;
    private bool _grounded;

    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            AdoptPosition();
            _velocity = value;
        }
    }

    /// <summary>A kinematic body moves only when code moves its object.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _velocity = Vector3.Zero;
            _pose = null;
            Reassemble();
        }
    }

    public bool UsesGravity { get; set; } = true;

    public float Mass { get; init; } = 1;

    public float Friction { get; init; } = 0.6f;

    public bool FreezesRotation { get; init; }

    internal CapsuleCollider? WalkingCapsule => FreezesRotation ? Object.Find<CapsuleCollider>() : null;

    /// <summary>Has the solver build the body anew, for its colliders have changed.</summary>
    internal void Reassemble()
    {
        if (_loose is not null)
            Runtime.Physics.Solver.Remove(_loose);
        _loose = null;
    }

    /// <summary>Makes a loose body move along a direction at no less than the given speed.</summary>
    internal void Shove(Vector3 direction, float speed)
    {
        if (_loose is not null && speed > 0)
            _velocity += direction * MathF.Max(speed - Vector3.Dot(_velocity, direction), 0);
    }

    internal void BeginStep()
    {
        AdoptPlacement(asTurn: false);
        if (!IsKinematic)
            (_pose ??= new SteppedPose(Object)).BeginStep();
    }

    internal void Step()
    {
        if (IsKinematic)
            return;
        _pose ??= new SteppedPose(Object);
        AdoptPlacement(asTurn: true);
        if (_pose.Position.Y < Abyss)
            Reassemble();
        else if (WalkingCapsule is { } capsule)
            Walk(capsule, _pose);
        else
            _loose ??= Runtime.Physics.Solver.Add(this);
    }

    internal void EndStepAt(Vector3 position, Quaternion rotation, Vector3 velocity)
    {
        _velocity = velocity;
        _pose!.EndStepAt(position, FreezesRotation ? _pose.Rotation : rotation);
    }

    internal void ShowBetweenSteps(float fraction)
    {
        AdoptPlacement(asTurn: false);
        _pose?.Show(fraction);
    }

    protected override void OnEnable() => Runtime.Physics.Add(this);

    protected override void OnDisable()
    {
        _pose = null;
        Reassemble();
        Runtime.Physics.Remove(this);
    }

    private void Walk(CapsuleCollider capsule, SteppedPose pose)
    {
        if (UsesGravity && !_grounded)
            _velocity.Y -= PhysicsWorld.Gravity * GameTime.StepSeconds;
        var travel = _velocity * GameTime.StepSeconds;
        _grounded = false;
        if (capsule is { IsRunning: true, IsTrigger: false })
            (travel, _grounded) = Runtime.Physics.Walker.Walk(capsule, travel, GameTime.StepSeconds);
        if (_grounded)
            _velocity.Y = 0;
        pose.EndStepAt(pose.Position + travel, pose.Rotation);
    }

    private void AdoptPlacement(bool asTurn)
    {
        AdoptPosition();
        if (_pose?.AdoptRotation(asTurn) == true)
            _loose?.Place();
    }

    private void AdoptPosition()
    {
        if (_pose?.AdoptPosition() != true)
            return;
        _loose?.Place();
        if (WalkingCapsule is not null)
            _velocity = Vector3.UnitY * _velocity.Y;
    }
}
