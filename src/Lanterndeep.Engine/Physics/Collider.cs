namespace Lanterndeep.Engine.Physics;

/// <summary>A shape that blocks, or with <see cref="ContactShape.IsTrigger"/> senses. It moves, turns and scales with its object.</summary>
public abstract class Collider : ContactShape
{
    private RoundedBox? _shape;

    /// <summary>The middle of the shape in its object's space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>The box around the shape in the world.</summary>
    public Bounds Bounds => Shape.Bounds;

    internal RoundedBox Shape => _shape ??= Measure();

    internal ColliderIndex.Entry? Entry { get; set; }

    /// <summary>The body that carries this collider, if any.</summary>
    internal Body? Body => Object.FindInParents<Body>() is { IsRunning: true } body ? body : null;

    internal sealed override void Announce(ContactPhase phase, Component listener) => listener.Hear(phase, this);

    protected sealed override void OnEnable()
    {
        Runtime.Physics.Add(this);
        Body?.Reassemble();
    }

    protected sealed override void OnMoved() => Forget();

    protected sealed override void OnDisable()
    {
        Runtime.Physics.Remove(this);
        Body?.Reassemble();
    }

    private protected abstract RoundedBox Measure();

    private protected sealed override void OnReshaped()
    {
        Forget();
        if (IsRunning)
            Body?.Reassemble();
    }

    private void Forget()
    {
        _shape = null;
        if (Entry is not null)
            Runtime.Physics.NoteChange(this);
    }
}
