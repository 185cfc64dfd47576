/*
 * Plays the level's panels through simulated keys, clicks and drags, and checks what they leave
 * behind: the open panel, the game state, control of the character, saved settings and coins. Each
 * test but the translation one runs its script inside Simulation.Run and opens a TestRoom before
 * it touches static managers such as UIMng and CoinManager. Coins are compared with the sum read
 * at the start, so no test rests on a starting balance. The translation test goes through HudShots
 * instead and inspects the labels of the active scene.
 */
namespace Lanterndeep.Tests;

public sealed class LevelPanelTests
{
    [Theory]
    [InlineData(Key.Escape, Key.Escape)]
    [InlineData(Key.Escape, Key.Enter)]
    [InlineData(Key.M, Key.Escape)]
    [InlineData(Key.M, Key.M)]
    [InlineData(Key.I, Key.Escape)]
    [InlineData(Key.I, Key.I)]
    [InlineData(Key.Enter, Key.Escape)]
    public void A_panel_frees_the_mouse_shuts_out_the_others_and_closes_with_its_key(Key opens, Key closes) => Simulation.Run(sim =>
    {
        var room = TestRoom.Open(sim);
        // The notice is raised in every case because the Enter case opens its panel from it.
        UIMng.EDCheckPoint(true);
        sim.PressWhenOffered(opens);
        sim.Pass(0.5f);
        Assert.False(sim.Controls.CapturesPointer);

        foreach (var other in ((Key[])[Key.M, Key.I]).Where(key => key != opens))
            sim.Press(other);
        SceneObject[] panels = [UIMng.PausePanel, UIMng.MapPanel, UIMng.CheckpointPanel, InventoryMng.InvertoryPanel];
        Assert.Single(panels, panel => panel.IsActive);
        Assert.Equal(UiManager.State.Pause, UiManager.DefaultState);

        sim.Press(closes);
        sim.Pass(0.5f);
        Assert.DoesNotContain(panels, panel => panel.IsActive);
        // The key goes down and is not released, so the character keeps walking; moving more than
        // 1 along Z within 2 seconds shows that control came back.
        sim.Input.Enqueue(new KeyChanged(Key.W, true));
        sim.Until(() => CharacterMng.CharacterTransform.Position.Z > room.Start.Position.Z + 1, seconds: 2);
    });

    [Theory, InlineData("Bag"), InlineData("Checkpoint notice")]
    public void A_panel_opened_at_a_device_returns_there_with_control_still_off(string button) => Simulation.Run(sim =>
    {
        TestRoom.Open(sim);
        var closed = 0;
        CharacterMng.CurrentControlChar.StopCharacter();
        CharacterMng.EDJoyStick(false);
        UIMng.EDInteractions(true);
        UIMng.EDCloseBttnPuzzle(true, () => closed++);
        UIMng.EDCheckPoint(true);

        sim.Click(button);
        sim.Pass(0.5f);
        Assert.Equal(UiManager.State.Pause, UiManager.DefaultState);
        // The first Escape must shut the panel alone, so the device's callback has still run 0
        // times. The second one reaches the device and raises the count to 1.
        sim.Press(Key.Escape);
        sim.UntilState(UiManager.State.Interactions);
        Assert.Equal((false, false, 0), (CharacterGlobalPrefs.CanControl, CharacterGlobalPrefs.JoystickEnabled, closed));

        sim.Press(Key.Escape);
        Assert.Equal(1, closed);
    });

    [Theory, InlineData("Close"), InlineData("pause.leave")]
    public void Settings_changed_in_the_pause_are_saved_however_it_is_left(string button) => Simulation.Run(sim =>
    {
        TestRoom.Open(sim);
        sim.Press(Key.Escape);
        sim.Click("Sensitivity");
        sim.Click("Game volume");
        // Moving the volume slider must not bring sound back while the game is paused.
        Assert.All(Instances.Get<SoundManager>().SoundMixers, mixer => Assert.Equal(Mixer.Silent, mixer.Volume));
        sim.Click(button);

        Assert.InRange(Prefs.GetFloat(PrefKeys.Sensitivity), 1.5f, 2.5f);
        // Rounding lets the stored volume lie within about half a unit of -15. The interface
        // volume was not clicked and has to stay at exactly 0.
        Assert.Equal((-15, 0), (MathF.Round(Prefs.GetFloat("SoundFloat")), Prefs.GetFloat("UiFloat")));
    });

    [Fact]
    public void The_big_map_zooms_pans_and_closes_at_a_tap() => Simulation.Run(sim =>
    {
        TestRoom.Open(sim);
        sim.Press(Key.M);
        sim.Pass(0.3f);
        var sheet = UIMng.MaxMapCamera;
        var middle = sheet.Position.XY();
        sim.Input.Enqueue(new WheelTurned(20));
        // The drag covers 60 units, and the check asks for 59 so that a small loss on the way is
        // allowed.
        sim.Drag(middle, middle + new Vector2(60, 0), frames: 20);
        Assert.Equal(MapControlZoom.MaxScale, sheet.LocalScale.X);
        Assert.True(sheet.Position.X >= middle.X + 59);

        sim.Pass(0.3f);
        // Letting go after a drag must not count as a tap; the click that follows has no movement
        // and does close the map.
        Assert.True(UIMng.MapPanel.IsActive);
        sim.Click(middle);
        sim.UntilState(UiManager.State.Play);
        Assert.True(UIMng.MiniMapGameobject.IsActive);
    });

    /// <summary>
    /// The 7 diamonds are worth 10 coins each, so declining with Escape pays 70 and accepting with
    /// Enter pays 140.
    /// </summary>
    [Theory, InlineData(Key.Escape, 70), InlineData(Key.Enter, 140)]
    public void The_diamond_offer_pays_once_and_no_key_acts_in_its_waits(Key answer, int coins) => Simulation.Run(sim =>
    {
        TestRoom.Open(sim);
        var before = CoinManager.Coins;
        UiManager.HowMuchDiamondsDouble = 7;
        UIMng.WatchVideoDoubleCoinsED(true);
        MashKeys();

        sim.PressWhenOffered(answer);
        sim.Until(() => UIMng.MaskWatchVideoDoubleCoins.IsActive, seconds: 8);
        MashKeys();
        sim.Pass(6);
        Assert.Equal((before + coins, UiManager.State.Play, false), (CoinManager.Coins, UiManager.DefaultState, Ads.OutOfFocusAd));

        // Runs once before the offer can be answered and once behind the mask. A key that got
        // through would leave the pause, start the film or pay early, which the checks here and
        // the final sum would show.
        void MashKeys()
        {
            for (var round = 0; round < 8; round++)
            {
                foreach (var key in (Key[])[Key.Escape, Key.Enter, Key.I, Key.M])
                    sim.Press(key);
            }

            Assert.Equal((UiManager.State.Pause, false), (UiManager.DefaultState, RewardedVideo.IsPlaying));
            Assert.Null(WidgetDriving.Pressable("Coins"));
        }
    });

    [Fact]
    public void A_checkpoint_costs_health_and_its_notice_leads_to_the_exchange_of_the_tally() => Simulation.Run(sim =>
    {
        TestRoom.Open(sim, room => room.AddCheckpoint(1));
        var before = CoinManager.Coins;
        CheckPointScript.HowMuchDiamondToCollect = 4;
        sim.WalkIntoCheckpoint();
        Assert.Equal(70, ValueManager.Health);

        sim.PressWhenOffered(Key.Enter);
        Assert.Equal(("4", "40"), (UIMng.CheckpointDiamondText.Text, UIMng.CheckpointCoinText.Text));
        sim.PressWhenOffered(Key.Enter);
        // This extra Enter follows at once, to show that the tally of 4 is paid a single time: 40
        // coins, not 80.
        sim.Press(Key.Enter);
        sim.Pass(5);
        Assert.Equal((before + 40, 0, UiManager.State.Play), (CoinManager.Coins, CheckPointScript.HowMuchDiamondToCollect, UiManager.DefaultState));

        UIMng.EDCheckPoint(true);
        // CheckPointPanel is the notice, which goes away unanswered here. CheckpointPanel, with a
        // small p, is the exchange panel listed in the first test.
        sim.Until(() => !UIMng.CheckPointPanel.IsActive, seconds: 8);
    });

    [Theory, InlineData("en"), InlineData("es"), InlineData("ar")]
    public void Every_text_of_every_panel_is_translated_and_fits(string language)
    {
        foreach (var shot in new HudShots().Shots)
        {
            shot.Take(null, new(1024, 768), language, _ => _ =>
            {
                foreach (var label in Scenes.Active.Root.FindAll<Label>().Where(label => label.Object.IsActive))
                {
                    Assert.False(label.Overflows, $"{label.Object.Path} overflows");
                    // A label that still shows its key, such as "pause.leave", matches this
                    // pattern and so counts as untranslated.
                    Assert.DoesNotMatch(@"^[a-z]+\.[a-z0-9]", label.Text);
                }
            });
        }
    }
}
