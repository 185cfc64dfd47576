namespace Lanterndeep.Content.Shell;

/// <summary>A video that is not a recording: its clip moves the scene itself, to a piece of music.</summary>
public sealed class ClipVideo : Component, IVideoPlayer
{
    private const string ClipName = "Video";
    private const float MusicFadeSeconds = 1.5f;

    public event Action? Ended;

    public required Clip Clip { get; init; }

    public required SoundSource Music { get; init; }

    public void Pause()
    {
        Object.Get<ClipPlayer>().Stop();
        Tweens.Value(Object, Music.Volume, 0, MusicFadeSeconds, volume => Music.Volume = volume);
    }

    protected override void OnStart()
    {
        Object.Add(new ClipPlayer()).Add(ClipName, Clip.At(Clip.Length, () => Ended?.Invoke())).Play();
        Music.Play();
    }
}
