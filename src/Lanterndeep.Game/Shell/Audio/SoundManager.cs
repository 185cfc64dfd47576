namespace Lanterndeep.Game.Shell;

/// <summary>The scene's shared sound player (see <see cref="SoundIndex"/>). It also plays the music and sets the mixers' levels.</summary>
public sealed class SoundManager : AudioPlayObject
{
    private const float MusicVolume = 0.7f;
    private const float FadeSeconds = 0.3f;

    private Tween? _fade;
    private bool _fadingOut;

    public static SoundManager? instance => Instances.Find<SoundManager>();

    /// <summary>The player's level for gameplay and music, in decibels.</summary>
    [field: ThreadStatic]
    public static float SoundFloat { get; set; }

    /// <summary>The player's level for the interface, in decibels.</summary>
    [field: ThreadStatic]
    public static float UiFloat { get; set; }

    public bool AutoPlayBg { get; init; }

    public required SoundSource BgSource { get; init; }

    public required IReadOnlyList<SoundClip> ListOfBgs { get; init; }

    public required IReadOnlyList<Mixer> SoundMixers { get; init; }

    public required Mixer BgMixer { get; init; }

    public required Mixer UIMixer { get; init; }

    /// <summary>Takes the saved levels.</summary>
    public void CheckVolume()
    {
        SoundFloat = Prefs.GetFloat(PrefKeys.SoundFloat);
        UiFloat = Prefs.GetFloat(PrefKeys.UiFloat);
        SetSoundMixers();
    }

    public void SetSoundMixers()
    {
        UpdateSoundFloat();
        UpdateSoundBGFloat();
        UpdateUIFloat();
    }

    public void UpdateSoundFloat() => SetGameplayLevel(SoundFloat);

    public void UpdateSoundBGFloat() => BgMixer.Volume = SoundFloat;

    public void UpdateUIFloat() => UIMixer.Volume = UiFloat;

    /// <summary>Lasts until <see cref="UpdateSoundFloat"/>; music and the interface stay audible.</summary>
    public void MuteAllGameplaySounds() => SetGameplayLevel(Mixer.Silent);

    /// <summary>Fades a music track in, or with a negative index fades the music out and stops it.</summary>
    public void PlayBg(int i)
    {
        if (i < 0)
        {
            FadeTo(0).Then(BgSource.Stop);
        }
        else if (!BgSource.IsPlaying || BgSource.Clip != ListOfBgs[i])
        {
            BgSource.Clip = ListOfBgs[i];
            BgSource.Volume = 0;
            BgSource.Play();
            FadeTo(MusicVolume);
        }
        else if (_fadingOut)
        {
            // The same tune asked for again while it fades away, as when a panel closes and opens at once: it comes back up
            // rather than falling silent while it was wanted.
            FadeTo(MusicVolume);
        }
    }

    protected override void OnCreate() => Instances.Claim(this);

    protected override void OnStart()
    {
        CheckVolume();
        if (AutoPlayBg)
            PlayBg(0);
    }

    private void SetGameplayLevel(float decibels)
    {
        foreach (var mixer in SoundMixers)
            mixer.Volume = decibels;
    }

    private Tween FadeTo(float volume)
    {
        _fade?.Cancel();
        _fadingOut = volume == 0;
        return _fade = Tweens.Value(Object, BgSource.Volume, volume, FadeSeconds, value => BgSource.Volume = value);
    }
}
