/*
 * Checks when the character's breathing sounds begin and end by holding movement keys in a
 * simulated room and asking the sound runtime which clips are sounding.
 */
namespace Lanterndeep.Tests;

public sealed class BreathingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Short_runs_add_up_to_panting_and_then_to_one_tired_breath_but_only_in_third_person(bool thirdPerson) => Simulation.Run(sim =>
    {
        TestRoom.Open(sim, thirdPerson: thirdPerson);
        var sounds = sim.Runtime.Sounds;

        // One run of 1.4 seconds is too short to pant. The half second of rest that follows does
        // not wipe out the effort, so a second equal run in another direction passes the limit,
        // and letting go then brings the winded breath.
        Assert.False(PantsAfterRunning(sim, Key.W, 1.4f));
        Assert.False(sounds.IsSounding(BodySounds.Winded));
        Assert.Equal(thirdPerson, PantsAfterRunning(sim, Key.S, 1.4f));
        Assert.Equal(thirdPerson, sounds.IsSounding(BodySounds.Winded));

        sim.Pass(BodySounds.Winded.Seconds);
        Assert.False(sounds.IsSounding(BodySounds.Winded) || sounds.IsSounding(BodySounds.PantLoop));
        Assert.True(sounds.IsSounding(BodySounds.BreathLoop));
    });

    [Fact]
    public void Death_ends_all_breathing() => Simulation.Run(sim =>
    {
        var room = TestRoom.Open(sim, thirdPerson: true);
        sim.Input.Enqueue(new KeyChanged(Key.W, true));
        sim.Until(() => sim.Runtime.Sounds.IsSounding(BodySounds.PantLoop));

        room.Parts.Registry.ValueMng.AdHealth(-100);
        sim.Pass(0.5f);

        Assert.False(sim.Runtime.Sounds.IsSounding(BodySounds.PantLoop) || sim.Runtime.Sounds.IsSounding(BodySounds.BreathLoop));
    });

    /// <summary>
    /// The pant loop is read while the key is still down. The caller's check for the winded breath
    /// therefore comes half a second after release.
    /// </summary>
    private static bool PantsAfterRunning(Simulation sim, Key key, float seconds)
    {
        sim.Input.Enqueue(new KeyChanged(key, true));
        sim.Pass(seconds);
        var pants = sim.Runtime.Sounds.IsSounding(BodySounds.PantLoop);
        sim.Input.Enqueue(new KeyChanged(key, false));
        sim.Pass(0.5f);
        return pants;
    }
}
