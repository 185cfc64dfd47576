namespace Lanterndeep.Engine.Navigation;

/// <summary>A box that paths lead round, such as a door or a crate. It follows its object, and frees the way once lifted or sunk.</summary>
public sealed class PathObstacle : Component
{
    /// <summary>A smaller shift is not worth finding the paths again for.</summary>
    private const float NoticeableShift = 0.05f;

    private bool _moved;

    public Vector3 Center { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;

    internal RoundedBox Shape { get; private set; }

    /// <summary>Brings <see cref="Shape"/> to where the object is; true if that changed it.</summary>
    internal bool CatchUp()
    {
        if (!_moved)
            return false;
        _moved = false;
        var shape = RoundedBox.Box(Object, Center, Size);
        if (Shape.Bounds.Grown(NoticeableShift) is var near && near.Including(shape.Bounds) == near && shape.Rotation == Shape.Rotation)
            return false;
        Shape = shape;
        return true;
    }

    protected override void OnEnable()
    {
        Shape = RoundedBox.Box(Object, Center, Size);
        Runtime.Navigation.Add(this);
    }

    protected override void OnMoved() => _moved = true;

    protected override void OnDisable() => Runtime.Navigation.Remove(this);
}
