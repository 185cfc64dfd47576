/*
 * Checks the way from the loading screen through the intro to the first level, and the later
 * starts that go by the map. ReachIntro clicks through to the video scene, and from there a test
 * waits, skips or presses a key. Progress is read from the preferences, the active scene and the
 * logged events, whose order matters as much as their presence.
 */
namespace Lanterndeep.Tests;

public sealed class StartUpTests : ScreenTests
{
    [Fact]
    public void The_first_run_is_done_only_once_the_intro_has_closed()
    {
        Launch(sim =>
        {
            // A saved level without the first-time flag does not count: by the time of the intro
            // it has been erased.
            Prefs.SetInt(PrefKeys.LevelCurrent, 5);
            ReachIntro(sim);
            sim.Pass(10);
            Assert.False(Prefs.Has(PrefKeys.LevelCurrent));
            Assert.Equal((-1, false), (DontDestroyElements.LevelLast, DontDestroyElements.ThirdPerson));
        });
        Launch(sim =>
        {
            var lines = Log.Lines(LogLevel.Info);
            ReachIntro(sim);
            var began = Time.Now;
            // The flag is set when the intro's time is up, about 2.5 seconds before the level
            // becomes active.
            sim.Until(() => Prefs.GetInt(PrefKeys.FirstTime) == 1);
            Assert.Equal(IntroScene.Seconds, Time.Now - began, 0.05);
            sim.Until(() => Scenes.Active.Name == "Level-1");
            Assert.Equal(IntroScene.Seconds + 2.5, Time.Now - began, 0.1);
            Assert.Equal(["Game_Start", "Click_Continue", "Intro_Start", "Intro_End"], Events(lines));
        });
    }

    [Fact]
    public void Skipping_twice_at_the_last_moment_loads_the_level_once_and_the_intro_never_ends() => Launch(sim =>
    {
        ReachIntro(sim);
        // Listening starts after the intro is reached, so only events from the skipping onward are
        // collected.
        var lines = Log.Lines(LogLevel.Info);
        sim.Pass(IntroScene.Seconds - 1);
        sim.Click("intro.skip");
        // The handler is called directly, which repeats the skip whatever the button's state. The
        // 8 seconds that follow run past the intro's natural end, so a late Intro_End or a second
        // load would show up.
        Scenes.FindAll<VideoManager>().Single().ClickCloseIt();
        sim.Pass(8);

        Assert.Equal(["Intro_Skip", "Intro_Skip"], Events(lines));
        Assert.Single(lines, "scene: Level-1");
    });

    [Theory, InlineData(true), InlineData(false)]
    public void Once_the_intro_is_over_its_skip_button_is_not_seen_while_the_level_loads(bool skipped) => Launch(sim =>
    {
        ReachIntro(sim);
        // The button is fetched while it can still be pressed, because it could not be found this
        // way once hidden.
        var skip = WidgetDriving.Pressable("intro.skip")!;
        if (skipped)
            sim.Press(Key.Enter);
        else
            sim.Until(() => Prefs.GetInt(PrefKeys.FirstTime) == 1);

        sim.Until(() =>
        {
            // The check sits inside the awaited condition, so it is repeated until the level is
            // active and a brief reappearance fails the test.
            Assert.False(skip.Object.IsActive && skip.Opacity > 0);
            return Scenes.Active.Name == "Level-1";
        });
    });

    [Theory, InlineData(99, "Level9"), InlineData(-7, "Level-1")]
    public void A_saved_level_that_does_not_exist_gives_the_nearest_that_does(int saved, string level) => Launch(sim =>
    {
        // The first two flags keep the intro and tutorial out of the way, so the clicks lead by
        // the view choice to the map, where the level's button bears the name of its scene.
        Prefs.SetInt(PrefKeys.FirstTime, 1);
        Prefs.SetInt(PrefKeys.Tutorial, 1);
        Prefs.SetInt(PrefKeys.LevelCurrent, saved);
        Scenes.Load(SceneNames.Loading);
        foreach (var button in (string[])["loading.continue", "view.done", "start.map", level])
            sim.Click(button);

        sim.Until(() => Scenes.Active.Name == level);
        Assert.True(DontDestroyElements.ThirdPerson);
    });

    [Fact]
    public void The_first_screen_stands_whole_in_the_game_s_first_frame() => Launch(sim =>
    {
        Scenes.Load(SceneNames.Loading);
        // A single frame is allowed, so a screen that fades in would fail.
        sim.Tick();
        Assert.Equal(1, Scenes.Active.Root.FindNamed("Screen")!.Get<Widget>().Opacity);
    });

    /// <summary>
    /// Each line needs at least two words, because the second is read to find event calls; the
    /// third word is the event's name.
    /// </summary>
    private static IEnumerable<string> Events(List<string> lines) =>
        lines.Select(line => line.Split(' ')).Where(words => words[1] == "FlurryCall").Select(words => words[2]);

    private static void ReachIntro(Simulation sim)
    {
        Scenes.Load(SceneNames.Loading);
        sim.Click("loading.continue");
        sim.Until(() => Scenes.Active.Name == SceneNames.Video);
    }
}
