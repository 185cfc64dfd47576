namespace Lanterndeep.Tests;

public sealed class SlidersTests
{
    /// <summary>The first slider is set right, then moved by a share of the way to the slot above before the rest are set.</summary>
    [Theory, InlineData(0.2f, true), InlineData(-0.2f, true), InlineData(0.5f, false)]
    public void A_slider_takes_a_slot_only_when_let_go_near_it(float share, bool solved) => new SlidersSolver().WithOpenDevice((player, device) =>
    {
        var first = device.Sticks[0];
        var (good, above) = (first.Slots[first.GoodPosY], first.Slots[first.GoodPosY - 1]);
        SlidersSolver.Push(player, first, good);
        SlidersSolver.Push(player, first, float.Lerp(good, above, share));
        foreach (var slider in device.Sticks.Skip(1))
            SlidersSolver.Push(player, slider, slider.Slots[slider.GoodPosY]);
        player.Wait(0.5f);

        Assert.Equal((solved, solved ? first.GoodPosY : SliderClick.NoSlot), (device.IsRecorded, first.CurrentPosY));
    });
}
