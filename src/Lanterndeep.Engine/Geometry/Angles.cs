namespace Lanterndeep.Engine.Geometry;

/// <summary>Angles in degrees and the rotations they stand for. Euler angles apply z, then x, then y.</summary>
public static class Angles
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>The same angle, from 0 up to but not including 360.</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped is >= 360 or < 0 ? 0 : wrapped;
    }

    /// <summary>The same angle, within -180..180.</summary>
    public static float Signed(float degrees) => MathF.IEEERemainder(degrees, 360);

    /// <summary>The turn along the shorter arc from one angle to another.</summary>
    public static float Delta(float from, float to) => Signed(to - from);

    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(y * ToRadians, x * ToRadians, z * ToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Around(Vector3.UnitY, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * ToRadians);

    /// <summary>The yaw that faces along a direction.</summary>
    public static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * ToDegrees;

    /// <summary>The rotation without roll whose forward is the given direction.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Euler(-MathF.Atan2(direction.Y, direction.Flat().Length()) * ToDegrees, Heading(direction), 0);

    /// <summary>The Euler angles of a rotation, each from 0 up to but not including 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;

        // Half-angle sums and differences stay exact next to straight up and down, where an arc sine would not.
        var sumWeight = double.Hypot(w - x, y + z);
        var differenceWeight = double.Hypot(w + x, y - z);
        var halfSum = Math.Atan2(y + z, w - x);
        var halfDifference = Math.Atan2(y - z, w + x);
        const double Pole = 1e-6;
        if (sumWeight < Pole)
            halfSum = halfDifference;
        else if (differenceWeight < Pole)
            halfDifference = halfSum;

        var pitch = 2 * Math.Atan2(differenceWeight, sumWeight) - Math.PI / 2;
        return new Vector3(Read(pitch), Read(halfSum + halfDifference), Read(halfSum - halfDifference));

        static float Read(double radians) => Wrap((float)Math.Round(double.RadiansToDegrees(radians), 4));
    }
}
