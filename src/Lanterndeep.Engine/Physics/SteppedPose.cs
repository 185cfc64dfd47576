namespace Lanterndeep.Engine.Physics;

/// <summary>
/// A body's place at the last two physics steps. Its object is shown between the two, and anything else that writes the object's
/// place overrules both.
/// </summary>
internal sealed class SteppedPose(SceneObject target)
{
    private Track<Vector3> _position = new(target.Position);
    private Track<Quaternion> _rotation = new(target.Rotation);

    public Vector3 Position => _position.Current;

    public Quaternion Rotation => _rotation.Current;

    /// <summary>Takes over a position that something else has written; true if there was one.</summary>
    public bool AdoptPosition()
    {
        if (target.Position == _position.ReadBack)
            return false;
        _position = new(target.Position);
        return true;
    }

    /// <summary>Takes over a rotation that something else has written: at once, or as the turn of the step under way.</summary>
    public bool AdoptRotation(bool asTurn = false)
    {
        if (target.Rotation == _rotation.ReadBack)
            return false;
        _rotation = new(target.Rotation) { Previous = asTurn ? _rotation.Previous : target.Rotation };
        return true;
    }

    public void BeginStep()
    {
        _position.Previous = Position;
        _rotation.Previous = Rotation;
        Write(Position, Rotation);
    }

    public void EndStepAt(Vector3 position, Quaternion rotation)
    {
        _position.Current = position;
        _rotation.Current = rotation;
        Write(position, rotation);
    }

    public void Show(float fraction) => Write(
        _position.IsStill ? Position : Maths.Lerp(_position.Previous, Position, fraction),
        _rotation.IsStill ? Rotation : Maths.Slerp(_rotation.Previous, Rotation, fraction));

    private void Write(Vector3 position, Quaternion rotation)
    {
        if (position != _position.Written)
            target.Position = _position.Written = position;
        if (rotation != _rotation.Written)
            target.Rotation = _rotation.Written = rotation;
        (_position.ReadBack, _rotation.ReadBack) = (target.Position, target.Rotation);
    }

    private struct Track<T>(T value) where T : IEquatable<T>
    {
        public T Previous = value;
        public T Current = value;
        public T Written = value;

        /// <summary>What the object reported after the last write, which rounding may make differ from what was written.</summary>
        public T ReadBack = value;

        public readonly bool IsStill => Previous.Equals(Current);
    }
}
