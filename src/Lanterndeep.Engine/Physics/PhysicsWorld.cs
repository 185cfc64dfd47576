namespace Lanterndeep.Engine.Physics;

/// <summary>The colliders and bodies of all running scenes. Every question is answered for the transforms as they are now.</summary>
public sealed class PhysicsWorld
{
    public const float Gravity = 9.81f;

    private readonly ColliderIndex _index = new();
    private readonly ContactBook<Collider> _contacts;
    private readonly List<Body> _bodies = [];
    private int _lastSerial;

    internal PhysicsWorld()
    {
        _contacts = new ContactBook<Collider>(_index);
        Walker = new CapsuleWalker(_index);
        Solver = new RigidSolver(_index);
    }

    internal CapsuleWalker Walker { get; }

    internal RigidSolver Solver { get; }

    /// <summary>The nearest collider on the ray, triggers included, but none that the ray starts in.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float distance = float.MaxValue, Layers mask = Layers.AllButIgnored) =>
        Cast(_index.Along(ray), ray, 0, distance, mask, hitsTriggers: true, out hit);

    /// <summary>The first solid collider that a sphere meets on its way along the ray, but none that it starts in.</summary>
    public bool SphereCast(Ray ray, float radius, out RayHit hit, float distance, Layers mask = Layers.AllButIgnored)
    {
        var swept = Bounds.Empty.Including(ray.Origin).Including(ray.At(distance)).Grown(radius);
        return Cast(_index.Within(swept), ray, radius, distance, mask, hitsTriggers: false, out hit);
    }

    /// <summary>Whether a sphere here would overlap a solid collider.</summary>
    public bool CheckSphere(Vector3 centre, float radius, Layers mask = Layers.AllButIgnored)
    {
        foreach (var collider in _index.Within(Bounds.Around(centre, new Vector3(2 * radius))))
        {
            if ((collider.Object.Layer & mask) != 0 && !collider.IsTrigger && collider.Shape.GapTo(centre, centre).Distance < radius)
                return true;
        }

        return false;
    }

    /// <summary>Raises exits, enters and stays now, for a rule that cannot wait for the next physics step.</summary>
    public void UpdateContacts() => _contacts.Update();

    internal void Add(Collider collider)
    {
        collider.Serial = ++_lastSerial;
        _index.Add(collider);
        NoteChange(collider);
    }

    internal void NoteChange(Collider collider)
    {
        _index.NoteChange(collider.Entry!);
        _contacts.NoteChange(collider);
        Solver.NoteChange(collider);
    }

    internal void Remove(Collider collider)
    {
        _index.Remove(collider);
        Solver.NoteChange(collider);
    }

    internal void Add(Body body) => _bodies.Add(body);

    internal void Remove(Body body) => _bodies.Remove(body);

    /// <summary>Puts the bodies where the last step left them, for the step callbacks to see.</summary>
    internal void BeginStep()
    {
        foreach (var body in _bodies)
            body.BeginStep();
    }

    internal void Step()
    {
        foreach (var body in _bodies)
            body.Step();
        Solver.Step();
        _index.CatchUp();
        _contacts.Update();
    }

    internal void ShowBetweenSteps(float fraction)
    {
        foreach (var body in _bodies)
            body.ShowBetweenSteps(fraction);
    }

    private static bool Cast(List<Collider> candidates, Ray ray, float radius, float reach, Layers mask, bool hitsTriggers, out RayHit hit)
    {
        RayHit? nearest = null;
        foreach (var collider in candidates)
        {
            if ((collider.Object.Layer & mask) == 0 || (collider.IsTrigger && !hitsTriggers))
                continue;
            if (collider.Shape.Cast(ray, radius, nearest?.Distance ?? reach) is var (distance, normal))
                nearest = new RayHit(collider, ray.At(distance) - normal * radius, normal, distance);
        }

        hit = nearest ?? default;
        return nearest is not null;
    }
}
