/*
 * Checks how the game adapts its work to the machine and to the viewer: quality level and frame
 * rate in one test, the fading of distant lights in the other.
 */
namespace Lanterndeep.Tests;

public sealed class PacingTests
{
    [Theory]
    [InlineData(120, 0, 60)]
    [InlineData(55, 0, 55)]
    [InlineData(45, 1, 45)]
    [InlineData(35, 2, 30)]
    public void A_machine_gets_the_quality_and_the_even_rate_that_it_can_hold(int ableTo, int quality, int heldTo) =>
        Simulation.Run(options => options with { PacesItself = true }, sim =>
        {
            sim.FramesPerSecond = ableTo;
            sim.Open(GameServices.AddTo);
            // Forty seconds give the pacing time to settle. After that, as many frames as the
            // expected rate must take one second, so a machine able to do 35 is held to an even
            // 30.
            sim.Until(() => Time.RealNow > 40, 41);
            var start = Time.RealNow;
            sim.Tick(heldTo);

            Assert.Equal(quality, Screen.QualityLevel);
            Assert.Equal(1, Time.RealNow - start, 0.001);
        });

    [Fact]
    public void A_light_far_from_camera_and_character_fades_out_and_comes_back_for_either() => Simulation.Run(sim =>
    {
        // The lamp is at the origin, with the camera 60 and the character 70 away, both out of
        // range. Halving one distance, to 30 or 35, brings the light back.
        var scene = sim.Open(s => s.Add("Camera", new Vector3(60, 0, 0)).Add(new Camera { IsMain = true }));
        var light = scene.Add("Lamp").Add(new Light());
        var character = scene.Add("Character", new Vector3(0, 70, 0));
        light.Object.Add(new LightManipulate());
        scene.Add("Lights").Add(new DisableLightsOnDistance { playerController = character });

        foreach (var viewer in new[] { character, MainCamera.Object })
        {
            sim.Pass(4.1f);
            Assert.False(light.Enabled);

            viewer.Position /= 2;
            sim.Pass(2);
            Assert.Equal(0.5f, light.Intensity, 0.01f);
            sim.Pass(3);
            Assert.Equal((true, 1), (light.Enabled, light.Intensity));
            // Moving this viewer away again lets the next pass prove that the other is enough
            // alone.
            viewer.Position *= 2;
        }
    });
}
