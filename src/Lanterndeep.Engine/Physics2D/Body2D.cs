namespace Lanterndeep.Engine.Physics2D;

/// <summary>Lets its object slide in x and y, stopped by solid colliders. It has no weight and no friction, and never turns.</summary>
public sealed class Body2D : Component
{
    private SteppedPose? _pose;
    private Vector2? _target;
    private bool _stepped;

    /// <summary>Setting it also calls off a <see cref="MoveTo"/>.</summary>
    public Vector2 Velocity
    {
        get;
        set
        {
            field = value;
            _target = null;
        }
    }

    /// <summary>The rate per second at which the velocity dies away.</summary>
    public float Drag { get; set; }

    /// <summary>The velocity with which it enters the step under way.</summary>
    internal Vector2 StepVelocity => _target is { } target ? (target - Object.Position.XY()) / GameTime.StepSeconds : Velocity;

    /// <summary>Heads for a point through the physics steps of the next frame that has any, colliding on the way, and then stands.</summary>
    public void MoveTo(Vector2 point)
    {
        Velocity = Vector2.Zero;
        _target = point;
    }

    internal void BeginStep()
    {
        AdoptPlacement();
        _pose!.BeginStep();
    }

    internal void EndStepAt(Vector2 position, Vector2 velocity)
    {
        AdoptPlacement();
        _pose!.EndStepAt(new Vector3(position, _pose.Position.Z), _pose.Rotation);
        _stepped = true;
        if (_target is null)
            Velocity = velocity;
    }

    internal void ShowBetweenSteps(float fraction)
    {
        if (_stepped)
            _target = null;
        _stepped = false;
        AdoptPlacement();
        _pose!.Show(fraction);
    }

    protected override void OnEnable()
    {
        _pose = new SteppedPose(Object);
        Runtime.Physics2D.Add(this);
    }

    protected override void OnDisable()
    {
        // A move asked for just before would otherwise be made in the first step after it is switched on again.
        _target = null;
        Runtime.Physics2D.Remove(this);
    }

    private void AdoptPlacement()
    {
        _pose!.AdoptPosition();
        _pose.AdoptRotation();
    }
}
