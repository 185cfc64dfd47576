/*
 * Moves its object along Path at an even speed each time it is enabled, then hides it; Path needs
 * two points or more.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>The spark that runs down a lit fuse into the charge.</summary>
internal sealed class FuseSpark : Component
{
    public required IReadOnlyList<Vector3> Path { get; init; }

    public required float Seconds { get; init; }

    protected override void OnEnable()
    {
        var legs = Path.Zip(Path.Skip(1), Vector3.Distance).ToArray();
        Tweens.Value(Object, 0, legs.Sum(), Seconds, along =>
        {
            // With legs of 2 and 3, an along of 4 leaves 2 for the second leg, two thirds down it.
            var leg = 0;
            for (; leg < legs.Length - 1 && along > legs[leg]; leg++)
                along -= legs[leg];
            Object.LocalPosition = Vector3.Lerp(Path[leg], Path[leg + 1], MathF.Min(1, along / legs[leg]));
        }).Then(() => Object.SetActive(false));
    }
}
