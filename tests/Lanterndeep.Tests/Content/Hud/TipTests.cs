/*
 * Follows a tip's box through simulated time, both when it closes by itself and when it waits to
 * be hidden.
 */
namespace Lanterndeep.Tests;

public sealed class TipTests
{
    [Theory, InlineData(true), InlineData(false)]
    public void A_tip_shows_for_its_time_then_leaves_unless_it_waits_to_be_hidden(bool autoClose) => Simulation.Run(sim =>
    {
        TestRoom.Open(sim);
        var box = UIMng.HitsText.Object.Parent!;
        UIMng.SetHitsText(["tips.one"], true, DelayStart: 1, ExpireTime: 2, autoClose);
        // The tip is due from second 1 to second 3. The checks fall at 0.9, 2.9 and 3.3.
        sim.Pass(0.9f);
        Assert.False(box.IsActive);
        sim.Pass(2);
        Assert.True(box.IsActive);
        sim.Pass(0.4f);
        Assert.Equal(!autoClose, box.IsActive);

        UIMng.SetHitsText([], false, 0, ExpireTime: 2, false);
        sim.Pass(2.3f);
        Assert.False(box.IsActive);
    });
}
