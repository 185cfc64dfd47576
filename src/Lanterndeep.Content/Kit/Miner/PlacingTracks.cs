namespace Lanterndeep.Content.Kit;

internal static class PlacingTracks
{
    /// <summary>Moves and turns a part through a row of placings.</summary>
    public static Clip Place(this Clip clip, SceneObject part, params (float Time, Placing Placing)[] keys) => clip
        .Move(part, [.. keys.Select(key => new Keyframe(key.Time, key.Placing.At))])
        .Turn(part, [.. keys.Select(key => new Keyframe(key.Time, key.Placing.Turn))]);
}
