namespace Lanterndeep.Game.Shell;

/// <summary>Plays effects by their index in a list, on a pool of sources so that they can overlap.</summary>
public class AudioPlayObject : Component
{
    /// <summary>Plays the first clip whenever the component is enabled.</summary>
    public bool AutoPlay { get; init; }

    public required IReadOnlyList<SoundSource> ListOfSources { get; init; }

    public required IReadOnlyList<SoundClip> ListOfClips { get; init; }

    public Vector2 MinMaxPitch { get; set; } = Vector2.One;

    public Vector2 MinMaxVolume { get; set; } = Vector2.One;

    private SoundSource? MainSource => ListOfSources.Pick();

    public void PlaySound(int i) => PlayDelayed(i, 0);

    public void PlayDelayed(int i, float delay)
    {
        if (i < 0 || i >= ListOfClips.Count)
            Log.Error("WrongSound");
        else
            MainSource?.PlayVaried(ListOfClips[i], MinMaxPitch, MinMaxVolume, delay);
    }

    public void PlayRandomSound() => PlaySound(Chance.Next(ListOfClips.Count));

    /// <summary>Plays the clip unless one of the sources is playing it now.</summary>
    public void PlaySoundIfNotPlayedAlready(int i)
    {
        var clip = ListOfClips.ElementAtOrDefault(i);
        if (!ListOfSources.Any(source => source.IsPlaying && source.Clip == clip))
            PlaySound(i);
    }

    public void StopSound() => MainSource?.Stop();

    protected override void OnEnable()
    {
        if (AutoPlay)
            PlaySound(0);
    }
}
