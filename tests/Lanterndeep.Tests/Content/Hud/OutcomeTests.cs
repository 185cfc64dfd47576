/*
 * Follows a run to its end and beyond: death, the ways to get another life, victory and the scene
 * that comes next. The tests open a room, bring about the outcome through Die, EDWonPanel or a
 * finishing checkpoint, and then answer the panels with keys and clicks. Those that continue after
 * a death end in AssertAliveIn, which needs the room opened at the start to tell the reloaded
 * scene from the old one.
 */
namespace Lanterndeep.Tests;

/// <summary>Dying, going on, and winning, through the panels' own buttons.</summary>
public sealed class OutcomeTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void A_death_costs_a_life_and_continuing_returns_to_the_checkpoint(bool thirdPerson) => Simulation.Run(sim =>
    {
        var room = TestRoom.Open(sim, room => room.AddCheckpoint(1), thirdPerson);
        sim.WalkIntoCheckpoint();
        var lives = CoinManager.Lifes;

        Die(sim);
        Assert.Equal((lives - 1, !thirdPerson), (CoinManager.Lifes, UIMng.FPSDeadEff.IsActive));
        // Escape must not dismiss the game over panel, so the state is checked before Enter is
        // offered.
        sim.Press(Key.Escape);
        Assert.Equal(UiManager.State.GameOver, UiManager.DefaultState);
        sim.PressWhenOffered(Key.Enter);

        AssertAliveIn(sim, room, lives - 1);
        // The checkpoint lies 2 to 3 ahead of the start; a character put back at the start would
        // give 0.
        Assert.InRange(CharacterMng.CharacterTransform.Position.Z - room.Start.Position.Z, 2, 3);
    });

    [Fact]
    public void With_the_last_life_spent_a_film_gives_one_back_and_continues() => Simulation.Run(sim =>
    {
        var room = OpenWithLives(sim, 1);
        Die(sim);
        sim.Click("gameover.continue");
        Assert.True(UIMng.NoLifesPanel.IsActive);

        // The only life was spent by dying, so the single life found afterwards is the one the
        // film gave.
        sim.PressWhenOffered(Key.E);
        sim.UntilSceneChanges();
        AssertAliveIn(sim, room, lives: 1);
    });

    [Fact]
    public void With_no_lives_the_shop_sells_one_to_continue_with() => Simulation.Run(sim =>
    {
        var room = OpenWithLives(sim, 0);
        // The coins make sure that the purchase can be paid for.
        CoinManager.AdCoins(1000);
        Die(sim);
        sim.PressWhenOffered(Key.Enter);
        sim.Until(() => DontDestroyElements.InShop);
        sim.Pass(1);
        sim.Click(ShopManager.instance!.Object.Scene.Root.FindAll<TutorialShopButton>().First(buy => buy.Object.IsActive));
        sim.Until(() => CoinManager.Lifes > 0);
        sim.Pass(4);
        // Read after the purchase has settled, so the test does not depend on how many lives the
        // shop hands over. Continuing must then leave that number as it is.
        var bought = CoinManager.Lifes;

        sim.PressWhenOffered(Key.Escape);
        sim.Click("gameover.continue");
        AssertAliveIn(sim, room, bought);
    });

    [Fact]
    public void The_no_lives_panel_closes_to_game_over_which_leads_to_the_start_screen() => Simulation.Run(sim =>
    {
        OpenWithLives(sim, 0);
        Die(sim);
        sim.PressWhenOffered(Key.Escape);
        sim.Until(() => !UIMng.NoLifesPanel.IsActive, seconds: 1);

        sim.Press(Key.Q);
        sim.Until(() => Scenes.Active.Name == SceneNames.Start);
        Assert.False(Ads.OutOfFocusAd);
    });

    [Theory, InlineData(true), InlineData(false)]
    public void A_death_or_a_win_during_a_pause_takes_effect_once_when_it_ends(bool dies) => Simulation.Run(sim =>
    {
        var wins = 0;
        TestRoom.Open(sim, room => room.Parts.Ui.CallOnNormal += () => wins++);
        var lives = CoinManager.Lifes;
        sim.Press(Key.Escape);
        // The outcome is caused twice during the pause to show that it is not stored twice: a
        // death costs one life and counts no win, a win is counted once and costs no life.
        for (var time = 0; time < 2; time++)
        {
            if (dies)
                ValueMng.AdHealth(-100);
            else
                UIMng.EDWonPanel(true);
            sim.Pass(3);
        }

        Assert.Equal(UiManager.State.Pause, UiManager.DefaultState);
        sim.Press(Key.Escape);
        sim.Until(() => (dies ? UIMng.GameOverPanel : UIMng.WonPanel).IsActive, seconds: 6);
        Assert.Equal(dies ? (lives - 1, 0) : (lives, 1), (CoinManager.Lifes, wins));
    });

    /// <summary>
    /// Winning level 3 with 3 reached saves 4 and opens Level4. Replaying level 1 with 6 reached
    /// keeps 6 and opens Level2. Level 9 has no successor, so 9 stays and the start screen follows.
    /// The next scene is replaced by one with just the shared screens, which spares building a
    /// whole level.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 4, "Level4")]
    [InlineData(1, 6, 6, "Level2")]
    [InlineData(9, 9, 9, "Start")]
    public void Winning_leads_on_and_never_lowers_the_progress(int level, int reached, int saved, string next) => Simulation.Run(
        options => options with { Scenes = new Dictionary<string, Action<Scene>>(GameScenes.All) { [next] = scene => scene.AddSharedScreens() } },
        sim =>
        {
            // Stored before the room opens, so that the level starts with this progress already in
            // place.
            Prefs.SetInt(PrefKeys.LevelCurrent, reached);
            TestRoom.Open(sim, room => room.AddCheckpoint(1, finishes: true), level: level);
            sim.WalkIntoCheckpoint();
            Assert.Equal(UiManager.State.Won, UiManager.DefaultState);

            sim.PressWhenOffered(Key.Enter);
            sim.Until(() => Scenes.Active.Name == next);
            Assert.Equal((saved, saved, 0), (Prefs.GetInt(PrefKeys.LevelCurrent), DontDestroyElements.LevelLast, Prefs.GetInt($"Level{level}")));
        });

    [Fact]
    public void Enter_sends_a_typed_note_and_its_letters_are_no_shortcuts()
    {
        var host = new RecordingHost();
        Simulation.Run(options => options with { Host = host }, sim =>
        {
            TestRoom.Open(sim, level: 4);
            UIMng.EDWonPanel(true);
            sim.Click("Feedback");
            // Q leads to the start screen from the game over panel, which makes it a telling key
            // to press while the note is being typed.
            sim.Press(Key.Q);
            sim.Input.Enqueue(new TextTyped("quite good"));
            sim.Tick(2);
            sim.Press(Key.Enter);
            sim.Until(() => Scenes.Active.Name == SceneNames.Start);
        });
        // The host is created outside the simulation so that its calls can still be read after the
        // run. Exactly one of them has to be this text.
        Assert.Single(host.Calls, "SendFeedback 5_quite good");
    }

    /// <summary>
    /// AdLifes adds to the present number, so the difference is passed: with 3 lives held and 1
    /// wanted, it adds -2.
    /// </summary>
    private static TestRoom OpenWithLives(Simulation sim, int lives)
    {
        var room = TestRoom.Open(sim);
        CoinManager.AdLifes(lives - CoinManager.Lifes);
        return room;
    }

    /// <summary>
    /// Takes away a full 100 of health, then waits for the panel, which appears some time after the
    /// death itself.
    /// </summary>
    private static void Die(Simulation sim)
    {
        ValueMng.AdHealth(-100);
        sim.Until(() => UIMng.GameOverPanel.IsActive, seconds: 6);
    }

    /// <summary>
    /// Expects a new scene object with the old scene's name, which means that the level was loaded
    /// again. Health is cut to a whole number before the comparison, so a fraction above 100 does
    /// not matter.
    /// </summary>
    private static void AssertAliveIn(Simulation sim, TestRoom before, int lives)
    {
        sim.Until(() => Scenes.Active != before.Scene, seconds: 1);
        sim.Pass(0.3f);
        Assert.Equal((before.Scene.Name, UiManager.State.Play), (Scenes.Active.Name, UiManager.DefaultState));
        Assert.Equal((100, lives, false, false), ((int)ValueManager.Health, CoinManager.Lifes, CharacterGlobalPrefs.Dead, Ads.OutOfFocusAd));
        Assert.True(CharacterGlobalPrefs.CanControl);
    }
}
