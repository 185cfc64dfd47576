using Jitter2;
using Jitter2.Dynamics;

namespace Lanterndeep.Engine.Physics;

/// <summary>
/// Moves the loose bodies. The solver's world exists only while there are any, holds only the colliders that they have come near,
/// and is stepped only while one of them is awake.
/// </summary>
internal sealed class RigidSolver(ColliderIndex index)
{
    /// <summary>In a whole step a small falling thing sinks deep enough into the floor to be pushed out underneath.</summary>
    private const int PartsPerStep = 4;

    private readonly List<LooseBody> _bodies = [];
    private readonly Dictionary<Collider, (RigidBody Rigid, RoundedBox Shape)> _fixtures = [];
    private readonly List<Collider> _changed = [];
    private readonly List<Bounds> _disturbances = [];
    private World? _world;

    public LooseBody Add(Body body)
    {
        _world ??= new World
        {
            Gravity = -Vector3.UnitY * PhysicsWorld.Gravity,
            SolveMode = SolveMode.Deterministic,
            NarrowPhaseFilter = new SeamFilter(),
        };
        var loose = new LooseBody(body, _world.CreateRigidBody());
        _bodies.Add(loose);
        loose.Parts.ForEach(RemoveFixture);
        return loose;
    }

    public void Remove(LooseBody loose)
    {
        _bodies.Remove(loose);
        _disturbances.Add(loose.Reach);
        _world!.Remove(loose.Rigid);
        if (_bodies.Count > 0)
            return;
        _world.Dispose();
        _world = null;
        _fixtures.Clear();
        _changed.Clear();
        _disturbances.Clear();
    }

    public void NoteChange(Collider collider)
    {
        if (_world is not null)
            _changed.Add(collider);
    }

    public void Step()
    {
        if (_world is null)
            return;
        foreach (var collider in _changed)
            CatchUp(collider);
        _changed.Clear();

        var anyAwake = false;
        foreach (var loose in _bodies)
        {
            if (!loose.Prepare(IsDisturbed(loose)))
                continue;
            anyAwake = true;
            foreach (var collider in index.Within(loose.Reach))
                AddFixture(collider);
        }

        _disturbances.Clear();
        if (!anyAwake)
            return;
        for (var part = 0; part < PartsPerStep; part++)
            _world.Step(GameTime.StepSeconds / PartsPerStep, multiThread: false);
        foreach (var loose in _bodies)
            loose.Report();
    }

    // Characters push by shoving; as immovable shapes they would drive crates into walls.
    private static bool IsFixed(Collider collider) =>
        collider is { IsRunning: true, IsObstacle: true } and not CapsuleMover
        && collider.Body is null or { IsKinematic: true, WalkingCapsule: null };

    private bool IsDisturbed(LooseBody loose)
    {
        foreach (var region in _disturbances)
        {
            if (region.Overlaps(loose.Reach))
                return true;
        }

        return false;
    }

    private void CatchUp(Collider collider)
    {
        var isFixed = IsFixed(collider);
        if (isFixed)
            _disturbances.Add(collider.Bounds);
        if (!_fixtures.TryGetValue(collider, out var fixture))
            return;
        _disturbances.Add(fixture.Shape.Bounds);
        if (isFixed && (collider.Shape.HalfCore, collider.Shape.Radius) == (fixture.Shape.HalfCore, fixture.Shape.Radius))
            PlaceFixture(collider, fixture.Rigid);
        else
            RemoveFixture(collider);
    }

    private void AddFixture(Collider collider)
    {
        if (_fixtures.ContainsKey(collider) || !IsFixed(collider))
            return;
        var rigid = _world!.CreateRigidBody();
        rigid.MotionType = MotionType.Static;

        // Of two frictions the solver takes the greater, which must be the body's.
        rigid.Friction = 0;
        PlaceFixture(collider, rigid);
        rigid.AddShape(collider.Shape.ToSolverShape(), MassInertiaUpdateMode.Preserve);
    }

    private void PlaceFixture(Collider collider, RigidBody rigid)
    {
        rigid.Position = collider.Shape.Centre;
        rigid.Orientation = collider.Shape.Rotation;
        _fixtures[collider] = (rigid, collider.Shape);
    }

    private void RemoveFixture(Collider collider)
    {
        if (_fixtures.Remove(collider, out var fixture))
            _world!.Remove(fixture.Rigid);
    }
}
