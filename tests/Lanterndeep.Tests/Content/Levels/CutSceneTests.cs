/*
 * Watches what is drawn while a level's opening cut scene runs. Two tests hook the Drawing event
 * to sample the state in the frames themselves, because a flash of a single frame would be missed
 * by checking afterwards. The third stops the film with a pause and compares the letterbox with
 * what the camera believes is covered.
 */
namespace Lanterndeep.Tests;

public sealed class CutSceneTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void Nothing_of_the_display_shows_below_the_letterbox_and_the_bag_comes_back_after(bool thirdPerson) =>
        new Sitting(thirdPerson).PlayLevel(HaulageWay.Number, player =>
        {
            var bag = Scenes.Active.Root.FindNamed("Bag")!;
            var opening = Scenes.FindAll<CinematicCutScenes>().Single(scene => scene.Object.Name == "Opening");
            var (filmed, bagInFilm) = (0, 0);
            player.Sim.Runtime.Drawing += () =>
            {
                if (!opening.Cam.IsSwitchedOn)
                    return;
                filmed++;
                bagInFilm += bag.IsSwitchedOn ? 1 : 0;
            };

            // The opening is awaited before control is, so that the wait for control spans the
            // film.
            player.Until(() => opening.Cam.IsSwitchedOn);
            player.WaitForControl();
            player.Wait(1);

            // Guards the next check, since a film that was never drawn would also count no bag.
            Assert.True(filmed > 60);
            Assert.Equal(0, bagInFilm);
            Assert.True(bag.IsSwitchedOn);
        });

    [Theory, InlineData(false), InlineData(true)]
    public void A_level_comes_up_out_of_the_dark_so_that_nothing_shows_before_its_opening_takes_the_camera(bool thirdPerson) =>
        new Sitting(thirdPerson).PlayLevel(AssayOffice.Number, player =>
        {
            var opening = Scenes.FindAll<CinematicCutScenes>().Single(scene => scene.Object.Name == "Opening");
            var dawn = Scenes.FindAll<Widget>().Single(widget => widget.Object.Name == "Dawn");
            var (filmed, shownBefore) = (false, 0f);
            player.Sim.Runtime.Drawing += () =>
            {
                // Latches on the first filmed frame, and before the test below, so only frames
                // ahead of the film are measured.
                filmed |= opening.Cam.IsSwitchedOn;
                if (!filmed)
                    shownBefore = MathF.Max(shownBefore, 1 - dawn.Opacity);
            };

            player.Until(() => opening.Cam.IsSwitchedOn);
            player.Wait(1);

            Assert.Equal(0, shownBefore);
            Assert.Equal(0, dawn.Opacity);
        });

    /// <summary>While the bars show, the camera knows what they cover (an eighth of the height at either end), and draws the rest.</summary>
    [Fact]
    public void A_pause_in_a_cut_scene_is_not_hidden_behind_the_letterbox() => new Sitting().PlayLevel(HaulageWay.Number, player =>
    {
        var opening = Scenes.FindAll<CinematicCutScenes>().Single(scene => scene.Object.Name == "Opening");
        player.Until(() => opening.Cam.IsSwitchedOn);
        player.Wait(2);
        // Only the running widget is wanted, as others may share the name.
        var letterbox = Scenes.FindAll<Widget>().Single(widget => widget.Object.Name == "Bars" && widget.IsRunning);
        Assert.Equal(1, letterbox.Opacity);
        Assert.InRange(MainCamera.Covered, 0.11f, 0.13f);

        // The first press may put away the list of what to look out for, which opens with the level.
        Player.Repeat(() => player.Press(Key.Escape), () => UiManager.DefaultState == UiManager.State.Pause, seconds: 3, "a pause");
        player.Wait(0.5f);
        // The bars and the camera's covered share must go together, or the pause would be drawn as
        // if the edges were still hidden.
        Assert.Equal((0f, 0f), (letterbox.Opacity, MainCamera.Covered));

        player.Press(Key.Escape);
        player.Wait(0.5f);
        Assert.Equal((UiManager.State.Play, 1f), (UiManager.DefaultState, letterbox.Opacity));
        Assert.True(opening.Cam.IsSwitchedOn);
        // An eighth is 0.125, which lies inside this range.
        Assert.InRange(MainCamera.Covered, 0.11f, 0.13f);

        player.WaitForControl();
        Assert.Equal(0, MainCamera.Covered);
    });
}
