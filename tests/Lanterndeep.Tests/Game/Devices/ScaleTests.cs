/*
 * Tests a device with weights and pans, where a weight belongs on the pan of the same index.
 * AtScales opens it and runs a script that weighs through the solver or by direct grabs, then
 * reads the pans' animation states and the weights' places. The static ClickDown tracks a press
 * and must be cleared by a close or a new level.
 */
namespace Lanterndeep.Tests;

public class ScaleTests
{
    [Theory, InlineData(2, 0, "Hi"), InlineData(0, 2, "None"), InlineData(1, 1, "Good")]
    public void A_pan_shows_how_a_weight_compares_with_its_own(int weight, int pan, string verdict) => AtScales((player, scales) =>
    {
        ScalesSolver.Weigh(player, scales, weight, pan);
        Assert.Equal(verdict, scales.Scales[pan].Anim.State);
        Assert.Equal(0, Vector3.Distance(scales.Triggers[pan].Object.Position, scales.Scales[weight].CorrectObj.Position), precision: 3);
        // A weight on its own pan loses its collider and stays put; a wrong one keeps it and can
        // be taken off again.
        Assert.Equal(weight != pan, scales.Scales[weight].Coll.Enabled);
    });

    [Fact]
    public void A_weight_goes_home_when_it_is_displaced_dropped_beside_the_pans_or_held_as_the_device_closes() => AtScales((player, scales) =>
    {
        var weight = scales.Scales[3].CorrectObj;
        var home = weight.LocalPosition;
        ScalesSolver.Weigh(player, scales, weight: 3, pan: 0);
        // Weight 4 is put on the pan where weight 3 lies, which must send 3 home.
        ScalesSolver.Weigh(player, scales, weight: 4, pan: 0);
        Assert.Equal(home, weight.LocalPosition);

        ScalesSolver.Weigh(player, scales, weight: 3, pan: 1);
        player.Drag(weight, weight.Parent!.ToWorld(new Vector3(0, 1.15f, 0)));
        player.Wait(0.5f);
        // The pan that was left goes back to the state "None".
        Assert.Equal((home, "None"), (weight.LocalPosition, scales.Scales[1].Anim.State));

        player.Grab(weight);
        // This is the weight's own pan, yet the close comes while it is held, so it must go home
        // and not count as placed.
        player.MoveTo(scales.Triggers[3].Object.Position);
        player.Close(scales);
        player.Wait(0.5f);
        Assert.Equal((home, false), (weight.LocalPosition, ScaleControl.ClickDown));
    });

    /// <summary>
    /// At 1000 frames a second a frame is much shorter than a physics step, so a drop that waited
    /// for a trigger from physics would be lost to the next press.
    /// </summary>
    [Fact]
    public void A_drop_counts_though_the_next_press_comes_before_a_physics_step() => AtScales((player, scales) =>
    {
        // The pixel is worked out before the grab, so that the release and the new press can be
        // queued with nothing between them.
        var next = Player.OnScreen(scales.Scales[5].Coll.Bounds.Centre);
        player.Grab(scales.Scales[0].CorrectObj);
        player.MoveTo(scales.Triggers[0].Object.Position);
        player.Sim.Input.Enqueue(new PointerButton(false, Input.PointerPosition));
        player.Sim.Input.Enqueue(new PointerButton(true, next));
        player.Wait(0.5f);
        Assert.Equal((true, 5), (scales.CheckPartIsCompleted(0), scales.CurrentItem));
    }, fps: 1000);

    [Fact]
    public void Something_that_is_not_named_as_a_weight_is_not_taken() => AtScales((player, scales) =>
    {
        // The name alone is changed, so it must be what marks an object as a weight.
        scales.Scales[0].CorrectObj.Name = "Pebble";
        player.Tap(scales.Scales[0].CorrectObj);
        Assert.Null(scales.HitPoint);
    });

    [Fact]
    public void A_press_does_not_outlive_its_level() => AtScales((player, scales) =>
    {
        player.Grab(scales.Scales[0].CorrectObj);
        Assert.True(ScaleControl.ClickDown);
        // No release is sent, so the flag has to be cleared by the new level.
        player.Begin(DeviceRoom.Level);
        Assert.False(ScaleControl.ClickDown);
    });

    private static void AtScales(Action<Player, ScaleControl> script, int fps = 60) => new ScalesSolver().WithOpenDevice(script, fps);
}
