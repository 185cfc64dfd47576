/*
 * Turns directions by arithmetic on the enum's values, North 0 to West 3 in clockwise order, so
 * reordering its members would break Yaw, Clockwise and Opposite. Clockwise from West wraps to
 * North.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>Turns <see cref="Compass"/> directions into one another and into world terms.</summary>
public static class CompassWays
{
    public static readonly IReadOnlyList<Compass> All = Enum.GetValues<Compass>();

    public static float Yaw(this Compass way) => (int)way * 90;

    public static Compass Clockwise(this Compass way) => (Compass)(((int)way + 1) % 4);

    public static Compass Opposite(this Compass way) => way.Clockwise().Clockwise();

    public static Vector3 Direction(this Compass way)
    {
        var step = default(Cell).Step(way);
        return new Vector3(step.X, 0, step.Z);
    }
}
