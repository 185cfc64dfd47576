namespace Lanterndeep.Content.Sounds;

/// <summary>One-line ways to give an object a voice on the right mixer. A range in metres makes a sound fade with distance.</summary>
public static class SoundWiring
{
    /// <summary>Enough for a click, its answer and a chime to ring together.</summary>
    private const int PoolSize = 3;

    /// <summary>The slight spread that keeps a repeated effect from sounding mechanical, and still in tune.</summary>
    private static readonly Vector2 NaturalPitch = new(0.985f, 1.015f);

    private static readonly Vector2 NaturalVolume = new(0.85f, 1);

    /// <summary>A sound of the mine that waits to be played. It loops if the clip is a loop.</summary>
    public static SoundSource AddSound(this SceneObject owner, SoundClip? clip, float range = 0, float volume = 1) =>
        owner.AddSource(Mixers.Gameplay, clip, range, volume);

    /// <summary>A sound of the mine that starts whenever its object becomes active: a fire, a stream, a level's ambience.</summary>
    public static SoundSource AddAmbientSound(this SceneObject owner, SoundClip clip, float range = 0, float volume = 1) =>
        owner.AddSource(Mixers.Gameplay, clip, range, volume, playsOnEnable: true);

    public static SoundSource AddInterfaceSound(this SceneObject owner, SoundClip? clip, float volume = 1) =>
        owner.AddSource(Mixers.Interface, clip, range: 0, volume);

    public static SoundSource AddMusic(this SceneObject owner, SoundClip clip, bool playsOnEnable = false)
    {
        // Music takes about a second to make, which would cost a cue its first notes.
        owner.Scene.PrepareLooks(() => _ = clip.Samples);
        return owner.AddSource(Mixers.Music, clip, range: 0, volume: 1, playsOnEnable);
    }

    /// <summary>A player of the mine's sounds, by their index among <paramref name="clips"/>.</summary>
    public static AudioPlayObject AddSounds(this SceneObject owner, params IReadOnlyList<SoundClip> clips) =>
        owner.AddPlayer(Mixers.Gameplay, clips);

    public static AudioPlayObject AddInterfaceSounds(this SceneObject owner, params IReadOnlyList<SoundClip> clips) =>
        owner.AddPlayer(Mixers.Interface, clips);

    /// <summary>Its effects ring out, so that the click that changes the scene is still heard.</summary>
    internal static SoundSource[] AddPool(this SceneObject owner, Mixer mixer, int size = PoolSize) =>
        [.. Enumerable.Range(0, size).Select(_ => owner.Add(new SoundSource { Mixer = mixer, RingsOut = true }))];

    private static AudioPlayObject AddPlayer(this SceneObject owner, Mixer mixer, IReadOnlyList<SoundClip> clips) =>
        owner.Add(new AudioPlayObject
        {
            ListOfSources = owner.AddPool(mixer),
            ListOfClips = clips,
            MinMaxPitch = NaturalPitch,
            MinMaxVolume = NaturalVolume,
        });

    private static SoundSource AddSource(
        this SceneObject owner, Mixer mixer, SoundClip? clip, float range, float volume, bool playsOnEnable = false) =>
        owner.Add(new SoundSource
        {
            Mixer = mixer,
            Clip = clip,
            Loops = clip is { IsLoop: true },
            Range = range,
            Volume = volume,
            PlaysOnEnable = playsOnEnable,
        });
}
