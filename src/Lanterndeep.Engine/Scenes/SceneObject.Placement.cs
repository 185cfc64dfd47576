namespace Lanterndeep.Engine.Scenes;

// World values are worked out when first read after a change, so objects that stand still cost nothing.
public sealed partial class SceneObject
{
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private Vector3 _scale;
    private bool _stale = true;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Angles.Euler(value);
    }

    /// <summary>From this object's space to the world.</summary>
    public Matrix4x4 Matrix => Refreshed()._matrix;

    public Vector3 Position
    {
        get => Refreshed()._matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed()._rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of all scales down to this object; exact unless a rotated child sits under an unevenly scaled parent.</summary>
    public Vector3 Scale => Refreshed()._scale;

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Angles.Euler(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>A world point in this object's space; zero along any axis that is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var scaled = Quaternion.Conjugate(LocalRotation).Rotate((Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition);
        return Vector3.ConditionalSelect(Vector3.Equals(LocalScale, Vector3.Zero), Vector3.Zero, scaled / LocalScale);
    }

    public void LookAt(Vector3 worldPoint) => Rotation = Angles.Facing(worldPoint - Position);

    /// <summary>Turns the object about one of its own axes.</summary>
    public void Turn(Vector3 localAxis, float degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Angles.Around(localAxis, degrees));

    private void Change<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        Invalidate();
    }

    private void Invalidate()
    {
        if (_stale)
            return;
        _stale = true;
        foreach (var component in _components)
            component.NotifyMoved();
        foreach (var child in _children)
            child.Invalidate();
    }

    private SceneObject Refreshed()
    {
        if (!_stale)
            return this;
        _stale = false;
        _matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        _matrix.Translation = LocalPosition;
        _rotation = LocalRotation;
        _scale = LocalScale;
        if (Parent?.Refreshed() is { } parent)
        {
            _matrix *= parent._matrix;
            _rotation = parent._rotation * _rotation;
            _scale *= parent._scale;
        }

        return this;
    }
}
