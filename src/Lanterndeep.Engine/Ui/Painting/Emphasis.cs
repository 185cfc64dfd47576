/*
 * Holds the factors for a widget's look and eases one set into another.
 */
namespace Lanterndeep.Engine.Ui;

/// <summary>How much larger, brighter and more opaque than it is a widget is painted.</summary>
internal readonly record struct Emphasis(float Scale, float Brightness, float Opacity)
{
    public static Emphasis None => new(1, 1, 1);

    public static Emphasis Hovered => new(1.035f, 1.18f, 1);

    public static Emphasis Pressed => new(0.955f, 0.86f, 1);

    public static Emphasis Disabled => new(1, 0.58f, 0.8f);

    public Emphasis Towards(Emphasis target, float rate)
    {
        const float Arrived = 0.003f;
        var goal = new Vector3(target.Scale, target.Brightness, target.Opacity);
        // Exp(-rate) is the share of the distance still left, so two steps at half the rate equal
        // one whole step. Close to the goal it snaps, as the easing alone would only approach it.
        var next = Vector3.Lerp(goal, new Vector3(Scale, Brightness, Opacity), MathF.Exp(-rate));
        return Vector3.Distance(next, goal) < Arrived ? target : new Emphasis(next.X, next.Y, next.Z);
    }
}
