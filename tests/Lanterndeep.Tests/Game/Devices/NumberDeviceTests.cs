/*
 * Tests two number puzzles: a pair of rings whose cubes move round by one slot per tap, and a
 * register that judges a typed answer. The scripts get an opened device from WithOpenDevice and
 * compare it before and after taps or typing.
 */
namespace Lanterndeep.Tests;

public class NumberDeviceTests
{
    [Fact]
    public void A_tap_moves_one_ring_on_by_a_slot_and_a_tap_during_the_turn_is_ignored() =>
        new NumberRingsSolver().WithOpenDevice((player, rings) =>
    {
        var (left, right) = (CubesOf(rings.LSlot), CubesOf(rings.RSlot));
        player.Tap(rings.Colliders[0].Object);
        // This tap comes while the left ring is still turning, so it must change neither the
        // lights nor the right ring's cubes.
        player.Tap(rings.Colliders[1].Object);
        Assert.Equal([true, false], rings.Lights.Select(light => light.IsActive));
        player.Wait(0.5f);
        // One step on takes the last cube to the front: a, b, c becomes c, a, b.
        Assert.Equal([left[^1], .. left[..^1]], CubesOf(rings.LSlot));
        Assert.Equal(right[1..], CubesOf(rings.RSlot)[1..]);
        Assert.All(left, cube => Assert.Equal(Vector3.Zero, cube.LocalPosition));
    });

    [Fact]
    public void Following_the_hint_finger_solves_the_rings() => new NumberRingsSolver().WithOpenDevice((player, rings) =>
    {
        var finger = rings.HintAllCompleted.Fingers[0];
        player.BuyHint();
        player.Wait(1);
        Player.Repeat(TapUnderFinger, () => rings.IsRecorded, seconds: 30, "the rings to be solved");

        void TapUnderFinger()
        {
            // The finger's position is read again for each tap, because the hint moves on as the
            // rings turn.
            player.Tap(finger.Position);
            player.Wait(0.4f);
        }
    });

    [Fact]
    public void The_typed_answer_is_judged_only_while_it_is_open() => new TypedAnswerSolver().WithOpenDevice((player, register) =>
    {
        var exits = 0;
        register.CallOnEnd += () => exits++;
        player.Close(register);
        register.Input.Text = register.Number;
        // Neither the close nor the right answer set while closed may count as an end.
        Assert.Equal(0, exits);

        player.Wait(1);
        player.Open(register);
        player.Type(register.Number[..1]);
        player.Press(Key.I);
        Assert.False(InventoryMng.InvertoryPanel.IsActive);
        player.Type(register.Number[1..]);
        // The answer is already accepted, so judging it once more must not end the device twice.
        register.OnChangeValue();
        Assert.Equal(1, exits);
    });

    /// <summary>
    /// Single throws unless a slot holds exactly one cube, so reading a ring also checks that no
    /// slot is empty or doubled.
    /// </summary>
    private static SceneObject[] CubesOf(IReadOnlyList<SceneObject> ring) => [.. ring.Select(slot => slot.Children.Single())];
}
