/*
 * Checks how the sound manager shares out its effect sources, fades its music and sets the mixer
 * levels. Open starts a new scene whose manager plays the theme, and a second call stands for a
 * change of scene. The mixers are reached through the static Mixers, so their levels can be
 * compared before and after such a change.
 */
namespace Lanterndeep.Tests;

public sealed class SoundManagerTests
{
    [Fact]
    public void Effects_take_free_sources_then_the_first_and_a_wrong_index_takes_none() => Simulation.Run(sim =>
    {
        var manager = Open(sim);
        var errors = new List<string>();
        Log.Written += (_, line) => errors.Add(line);

        // These are the nearest wrong indices on either side of the list. The log is heard at all
        // levels, so exactly two lines may appear.
        manager.PlaySound(-1);
        manager.PlaySound(manager.ListOfClips.Count);
        Assert.Equal(["WrongSound", "WrongSound"], errors);
        Assert.DoesNotContain(manager.ListOfSources, source => source.IsPlaying);

        manager.PlaySoundIfNotPlayedAlready(SoundIndex.Won);
        manager.PlaySoundIfNotPlayedAlready(SoundIndex.Won);
        Assert.Single(manager.ListOfSources, source => source.IsPlaying);

        // One source is busy with Won, and this fills the rest. Delayed sounds count as taken
        // before they are heard, so Discovery has no free source and replaces Won on the first.
        foreach (var _ in manager.ListOfSources.Skip(1))
            manager.PlayDelayed(SoundIndex.Tip, 1);
        manager.PlaySound(SoundIndex.Discovery);
        Assert.Equal(WorldSounds.Discovery, manager.ListOfSources[0].Clip);
        Assert.All(manager.ListOfSources.Skip(1), source => Assert.Equal(InterfaceSounds.Tip, source.Clip));
    });

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.4f, false)]
    public void Music_asked_for_again_comes_back_whether_or_not_it_had_faded_out(float gap, bool stillFading) => Simulation.Run(sim =>
    {
        var manager = Open(sim);
        sim.Pass(1);
        manager.PlayBg(0);
        Assert.Equal(0.7f, manager.BgSource.Volume);

        // Index -1 fades the music out: it still plays after 0.1 seconds and has stopped after
        // 0.4. Asking again must restore full volume in both cases, so an unfinished fade must not
        // go on to stop it.
        manager.PlayBg(-1);
        sim.Pass(gap);
        Assert.Equal(stillFading, manager.BgSource.IsPlaying);
        manager.PlayBg(0);
        sim.Pass(1);

        Assert.True(manager.BgSource.IsPlaying);
        Assert.Equal(0.7f, manager.BgSource.Volume);
    });

    [Fact]
    public void Muting_spares_music_and_interface_and_a_new_scene_restores_the_saved_levels() => Simulation.Run(sim =>
    {
        Prefs.SetFloat("SoundFloat", -12);
        Prefs.SetFloat("UiFloat", -5);

        Open(sim).MuteAllGameplaySounds();
        // SoundFloat is the saved level of both gameplay and music, but muting lowers gameplay
        // alone. The next scene then brings gameplay back to -12.
        Assert.Equal((-80, -12, -5), (Mixers.Gameplay.Volume, Mixers.Music.Volume, Mixers.Interface.Volume));

        Open(sim);
        Assert.Equal(-12, Mixers.Gameplay.Volume);
    });

    /// <summary>
    /// A value of -29 is used as it is, while -29.5 becomes full silence. Between them the two
    /// sliders set three mixers.
    /// </summary>
    [Theory, InlineData(-29f, -29f), InlineData(-29.5f, Mixer.Silent)]
    public void A_level_slider_at_its_quiet_end_silences_what_it_sets(float slider, float decibels) => Simulation.Run(sim =>
    {
        Open(sim);
        SettingsManager.UpdateMusicSlider(slider);
        SettingsManager.UpdateSFXSlider(slider);
        Assert.Equal((decibels, decibels, decibels), (Mixers.Gameplay.Volume, Mixers.Music.Volume, Mixers.Interface.Volume));
    });

    [Fact]
    public void An_effect_outlasts_the_scene_change_that_it_announces_and_the_music_does_not() => Simulation.Run(sim =>
    {
        Open(sim).PlaySound(SoundIndex.NextLevel);
        // The new scene has no sound manager, so the effect must live on in the runtime. It still
        // ends after its own length.
        sim.Open(_ => { });
        sim.Pass(1);
        Assert.True(sim.Runtime.Sounds.IsSounding(InterfaceSounds.NextLevel));
        Assert.False(sim.Runtime.Sounds.IsSounding(Music.Theme));

        sim.Pass(InterfaceSounds.NextLevel.Seconds);
        Assert.False(sim.Runtime.Sounds.IsSounding(InterfaceSounds.NextLevel));
    });

    /// <summary>
    /// The instance is read after the scene opens, so that callers get the manager in use from then
    /// on.
    /// </summary>
    private static SoundManager Open(Simulation sim)
    {
        sim.Open(scene => scene.AddSoundManager(playsTheme: true));
        return SoundManager.instance!;
    }
}
