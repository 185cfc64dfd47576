/*
 * Checks the devices whose pieces turn by quarters. AtOpen starts a level with the named device,
 * opens it and passes it on as a QuarterTurnDevice, so each script begins with the puzzle in front
 * of the player. The scripts then tap pieces or set their angles directly, and read the result.
 */
namespace Lanterndeep.Tests;

public class QuarterTurnTests
{
    private static void AtOpen(string name, Action<Player, QuarterTurnDevice> script) =>
        new Sitting { Scenes = DeviceRoom.ScenesWith(DeviceSolvers.Named(name)) }.PlayLevel(DeviceRoom.Level, player =>
        {
            player.Open(DeviceRoom.Device);
            script(player, (QuarterTurnDevice)DeviceRoom.Device);
        });

    [Theory, InlineData("BrickWall", 90), InlineData("Circles", -90), InlineData("Shapes", -90)]
    public void No_piece_starts_right_and_a_tap_turns_one_a_quarter_while_others_are_ignored(string name, float degrees) =>
        AtOpen(name, (player, device) =>
        {
            // The sum catches a turn about Y or about Z, so one check serves all three devices.
            float AngleOf(int piece) => device.Pieces[piece].LocalEulerAngles.Y + device.Pieces[piece].LocalEulerAngles.Z;
            Assert.DoesNotContain(device.Pieces, device.IsRight);
            var (first, second) = (AngleOf(0), AngleOf(1));

            player.Tap(device.Pieces[0]);
            // Comes while the first piece is still turning, so it must be dropped.
            player.Tap(device.Pieces[1]);
            player.Wait(0.5f);

            Assert.Equal(degrees, Angles.Delta(first, AngleOf(0)), 0.01f);
            Assert.Equal(second, AngleOf(1));
        });

    [Fact]
    public void A_piece_just_short_of_a_full_turn_is_right() => AtOpen("Circles", (_, device) =>
    {
        foreach (var piece in device.Pieces)
            piece.LocalEulerAngles = new Vector3(0, 0, 359.99f);
        ((CirclesDoorControl)device).CheckAllBricks();
        Assert.True(device.IsRecorded);
    });

    [Fact]
    public void A_last_turn_that_outlasts_a_close_solves_it_and_leaves_no_action_button() => AtOpen("Circles", (player, device) =>
    {
        // Only piece 0 is off, and one tap of -90 brings its 90 to 0.
        foreach (var (index, piece) in device.Pieces.Index())
            piece.LocalEulerAngles = new Vector3(0, 0, index == 0 ? 90 : 0);
        player.Tap(device.Pieces[0]);
        player.Close(device);
        player.Wait(2);

        Assert.True(device.IsRecorded);
        Assert.False(ChoiceCharacter.CalledSetNewBttn);
    });
}
