namespace Lanterndeep.Content.Kit;

/// <summary>
/// A place in the world and a way to look from it, as a yaw in degrees: 0 north, 90 east. A prop or device put at a spot shows its front
/// to someone who looks the same way, so a spot at a wall looks at that wall.
/// </summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public Quaternion Rotation => Angles.Yaw(Yaw);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public static implicit operator Spot(Vector3 position) => new(position);

    public Spot Moved(float right = 0, float up = 0, float ahead = 0) =>
        this with { Position = Position + Rotation.Rotate(new Vector3(right, up, ahead)) };

    public Spot Ahead(float metres) => Moved(ahead: metres);

    public Spot Back(float metres) => Moved(ahead: -metres);

    public Spot Right(float metres) => Moved(right: metres);

    public Spot Left(float metres) => Moved(right: -metres);

    public Spot Up(float metres) => Moved(up: metres);

    public Spot Turned(float degrees) => this with { Yaw = Yaw + degrees };

    public Spot Facing(Compass way) => this with { Yaw = way.Yaw() };

    public Spot Facing(Spot other) => this with { Yaw = Angles.Heading(other.Position - Position) };

    /// <summary>Moves an object here and turns it this way.</summary>
    public SceneObject Put(SceneObject thing)
    {
        thing.Position = Position;
        thing.Rotation = Rotation;
        return thing;
    }
}
