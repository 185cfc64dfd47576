/*
 * Mirrors the flat bodies and solid colliders as twins in a solver world without gravity, and lets
 * that world work out the sliding. The constructor builds the twins once; each Step copies places
 * and velocities in, advances the world and hands the results back to the bodies. The scene
 * objects hold the true placement, so whatever moved them between steps is picked up by the next
 * one.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Lanterndeep.Engine.Physics2D;

/// <summary>Moves the flat bodies among the solid colliders. It is made for one set of both, and replaced when that set changes.</summary>
internal sealed class SlidingSolver
{
    private readonly World _world = new(Vector2.Zero.ToAether());
    private readonly List<(Body2D Body, AetherBody Twin)> _bodies = [];
    private readonly List<(Collider2D Collider, Shape Shape, AetherBody Twin)> _solids = [];

    public SlidingSolver(List<Body2D> bodies, List<Collider2D> colliders)
    {
        foreach (var body in bodies)
        {
            var twin = _world.CreateBody(bodyType: BodyType.Dynamic);
            twin.FixedRotation = true;
            twin.IsBullet = true;
            _bodies.Add((body, twin));
        }

        foreach (var collider in colliders.Where(collider => !collider.IsTrigger))
        {
            // A solid on the same object as a body becomes part of that body's twin and moves with
            // it. Find gives a default pair when there is none, whose null Twin leads to a static
            // twin instead.
            var twin = _bodies.Find(pair => pair.Body.Object == collider.Object).Twin ?? _world.CreateBody();
            twin.CreateFixture(collider.Shape).Friction = 0;
            _solids.Add((collider, collider.Shape, twin));
        }
    }

    /// <summary>False once a solid collider has changed its shape.</summary>
    public bool IsCurrent => _solids.TrueForAll(static solid => solid.Collider.Shape == solid.Shape);

    public void Step()
    {
        foreach (var (collider, _, twin) in _solids)
            Place(twin, collider.Object, collider.Radians);
        foreach (var (body, twin) in _bodies)
        {
            // The pass over the solids has already turned the twin, so its own rotation is passed
            // back to keep that turn.
            Place(twin, body.Object, twin.Rotation);
            twin.LinearVelocity = body.StepVelocity.ToAether();
            twin.LinearDamping = body.Drag;
        }

        _world.Step(GameTime.StepSeconds);
        foreach (var (body, twin) in _bodies)
            body.EndStepAt(twin.Position.ToNumerics(), twin.LinearVelocity.ToNumerics());
    }

    private static void Place(AetherBody twin, SceneObject owner, float radians)
    {
        // A twin that already stands where its object does is left untouched.
        if (twin.Position.ToNumerics() != owner.Position.XY() || twin.Rotation != radians)
            twin.SetTransform(owner.Position.XY().ToAether(), radians);
    }
}
