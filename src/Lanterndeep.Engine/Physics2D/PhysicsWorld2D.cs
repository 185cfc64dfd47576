/*
 * Keeps the enabled flat colliders and bodies, answers ray questions about them and runs their
 * physics steps. Colliders and bodies add and remove themselves as they are switched on and off.
 * In each step BeginStep puts the bodies back at their stepped places, and Step moves them through
 * a SlidingSolver and then updates the contacts; ShowBetweenSteps afterwards places them for the
 * frame. The solver is a cache, dropped when a body or collider comes, goes or is reshaped.
 */
using nkast.Aether.Physics2D.Collision;

namespace Lanterndeep.Engine.Physics2D;

/// <summary>The flat colliders and bodies of all running scenes. They are few, so each question goes through them all.</summary>
public sealed class PhysicsWorld2D : IOverlapSource<Collider2D>
{
    private const float RayLength = 1000;

    private readonly List<Collider2D> _colliders = [];
    private readonly List<Body2D> _bodies = [];
    private readonly ContactBook<Collider2D> _contacts;
    private SlidingSolver? _solver;
    private int _lastSerial;

    internal PhysicsWorld2D() => _contacts = new ContactBook<Collider2D>(this);

    /// <summary>
    /// The first collider on a ray, also one that it starts in; with a zero direction, the collider at that point. Of several, pieces
    /// come before slots (solid before trigger, tagged before untagged), then the nearest to the viewer, then the newest.
    /// </summary>
    public bool Raycast(Vector2 origin, Vector2 direction, out RayHit2D hit)
    {
        Collider2D? best = null;
        var bestRank = (Distance: 0f, IsTrigger: false, IsUntagged: false, Depth: 0f);
        direction = direction.Normalized();
        foreach (var collider in _colliders)
        {
            if (collider.Object.Layer == Layers.Ignore || DistanceTo(collider, origin, direction) is not { } distance)
                continue;
            // The tuple compares from left to right and false sorts before true: at equal distance
            // a solid at depth 5 beats a trigger at depth 1. On a full tie the <= below lets the
            // later entry of the list win.
            var rank = (distance, collider.IsTrigger, collider.Object.Tag.Length == 0, collider.Object.Position.Z);
            if (best is null || rank.CompareTo(bestRank) <= 0)
                (best, bestRank) = (collider, rank);
        }

        hit = best is null ? default : new RayHit2D(best, origin + direction * bestRank.Distance);
        return best is not null;
    }

    /// <inheritdoc cref="PhysicsWorld.UpdateContacts"/>
    public void UpdateContacts() => _contacts.Update();

    List<Collider2D> IOverlapSource<Collider2D>.Near(Collider2D collider) => _colliders;

    bool IOverlapSource<Collider2D>.Overlap(Collider2D first, Collider2D second) => first.Overlaps(second);

    internal void Add(Collider2D collider)
    {
        // A collider that is switched on again joins at the end of the list, so Raycast then
        // counts it as the newest.
        collider.Serial = ++_lastSerial;
        _colliders.Add(collider);
        NoteReshape(collider);
    }

    internal void NoteReshape(Collider2D collider)
    {
        _contacts.NoteChange(collider);
        _solver = null;
    }

    internal void NoteChange(Collider2D collider) => _contacts.NoteChange(collider);

    internal void Remove(Collider2D collider)
    {
        _colliders.Remove(collider);
        _solver = null;
    }

    internal void Add(Body2D body)
    {
        _bodies.Add(body);
        _solver = null;
    }

    internal void Remove(Body2D body)
    {
        _bodies.Remove(body);
        _solver = null;
    }

    internal void BeginStep()
    {
        foreach (var body in _bodies)
            body.BeginStep();
    }

    internal void Step()
    {
        // While no body wants to move, the solver is neither built nor run. Contacts are still
        // updated, since objects can also be moved without a body.
        if (_bodies.Exists(static body => body.StepVelocity != Vector2.Zero))
        {
            // A new object scale gives a collider a new shape without a call to NoteReshape, so
            // the solver must also be asked whether its shapes still hold.
            if (_solver is not { IsCurrent: true })
                _solver = new SlidingSolver(_bodies, _colliders);
            _solver.Step();
        }

        _contacts.Update();
    }

    internal void ShowBetweenSteps(float fraction)
    {
        foreach (var body in _bodies)
            body.ShowBetweenSteps(fraction);
    }

    private static float? DistanceTo(Collider2D collider, Vector2 origin, Vector2 direction)
    {
        var placement = collider.Placement;
        var ray = new RayCastInput { Point1 = origin.ToAether(), Point2 = (origin + direction * RayLength).ToAether(), MaxFraction = 1 };
        // Testing the start point first gives 0 for a ray that begins inside, and lets a zero
        // direction work as a point query.
        if (collider.Shape.TestPoint(ref placement, ref ray.Point1))
            return 0;
        // The direction must have length 1 for this to be a distance: a hit at fraction 0.25 of
        // the 1000 long ray lies 250 away.
        return direction != Vector2.Zero && collider.Shape.RayCast(out var hit, ref ray, ref placement, 0) ? hit.Fraction * RayLength : null;
    }
}
