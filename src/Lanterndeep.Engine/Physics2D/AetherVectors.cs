using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Lanterndeep.Engine.Physics2D;

/// <summary>To and from the solver's own vector type.</summary>
internal static class AetherVectors
{
    public static AetherVector ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this AetherVector v) => new(v.X, v.Y);
}
