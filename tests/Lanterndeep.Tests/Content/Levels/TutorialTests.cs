/*
 * Follows the tutorial through the Adit and the Lamp Room: the order of its steps, the visit to
 * the shop, the opening, and what a continued run restores. Most of the tests hook the runtime's
 * Drawing event to watch state frame by frame, since a step or an offer could come and go between
 * two checks made by the script. The handlers are attached before the actions they observe, and
 * what they gathered is judged at the end.
 */
namespace Lanterndeep.Tests;

public sealed class TutorialTests
{
    private static int Step => TutorialManager.instance!.CurrentStep;

    [Theory, InlineData(false), InlineData(true)]
    public void A_player_who_does_as_told_meets_every_step_in_turn(bool thirdPerson) => new Sitting(thirdPerson).PlayLevel(Adit.Number, player =>
    {
        var seen = new List<int>();
        // Notes a step the first time it is drawn, so the list holds the order of first appearance
        // without repeats.
        player.Sim.Runtime.Drawing += () =>
        {
            if (Step != TutorialManager.NoStep && !seen.Contains(Step))
                seen.Add(Step);
        };
        var keyhole = Scenes.Active.Root.FindNamed("Gallery door")!.Get<ObjectEvent>();

        player.WaitForControl();
        // Acts out the opening lessons by hand: a look aside, a walk, and Escape pressed twice.
        player.LookAt(Player.Position + new Vector3(5, 1.5f, 1));
        player.WalkTo(Player.Position + new Vector3(0, 0, 4));
        player.Press(Key.Escape);
        player.Wait(1);
        player.Press(Key.Escape);
        player.Wait(1);

        // Stops with the key still lying there, so that the hint asked for at the keyhole has
        // something missing to point to.
        player.PlayOn(before: step => step is not Take { PickUp.KeyName: ItemsCollect.keydoor });
        player.WalkTo(keyhole.WhereToMove!.Position);
        player.LookAt(keyhole.Aim!.Position);
        player.Wait(0.5f);
        player.Press(Key.H);
        player.Wait(0.5f);
        // The hint's path must end at the first thing the keyhole depends on.
        Assert.Equal(keyhole.ListDependences[0].Object, CharacterPathMove.instance!.EndPos);
        Assert.Equal((0, 300), (CoinManager.Hints, CoinManager.Coins));

        player.PlayOn(before: step => step is not Reach { Checkpoint.FinishedLevel: true });
        player.Wait(3);
        player.Press(Key.Enter);
        player.Until(() => DontDestroyElements.InShop);
        player.Wait(1);
        player.Click(Scenes.FindAll<TutorialShopButton>().First(button => button.IsRunning));
        player.Until(() => Step == TutorialManager.AfterShopStep && CoinManager.Hints == 2);
        player.Wait(0.1f);

        // The opening's steps have the numbers 10 to 13 and come before 0, so the expected order
        // is not ascending.
        Assert.Equal([10, 11, 12, 13, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9], seen);
    });

    [Fact]
    public void Only_the_tutorial_s_own_visit_to_the_shop_brings_its_next_step_on_the_way_out() => new Sitting(false).PlayLevel(Adit.Number, player =>
    {
        player.WaitForControl();
        var tutorial = TutorialManager.instance!;

        // Every lesson learnt, the tutorial runs on to the finish with no step shown; a shop opened by a purchase is not its visit.
        tutorial.GoToStep(TutorialManager.NoStep);
        CoinManager.instance!.GoToShop(CurrencyIndex.Coins);
        player.Until(() => DontDestroyElements.InShop);
        player.Sim.Click("Close");
        player.Until(() => !DontDestroyElements.InShop);
        // Leaves half a second for a step to appear wrongly before checking that none has.
        player.Wait(0.5f);
        Assert.Equal(TutorialManager.NoStep, Step);

        tutorial.GoToShop();
        player.Until(() => DontDestroyElements.InShop);
        player.Sim.Click("Close");
        player.Until(() => !DontDestroyElements.InShop);
        Assert.Equal(TutorialManager.AfterShopStep, Step);
    });

    /// <summary>
    /// The last two values are the seconds until the first step shows and the number of that step.
    /// A saved position skips the opening, so its step 0 comes at once.
    /// </summary>
    [Theory]
    [InlineData(true, false, 11, 10)]
    [InlineData(false, false, 2, 10)]
    [InlineData(false, true, 0, 0)]
    public void The_opening_lets_the_miner_wake_before_it_hands_over(bool thirdPerson, bool positionSaved, float wake, int first)
    {
        var sitting = new Sitting(thirdPerson);
        sitting.Play(player =>
        {
            // The preference is set between PrepareFor and Begin, so that it is in place when the
            // level starts.
            sitting.PrepareFor(Adit.Number);
            if (positionSaved)
                Prefs.SetInt(PrefKeys.FirstTimeSaveCharPos, 1);
            double? started = null, shown = null, handedOver = null;
            var hiddenUntilShown = true;
            // Times three moments, each kept once set: the tutorial's first frame, the first step
            // shown, and the first frame with both the joystick and the paths on.
            player.Sim.Runtime.Drawing += () =>
            {
                if (TutorialManager.instance is not { } tutorial)
                    return;
                started ??= Time.RealNow;
                // On the frame that shows the first step the joystick must still be off. Before
                // it, when there is a waking time, the black fade must be on as well.
                if (shown is null && tutorial.CurrentStep != TutorialManager.NoStep)
                    (shown, hiddenUntilShown) = (Time.RealNow, hiddenUntilShown && !CharacterGlobalPrefs.JoystickEnabled);
                else if (shown is null && wake > 0)
                    hiddenUntilShown &= !CharacterGlobalPrefs.JoystickEnabled && tutorial.FadeBlack.IsSwitchedOn;
                if (shown is not null && CharacterGlobalPrefs.JoystickEnabled && tutorial.Paths.IsSwitchedOn)
                    handedOver ??= Time.RealNow;
            };

            player.Begin(Adit.Number);
            player.Until(() => handedOver is not null);

            Assert.Equal(first, Step);
            Assert.Equal(wake, shown!.Value - started!.Value, 0.05);
            // The handover comes 0.2 seconds after the first step in all three cases.
            Assert.Equal(0.2, handedOver!.Value - shown.Value, 0.05);
            // With a saved position this must be false: the joystick is already on when step 0
            // appears, and only the paths are still awaited.
            Assert.Equal(wake > 0, hiddenUntilShown);
            Assert.True(DontDestroyElements.Tutorial);
            Assert.False(TutorialManager.instance!.FadeBlack.IsSwitchedOn);
        });
    }

    [Theory, InlineData(false), InlineData(true)]
    public void No_mini_game_is_offered_beside_a_card_however_long_the_player_stands_reading_it(bool thirdPerson) =>
        new Sitting(thirdPerson).PlayLevel(Adit.Number, player =>
        {
            var offer = Scenes.FindAll<MiniGameBase>().Single().NotifPuzzle;
            var offered = false;
            // Latches, so an offer switched on for a single frame is enough to fail the test.
            player.Sim.Runtime.Drawing += () => offered |= offer.IsSwitchedOn;

            player.WaitForControl();
            player.Wait(15);

            // Proves that the card was still waiting after the 15 seconds, as the player has not
            // moved.
            Assert.Equal(TutorialManager.HandMovementStep, Step);
            Assert.False(offered);
        });

    [Fact]
    public void A_card_that_only_tells_stays_up_long_enough_to_read_though_the_player_walks_on_at_once() =>
        new Sitting().PlayLevel(LampRoom.Number, player =>
        {
            var cards = Scenes.Active.Root.FindNamed("Cards")!.Get<Widget>();
            var read = 0f;
            // Adds up only the time during which step 0 is shown with the cards fully opaque;
            // fading does not count as reading time.
            player.Sim.Runtime.Drawing += () => read += Step == 0 && cards.Opacity >= 1 ? Time.Delta : 0;

            // Walks on through the level at once and stops at the first step that comes up after
            // the card has gone.
            player.PlayOn(before: _ => Step == 0);

            Assert.InRange(read, TutorialCoach.SecondsToRead - 0.1f, TutorialCoach.SecondsToRead + 1);
        });

    [Fact]
    public void A_continued_run_picks_the_tutorial_up_where_it_stood()
    {
        using var saves = new TemporaryFolder();
        var sitting = new Sitting { DataFolder = saves.Path };
        // Leaves the level before its first puzzle; the second sitting shares the data folder and
        // must resume at step 6.
        sitting.PlayLevel(Adit.Number, player => player.PlayOn(before: step => step is not Solve));

        sitting.PlayLevel(Adit.Number, player =>
        {
            player.Wait(1);
            Assert.Equal(6, Step);
        });
    }
}
