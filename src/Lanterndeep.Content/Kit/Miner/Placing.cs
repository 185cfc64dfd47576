namespace Lanterndeep.Content.Kit;

/// <summary>Where a posed part is and how it is turned, in its parent's space.</summary>
internal readonly record struct Placing(Vector3 At, Vector3 Turn)
{
    public Placing(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0)
        : this(new Vector3(x, y, z), new Vector3(pitch, yaw, roll))
    {
    }

    /// <summary>The same placing on the other side of the body.</summary>
    public Placing Mirrored => new(-At.X, At.Y, At.Z, Turn.X, -Turn.Y, -Turn.Z);

    /// <summary>The placing moved along its own up axis: where a second hand takes the same haft.</summary>
    public Placing AlongHaft(float metres) => this with { At = At + Angles.Euler(Turn).Rotate(Vector3.UnitY * metres) };
}
