/*
 * Checks wheel, cylinder and key puzzles by what a player's hand leaves behind. Each test gives a
 * solver's WithOpenDevice a script, which receives the player and the open device; gestures go
 * through the player, and the results are read from the device's own state and its parts' local
 * angles. Angles are read after a wait, so that the part has had time to turn.
 */
namespace Lanterndeep.Tests;

public class WheelAndKeyTests
{
    [Fact]
    public void A_padlock_wheel_moves_one_step_at_most_and_is_taken_again_from_its_digit() => new PadlockSolver().WithOpenDevice((player, padlock) =>
    {
        var wheel = padlock.CaseForWheels.Children[0];
        (float Pixels, int Step)[] strokes = [(15, 0), (15, 0), (15, 0), (20, -1), (300, -2), (-20, -1), (-300, 0), (-300, 1)];
        // The expected step is the position reached, not the change made. Three strokes of 15
        // leave the wheel at 0, so short strokes do not add up, and 300 moves it only from -1 to
        // -2.
        foreach (var (pixels, step) in strokes)
        {
            PadlockSolver.Stroke(player, wheel, pixels);
            Assert.Equal(step, padlock.PosInt[0]);

            player.Grab(wheel);
            player.Wait(0.5f);
            Assert.Equal(step * padlock.ValueRotate, Angles.Signed(wheel.LocalEulerAngles.X), tolerance: 0.5f);
            player.Release();
        }
    });

    [Theory, InlineData(40, 0), InlineData(50, 90), InlineData(-50, -90), InlineData(400, 0)]
    public void A_cylinder_settles_on_the_nearest_quarter_even_if_the_device_is_closed_under_the_hand(float pixels, float angle) =>
        new CylindersSolver().WithOpenDevice((player, cylinders) =>
        {
            var drum = cylinders.CaseForWheels.Children[^1];
            player.Grab(drum);
            player.MoveBy(Vector2.UnitX * pixels);
            player.Wait(0.5f);
            // Escape comes while the drum is still held, since no Release was called, so closing
            // the device has to settle it: 40 falls back to 0, 50 goes on to 90.
            player.Press(Key.Escape);
            player.Wait(0.2f);
            Assert.False(cylinders.IsOpen);
            Assert.Equal(angle, Angles.Signed(drum.LocalEulerAngles.Z), tolerance: 0.05f);
        });

    [Fact]
    public void A_cylinder_is_taken_again_from_the_quarter_it_settled_on() => new CylindersSolver().WithOpenDevice((player, cylinders) =>
    {
        var drum = cylinders.CaseForWheels.Children[^1];
        player.Grab(drum);
        player.MoveBy(Vector2.UnitX * 50);
        player.Wait(0.5f);
        player.Release();
        player.Wait(0.2f);

        player.Grab(drum);
        player.Wait(0.5f);
        Assert.Equal(90, Angles.Signed(drum.LocalEulerAngles.Z), tolerance: 0.5f);
        player.Release();
    });

    [Fact]
    public void A_cylinder_just_short_of_a_whole_turn_counts_as_upright() => new CylindersSolver().WithOpenDevice((_, cylinders) =>
    {
        // The two angles differ by almost 360 as plain numbers but by 0.01 degrees round the
        // circle, which is the difference the check has to see.
        foreach (var (drum, good) in cylinders.CaseForWheels.Children.Zip(cylinders.CaseForGoodWheels.Children))
            (drum.LocalEulerAngles, good.LocalEulerAngles) = (new Vector3(0, 0, 359.99f), Vector3.Zero);
        cylinders.CheckAAllWheels();
        Assert.True(cylinders.IsRecorded);
    });

    [Fact]
    public void A_key_counts_once_and_a_key_of_another_set_undoes_the_set_begun() => new KeyHolderSolver().WithOpenDevice((player, holder) =>
    {
        var (keys, stranger) = (holder.AllCasesParent.Children[0], holder.AllCasesParent.Children[1].Children[0]);
        foreach (var index in (int[])[0, 0, 0, 1])
            player.Tap(keys.Children[index]);
        Assert.True(keys.IsActive);
        Assert.Equal([1, 1, 0], keys.Children.Select(Look));

        player.Tap(stranger);
        Assert.Equal([0, 0, 0, 0], keys.Children.Append(stranger).Select(Look));

        // The set begun above was undone, so all three keys are needed again, here in another
        // order.
        foreach (var index in (int[])[2, 0, 1])
            player.Tap(keys.Children[index]);
        Assert.False(keys.IsActive);

        int Look(SceneObject key) => holder.Materials.ToList().IndexOf(key.Get<MeshView>().Material);
    });
}
