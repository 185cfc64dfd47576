using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Lanterndeep.Engine.Physics2D;

/// <summary>A convex shape in the world's x and y that blocks or senses. It follows its object's place, scale and turn about z.</summary>
public abstract class Collider2D : ContactShape
{
    private Shape? _shape;
    private Vector2 _shapedAtScale;

    /// <summary>The middle of the shape in its object's space.</summary>
    public Vector2 Center { get; set => Reshape(ref field, value); }

    /// <summary>The shape at the object's scale, around the object's origin.</summary>
    internal Shape Shape
    {
        get
        {
            var scale = Object.Scale.XY();
            if (_shape is null || scale != _shapedAtScale)
                (_shape, _shapedAtScale) = (Measure(scale), scale);
            return _shape;
        }
    }

    internal float Radians => MathF.Atan2(Object.Right.Y, Object.Right.X);

    internal Transform Placement => new(Object.Position.XY().ToAether(), Radians);

    /// <summary>Whether the two shapes overlap where they stand now.</summary>
    public bool Overlaps(Collider2D other)
    {
        var (here, there) = (Placement, other.Placement);
        return Collision.TestOverlap(Shape, 0, other.Shape, 0, ref here, ref there);
    }

    internal sealed override void Announce(ContactPhase phase, Component listener) => listener.Hear(phase, this);

    protected sealed override void OnEnable() => Runtime.Physics2D.Add(this);

    protected sealed override void OnMoved()
    {
        if (IsRunning)
            Runtime.Physics2D.NoteChange(this);
    }

    protected sealed override void OnDisable() => Runtime.Physics2D.Remove(this);

    private protected abstract Shape Measure(Vector2 scale);

    private protected Shape Polygon(IEnumerable<Vector2> corners, Vector2 scale)
    {
        // A polygon needs an area, even while its object grows from nothing.
        const float LeastScale = 0.01f;
        var safeScale = Vector2.CopySign(Vector2.Max(Vector2.Abs(scale), new Vector2(LeastScale)), scale);
        return new PolygonShape(new Vertices(corners.Select(corner => ((corner + Center) * safeScale).ToAether())), density: 1);
    }

    private protected sealed override void OnReshaped()
    {
        _shape = null;
        if (IsRunning)
            Runtime.Physics2D.NoteReshape(this);
    }
}
