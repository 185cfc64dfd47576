/*
 * Checks the plank bridge's choices, deaths and closing, and the lights of the lens. InRoom starts
 * a level with the named device and hands the script its player. Bridge casts that device to
 * BridgeControl, so it serves the PlankBridge tests, while the lens test reads DeviceRoom.Device
 * itself.
 */
namespace Lanterndeep.Tests;

public class PlankBridgeTests
{
    private static BridgeControl Bridge => (BridgeControl)DeviceRoom.Device;

    private static void InRoom(string device, bool thirdPerson, Action<Player> script) =>
        new Sitting(thirdPerson) { Scenes = DeviceRoom.ScenesWith(DeviceSolvers.Named(device)) }.PlayLevel(DeviceRoom.Level, script);

    [Theory, InlineData(false), InlineData(true)]
    public void A_wrong_plank_kills_and_the_next_try_starts_at_the_first_row(bool thirdPerson) => InRoom("PlankBridge", thirdPerson, player =>
    {
        player.Open(Bridge);
        player.Choose(0);
        Assert.False(UIMng.ClosePuzzleBttn.Object.IsActive);
        player.Choose(0);
        player.Until(() => CharacterGlobalPrefs.Dead, seconds: 5);
        // The first plank 0 was right and moved the step to 1; the second was wrong and left it
        // there.
        Assert.Equal(1, Bridge.StepPosition);

        player.ContinueAfterDeath();
        Assert.Equal(0, Bridge.StepPosition);
    });

    [Fact]
    public void A_choice_made_during_the_first_walk_is_kept() => InRoom("PlankBridge", thirdPerson: true, player =>
    {
        Bridge.TimeToMoveChar = 0.05f;
        player.Enter(Bridge, () => Bridge.IsOpen);
        player.Choose(0);
        // Proves that the choice came in mid-walk; otherwise the test could pass without testing
        // it.
        Assert.True(Player.FlatDistance(Player.Position, Bridge.WhereToMove!.Position) > 0.05f, "The first walk was already over.");
        player.Until(() => Bridge.StepPosition == 1, seconds: 5);
    });

    [Theory, InlineData(false), InlineData(true)]
    public void Closing_withdraws_the_choice_and_the_bar_keeps_the_character_off_the_planks(bool thirdPerson) =>
        InRoom("PlankBridge", thirdPerson, player =>
        {
            player.Open(Bridge);
            player.Close(Bridge);
            player.Wait(1);
            Assert.False(ChoiceCharacter.CalledSetTwoBttns);

            player.WalkStraightTo(Bridge.WhereToMoveEnd.Position);
            // The character is sent towards WhereToMoveEnd, yet must stop 0.3 to 1 short of
            // WhereToMove.
            Assert.InRange(Player.Position.Z - Bridge.WhereToMove!.Position.Z, 0.3f, 1);
        });

    [Fact]
    public void The_lens_lights_every_safe_plank_before_it_lets_go_and_does_so_again() => InRoom("KeepersLens", thirdPerson: false, player =>
    {
        var visit = DeviceRoom.Device;
        // The lens is opened once by entering and once by the action button. The second pass also
        // shows that the lights went out again.
        foreach (var open in (Action[])[() => player.Enter(visit, () => visit.IsOpen), player.PressAction])
        {
            open();
            Assert.DoesNotContain(visit.WhatToEnable, light => light.IsActive);
            player.Until(() => !visit.IsOpen, seconds: 6);
            Assert.True(visit.WhatToEnable.AllActive());
            Assert.False(visit.IsRecorded);
        }
    });
}
