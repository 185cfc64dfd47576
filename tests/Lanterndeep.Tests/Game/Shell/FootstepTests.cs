/*
 * Checks which clips the footstep controller plays for the ground under it and for the tool in
 * use, by listing the clips on its playing sources.
 */
namespace Lanterndeep.Tests;

public sealed class FootstepTests
{
    [Theory]
    [InlineData("Stone", "StoneStepsB StoneStepsA StoneStepsB")]
    [InlineData("Water", "WaterStepsB WaterStepsA WaterStepsB")]
    [InlineData("Velvet", "")]
    public void Steps_alternate_and_sound_like_the_ground(string ground, string heard) => Simulation.Run(sim =>
    {
        var steps = Stand(sim, ground);
        for (var i = 0; i < 3; i++)
            steps.PlayFoostepDirect();

        // The list follows the order of the sources, not of time. A ground tag without step
        // sounds, such as Velvet, must leave them all silent.
        Assert.Equal(heard, Heard(steps));
    });

    [Fact]
    public void A_tool_sounds_like_the_work_last_begun() => Simulation.Run(sim =>
    {
        var steps = Stand(sim, "Stone");
        // The call made before a tool is named must leave no clip of its own sounding at the end.
        steps.PlayMineSound(0);
        FootstepController.SetTagForMine("Hammer");
        steps.PlayMineSound(1);

        Assert.Equal("HammerHitsB", Heard(steps));
    });

    /// <summary>
    /// The box is centred half a unit down and one unit high, so its top lies at height 0.
    /// </summary>
    private static FootstepController Stand(Simulation sim, string ground) => sim.Open(scene =>
    {
        var floor = scene.Add("Floor", -Vector3.UnitY / 2);
        floor.Tag = ground;
        floor.Add(new BoxCollider { Size = Vector3.One });
        scene.Add("Miner").AddFootsteps();
    }).Root.FindAll<FootstepController>().Single();

    private static string Heard(FootstepController steps) =>
        string.Join(' ', steps.ListOfSources.Where(source => source.IsPlaying).Select(source => source.Clip));
}
