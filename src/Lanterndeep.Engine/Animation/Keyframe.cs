namespace Lanterndeep.Engine.Animation;

/// <summary>
/// A value at a time, written as a tuple: <c>(0.5f, position)</c>, <c>(0.5f, 0, 90, 0)</c> or <c>(0.5f, 1)</c>, where one number
/// stands for all three axes. A key is reached along a smooth curve that never overshoots, unless it names an <see cref="Ease"/>.
/// </summary>
public readonly record struct Keyframe(float Time, Vector3 Value, Ease? Arrival = null)
{
    public static implicit operator Keyframe((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, Vector3 Value, Ease Arrival) key) => new(key.Time, key.Value, key.Arrival);

    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new Vector3(key.Value));

    public static implicit operator Keyframe((float Time, float Value, Ease Arrival) key) =>
        new(key.Time, new Vector3(key.Value), key.Arrival);

    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) => new(key.Time, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float Time, float X, float Y, float Z, Ease Arrival) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z), key.Arrival);
}
