namespace Lanterndeep.Workbench;

/// <summary>
/// A level's first checkpoint past its start, and a place in its passage a few steps short of it, facing it, from which a continued
/// run reaches it by walking straight on.
/// </summary>
internal sealed record CheckpointMark(int Level, string Key, float X, float Z, float Heading)
{
    private const float Approach = 1.6f;

    /// <summary>Opens the level here, in the workbench, to find the checkpoint.</summary>
    public static CheckpointMark Find(int level)
    {
        CheckpointMark? mark = null;
        new Sitting().PlayLevel(level, _ =>
        {
            var checkpoint = Scenes.Active.Root.FindAll<CheckPointScript>()
                .Where(candidate => candidate is { Checkpoint: > 0, FinishedLevel: false })
                .MinBy(candidate => candidate.Checkpoint)
                ?? throw new StartupException($"{SceneNames.Level(level)} has no checkpoint past its start.");
            checkpoint.ReadJson();

            // The checkpoint lies across its passage, so the passage runs along its shorter side.
            var size = checkpoint.Object.Get<BoxCollider>().Size;
            var along = size.X >= size.Z ? Vector3.UnitZ : Vector3.UnitX;
            var centre = checkpoint.Object.Position;
            var start = new[] { centre - (along * Approach), centre + (along * Approach) }
                .First(place => Navigation.Floor?.HeightAt(place.XZ()) is not null);
            mark = new CheckpointMark(level, checkpoint.KeySendToPrefs, start.X, start.Z, Angles.Heading(centre - start));
        });
        return mark!;
    }
}
