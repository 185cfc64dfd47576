namespace Lanterndeep.Game.Shell;

/// <summary>The sounds of treading on, or of working at, whatever carries a tag.</summary>
public sealed record FootstepAudio(string tag, IReadOnlyList<SoundClip> ListOfClips)
{
    public Vector2 Pitch { get; init; } = Vector2.One;

    public Vector2 Volume { get; init; } = Vector2.One;
}
