/*
 * Runs emitters in a simulated scene and counts their living particles: a continuous fire that is
 * stopped, and a burst that is restarted.
 */
namespace Lanterndeep.Tests;

public sealed class ParticleEmitterTests
{
    [Fact]
    public void A_fire_is_already_burning_stays_in_its_bounds_and_dies_down_when_stopped() => Simulation.Run(sim =>
    {
        var fire = new ParticleEmitter { Style = ParticleStyles.Fire, Volume = Vector3.One };
        sim.Open(scene => scene.Add("Fire", new Vector3(5, 0, 5)).Add(fire));
        Assert.Equal(fire.Style.Count, Alive(fire).Count);
        Assert.All(Alive(fire), particle => Assert.True(fire.Bounds.Contains(particle.Position)));

        fire.Stop();
        sim.Pass(fire.Style.Lifetime / 2);
        // Half a lifetime after the stop some particles have died and some still live, which needs
        // their ages to be spread. Another full lifetime outlasts even the youngest.
        Assert.InRange(Alive(fire).Count, 1, fire.Style.Count - 1);
        sim.Pass(fire.Style.Lifetime);
        Assert.Empty(Alive(fire));
    });

    [Fact]
    public void A_burst_goes_off_once_and_again_on_a_restart() => Simulation.Run(sim =>
    {
        var debris = new ParticleEmitter { Style = ParticleStyles.Debris };
        sim.Open(scene => scene.Add("Debris").Add(debris));
        Assert.Equal(debris.Style.Count, Alive(debris).Count);

        sim.Pass(debris.Style.Lifetime * 1.5f);
        Assert.Empty(Alive(debris));
        debris.Restart();
        Assert.Equal(debris.Style.Count, Alive(debris).Count);
    });

    /// <summary>
    /// Samples each index below the style's count; OfType drops the nulls, so only living particles
    /// are left to count.
    /// </summary>
    private static List<Particle> Alive(ParticleEmitter emitter) =>
        [.. Enumerable.Range(0, emitter.Style.Count).Select(emitter.Sample).OfType<Particle>()];
}
