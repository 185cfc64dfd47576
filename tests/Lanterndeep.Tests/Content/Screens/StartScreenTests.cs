/*
 * Plays the start screen, its panels, the map and the shop through simulated input, then checks
 * which scene is active, what the widgets show and what the balances are. Tests about a first run
 * or a restart use Launch and then Continue, which takes the game through the loading scene; the
 * others run their script inside OnStartScreen. A script and the game share global state such as
 * Scenes, Widgets, CoinManager and Screen, so the order of steps counts: a click opens or closes
 * what the next one needs.
 */
namespace Lanterndeep.Tests;

public class StartScreenTests : ScreenTests
{
    [Fact]
    public void A_first_run_leads_through_the_intro_to_the_first_level_and_a_later_run_to_the_start_screen()
    {
        // The order of the two launches is the point: what the first leaves behind sends the
        // second to the start scene instead of the video.
        Launch(sim =>
        {
            Continue(sim, SceneNames.Video);
            // The button that answers Enter need not be there when the scene begins. Waiting for
            // it is what lets the next line take it as not null.
            sim.Until(() => Widgets.ButtonFor(Key.Enter) is not null);
            sim.Click(Widgets.ButtonFor(Key.Enter)!);
            sim.Until(() => Scenes.Active.Name == "Level-1");
        });
        Launch(sim =>
        {
            Continue(sim, SceneNames.Start);
            Assert.Equal(["100", "5", "2", "3"], [Balance("Coins"), Balance("Lives"), Balance("Hints"), Balance("Energy")]);
            Assert.Null(WidgetDriving.Pressable("Coins"));
            sim.Click("start.play");
            sim.Until(() => Scenes.Active.Name == "Level-1");
        });
    }

    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void Random_input_on_the_start_screen_and_in_the_shop_throws_nothing_sticks_nowhere_and_moves_no_balance_without_a_cause(int seed) =>
        new ScreenTrials(new Sitting(Seed: seed)).RompOnStartScreen(minutes: 20);

    [Fact]
    public void The_map_opens_passed_levels_and_the_current_one_only() => OnStartScreen(sim =>
    {
        sim.Click("start.map");
        sim.Pass(1);
        // The range runs from -1 to 9. Being pressable is the sign of an open level, so with level
        // 2 as the current one, 3 to 9 must not be found.
        var open = Enumerable.Range(-1, 11).Where(level => WidgetDriving.Pressable(SceneNames.Level(level)) is not null);
        Assert.Equal([-1, 0, 1, 2], open);
        Assert.Equal("Level2", Widgets.ButtonFor(Key.Enter)?.Object.Name);
        sim.Click("Level1");
        // One click settles the choice: Level2 must stop being pressable before the new scene is
        // active, so a second click cannot change where the player goes.
        Assert.Null(WidgetDriving.Pressable("Level2"));
        sim.Until(() => Scenes.Active.Name == "Level1");
    });

    [Fact]
    public void Enter_on_the_map_goes_on_from_the_current_level() => OnStartScreen(sim =>
    {
        sim.Click("start.map");
        sim.Pass(1);
        // Press and release are both queued before the simulation moves on, so the map has to act
        // on a key that is let go at once.
        sim.Input.Enqueue(new KeyChanged(Key.Enter, true));
        sim.Input.Enqueue(new KeyChanged(Key.Enter, false));
        sim.Until(() => Scenes.Active.Name == "Level2");
    });

    [Fact]
    public void With_no_life_Play_leads_to_the_shop_and_a_bought_life_lets_the_player_in() => OnStartScreen(sim =>
    {
        // A player starts with five lives, so taking five leaves none, and Play then offers the
        // shop instead of loading the level.
        CoinManager.AdLifes(-5);
        foreach (var button in (string[])["start.play", "start.nolives.shop", "Buy 1", "Close"])
            sim.Click(button);
        // The balance is awaited, not read at once, so that Play is not clicked before the bought
        // life shows.
        sim.Until(() => Balance("Lives") == "1");
        sim.Click("start.play");
        sim.Until(() => Scenes.Active.Name == "Level2");
    });

    [Fact]
    public void The_exit_panel_can_be_dismissed_and_opened_again() => OnStartScreen(sim =>
    {
        // Escape is the first way to the panel and the Exit button the second. Staying must leave
        // the quit request unset, or the last assertion would prove nothing.
        sim.Input.Enqueue(new KeyChanged(Key.Escape, true));
        sim.Input.Enqueue(new KeyChanged(Key.Escape, false));
        sim.Click("exit.stay");
        Assert.False(sim.Runtime.QuitRequested);
        sim.Click("Exit");
        sim.Click("exit.quit");
        Assert.True(sim.Runtime.QuitRequested);
    });

    [Fact]
    public void Settings_and_a_link_reward_paid_once_are_still_so_after_quitting_from_the_settings()
    {
        OnStartScreen(sim =>
        {
            sim.Click("start.settings");
            // The numbers are fractions of the slider's width. 0.5 is its middle, while -1 and 2
            // lie far beyond its ends, so those drags also check that the value stops at its
            // limit: silence, the greatest sensitivity and graphics quality 0.
            foreach (var (name, to) in ((string, float)[])[("Sound", 0.5f), ("Interface", -1), ("Sensitivity", 2), ("Graphics", -1)])
            {
                var slider = WidgetDriving.Pressable(name)!;
                sim.Drag(slider.ScreenPoint(Anchor.Center), slider.ScreenPoint(new Vector2(to, 0.5f)));
            }

            // The SDL link is clicked twice but may pay 10 coins once, which makes 110 of the
            // first 100. The language comes last because the labels change with it, and the run
            // ends with the settings still open.
            foreach (var button in (string[])["view.third", "settings.about", "SDL", "SDL", "settings.language", "es"])
                sim.Click(button);
            Assert.Contains(ShownLabels(), label => label.Text == "Ajustes");
        });
        Launch(sim =>
        {
            Continue(sim, SceneNames.Start);
            Assert.Contains(ShownLabels(), label => label.Text == "Jugar");
            Assert.Equal(-15, SoundManager.SoundFloat, 0.01f);
            Assert.Equal((Mixer.Silent, CharacterGlobalPrefs.MaxSensitivity, 0), (SoundManager.UiFloat, Prefs.GetFloat(PrefKeys.Sensitivity), DontDestroyElements.GraphicQuality));
            Assert.True(DontDestroyElements.ThirdPerson);
            Assert.Equal("110", Balance("Coins"));
        });
    }

    [Fact]
    public void Sharing_twice_pays_once_and_takes_down_its_own_reward_marker_only() => OnStartScreen(sim =>
    {
        foreach (var button in (string[])["start.settings", "settings.about", "settings.share", "settings.share"])
            sim.Click(button);

        // A reward label sits in an object named Reward, whose parent is the button that pays. The
        // names left must be the community links in their order, so the share button has lost its
        // marker and no link has.
        var rewardsLeft = ShownLabels().Where(label => label.Object.Parent!.Name == "Reward").Select(label => label.Object.Parent!.Parent!.Name);
        Assert.Equal(WebLinks.Community.Select(link => link.Name), rewardsLeft);
        Assert.Equal(110, CoinManager.Coins);
    });

    [Theory, InlineData("en", 1280, 720), InlineData("es", 1024, 768), InlineData("ar", 2560, 1080)]
    public void Every_text_is_translated_fits_its_box_and_lies_on_the_screen(string language, int width, int height) => OnStartScreen(
        sim =>
        {
            sim.Input.Enqueue(new Resized(width, height));
            // Without lives, start.play opens the panel that leads to the shop. With lives it
            // would load a level and the rest of the tour would find no buttons.
            CoinManager.AdLifes(-5);
            // The order matters, since each button must be reachable from what the clicks before
            // it have opened or closed.
            string[] tour =
            [
                "start.view", "view.done", "Exit", "exit.stay", "start.play", "start.nolives.shop", "shop.hints", "shop.energy", "shop.coins",
                "Close", "start.map", "start.settings", "settings.language", "settings.about",
            ];
            foreach (var button in tour)
            {
                sim.Click(button);
                sim.Pass(1);
                Assert.All(ShownLabels(), label =>
                {
                    // STRING holds the key of a text, so a label that shows its own key has no
                    // translation. A label without a tx_LOC gives null here and passes.
                    Assert.NotEqual(label.Object.Find<tx_LOC>()?.STRING, label.Text);
                    Assert.False(label.Overflows, label.Object.Path);
                    // The centre of the label is what must lie on the screen; whether the text
                    // fits its own box is the check above.
                    Assert.True(new Area(default, Screen.Size).Contains(label.Widget.ScreenPoint(Anchor.Center)), label.Object.Path);
                });
            }
        },
        language);

    [Fact]
    public void Tabs_run_from_the_right_in_Arabic_as_soon_as_it_is_chosen() => OnStartScreen(sim =>
    {
        // Both rows are written as they stand from left to right in English, so Arabic must show
        // each of them reversed.
        string[][] rows = [["start.home", "start.map", "start.settings"], ["settings.game", "settings.language", "settings.about"]];
        sim.Click("start.settings");
        sim.Pass(1);
        Assert.All(rows, row => Assert.Equal(row, FromLeft(row)));

        sim.Click("settings.language");
        sim.Click("ar");
        sim.Pass(1);
        Assert.All(rows, row => Assert.Equal(row.Reverse(), FromLeft(row)));
        // The icon must change sides too: in Arabic it lies to the right of the text, which is
        // found under the same name as its tab.
        Assert.All(rows.SelectMany(row => row), tab => Assert.True(X(Tab(tab).Object.FindNamed("Icon")!) > X(Tab(tab).Object.FindNamed(tab)!), tab));

        static IEnumerable<string> FromLeft(string[] tabs) => tabs.OrderBy(tab => X(Tab(tab).Object));
        // Single throws on none or on two, so a tab that is missing or shown twice fails here.
        // Buttons that are not running do not count.
        static Button Tab(string name) => Scenes.FindAll<Button>().Single(button => button.Object.Name == name && button.IsRunning);
        static float X(SceneObject part) => part.Get<Widget>().ScreenPoint(Anchor.Center).X;
    });

    [Fact]
    public void In_Arabic_the_way_down_starts_at_the_right_with_the_miner_on_his_level_and_back_at_the_left_in_English() => OnStartScreen(sim =>
    {
        // Arabic comes first and English follows in the same run, so the way back from right to
        // left is tested as well.
        foreach (var (language, fromRight) in ((string, bool)[])[("ar", true), ("en", false)])
        {
            foreach (var button in (string[])["start.settings", "settings.language", language, "start.map"])
                sim.Click(button);
            sim.Pass(1);
            // These are levels -1 to 2. Their positions must already be in order, falling in
            // Arabic and rising in English.
            var stops = Enumerable.Range(-1, 4).Select(level => X(SceneNames.Level(level))).ToList();
            Assert.Equal(fromRight ? stops.OrderDescending() : stops.Order(), stops);
            // The last argument is a number of decimal places: both positions are rounded to one
            // decimal before they are compared.
            Assert.Equal(X("Level2"), X("Navigator"), 1);
            Assert.Equal(fromRight, X("start.map.title") < Screen.Width / 2f);
        }

        static float X(string name) => Scenes.FindAll<Widget>().Single(widget => widget.Object.Name == name && widget.IsRunning).ScreenPoint(Anchor.Center).X;
    });

    /// <summary>
    /// Takes the game from the loading scene to the expected one, and fails if Enter is answered
    /// too early or another scene comes up.
    /// </summary>
    private static void Continue(Simulation sim, string expected)
    {
        Scenes.Load(SceneNames.Loading);
        // After 4.9 seconds no button may answer Enter yet, which pins down the least time that
        // the loading scene stays.
        sim.Pass(4.9f);
        Assert.Null(Widgets.ButtonFor(Key.Enter));
        sim.Click("loading.continue");
        sim.Until(() => Scenes.Active.Name == expected);
        sim.Pass(1);
    }
}
