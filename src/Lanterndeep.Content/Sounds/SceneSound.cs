namespace Lanterndeep.Content.Sounds;

/// <summary>The sound that a scene has as a whole.</summary>
public static class SceneSound
{
    private const int Voices = 6;

    /// <summary>In the order of <see cref="SoundIndex"/>.</summary>
    private static readonly SoundClip[] Effects =
    [
        InterfaceSounds.Click, InterfaceSounds.Back, InterfaceSounds.Select, InterfaceSounds.Unselect,
        InterfaceSounds.NextLevel, InterfaceSounds.Lost, InterfaceSounds.Won, InterfaceSounds.Purchase,
        InterfaceSounds.Refused, InterfaceSounds.Reward, InterfaceSounds.Action, InterfaceSounds.Hint,
        InterfaceSounds.Guide, InterfaceSounds.Tip, InterfaceSounds.Info, WorldSounds.Discovery,
    ];

    /// <summary>The shared sound player, which every scene but an overlay needs.</summary>
    public static SoundManager AddSoundManager(this Scene scene, bool playsTheme = false)
    {
        var owner = scene.Add("SoundManager");
        return owner.Add(new SoundManager
        {
            ListOfSources = owner.AddPool(Mixers.Interface, Voices),
            ListOfClips = Effects,
            AutoPlayBg = playsTheme,
            BgSource = owner.AddMusic(Music.Theme),
            ListOfBgs = [Music.Theme],
            SoundMixers = [Mixers.Gameplay],
            BgMixer = Mixers.Music,
            UIMixer = Mixers.Interface,
        });
    }
}
