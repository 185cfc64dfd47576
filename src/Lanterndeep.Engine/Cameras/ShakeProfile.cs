namespace Lanterndeep.Engine.Cameras;

/// <summary>The character of a shake at gains of 1: how far it moves and turns the view, and how many times a second.</summary>
public sealed record ShakeProfile(float Metres, float Degrees, float Hertz)
{
    public static readonly ShakeProfile Blast = new(0.04f, 1.1f, 9);
}
