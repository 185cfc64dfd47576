/*
 * Checks how a change of health reaches the saved value, the energy and the health bar. Each test
 * opens a room, lets simulated time pass and reads the bar, with calls to ValueMng.AdHealth where
 * it needs a change. A stored health must be set before the room opens, since the bar starts from
 * it.
 */
namespace Lanterndeep.Tests;

public sealed class HealthTests
{
    /// <summary>
    /// With 40 stored, a blow of 50 costs one energy and refills health to 100, but a blow of 100
    /// kills and leaves the energy at 2. A stored 0 starts as 100, so -5 gives 95.
    /// </summary>
    [Theory]
    [InlineData(40, -50, 2, 100, 1)]
    [InlineData(40, -40, 2, 100, 1)]
    [InlineData(40, -100, 2, 0, 2)]
    [InlineData(40, -50, 0, 0, 0)]
    [InlineData(40, -10, 2, 30, 2)]
    [InlineData(95, 20, 2, 100, 2)]
    [InlineData(0, -5, 2, 95, 2)]
    public void Energy_absorbs_a_fatal_blow_under_100_and_the_result_is_shown_and_saved(
        int stored, int change, int energy, int health, int energyLeft) => Simulation.Run(sim =>
    {
        Prefs.SetFloat(PrefKeys.Health, stored);
        TestRoom.Open(sim);
        // Adding the difference makes the energy exactly the row's value.
        CoinManager.AdEnergy(energy - CoinManager.Energy);

        ValueMng.AdHealth(change);
        sim.Pass(1.1f);

        var bar = ValueMng.HealthBar;
        Assert.Equal((health, energyLeft, health == 0), ((int)Prefs.GetFloat(PrefKeys.Health), CoinManager.Energy, CharacterGlobalPrefs.Dead));
        Assert.Equal(($"{health}", health / 100f, health <= 30), (bar.HowMuchText.Text, bar.Fill.Fill, bar.HealthLow.IsActive));
    });

    [Fact]
    public void A_blow_flashes_the_screen_once_and_a_heal_does_not() => Simulation.Run(sim =>
    {
        TestRoom.Open(sim);
        var bar = ValueMng.HealthBar;
        ValueMng.AdHealth(-10);
        sim.Pass(1);
        ValueMng.AdHealth(-10);
        Assert.True(bar.HealthLowFullScreen.IsActive);
        sim.Pass(0.6f);
        Assert.False(bar.HealthLowFullScreen.IsActive);

        ValueMng.AdHealth(5);
        Assert.Equal((false, true), (bar.HealthLowFullScreen.IsActive, bar.HlObj.Object.IsActive));
    });

    [Fact]
    public void A_heal_soon_after_a_blow_eases_the_bar_alone_and_is_heard_to_its_end() => Simulation.Run(sim =>
    {
        TestRoom.Open(sim);
        var bar = ValueMng.HealthBar;
        ValueMng.AdHealth(-50);
        sim.Pass(0.5f);
        ValueMng.AdHealth(30);
        sim.Pass(0.7f);
        Assert.True(bar.AudioSrc.IsPlaying);
        // Health is 100 - 50 + 30 = 80; 0.7 seconds after the heal the bar may still be on its way
        // to 0.8.
        Assert.InRange(bar.Fill.Fill, 0.5f, 0.8f);
        sim.Pass(0.5f);
        Assert.Equal((0.8f, false), (bar.Fill.Fill, bar.AudioSrc.IsPlaying));
    });

    /// <summary>
    /// A band's upper limit belongs to it: 70 is band 1, and 70.5 is already band 0.
    /// </summary>
    [Theory]
    [InlineData(20, 2)]
    [InlineData(70, 1)]
    [InlineData(70.5f, 0)]
    public void The_bar_takes_the_colour_of_the_health_it_starts_with(float stored, int band) => Simulation.Run(sim =>
    {
        Prefs.SetFloat(PrefKeys.Health, stored);
        TestRoom.Open(sim);
        sim.Pass(5);
        var bar = ValueMng.HealthBar;
        Assert.Equal(0, Vector4.Distance(bar.ColorsSet[band].Rgba, bar.Fill.Color.Rgba), 0.001f);
    });
}
