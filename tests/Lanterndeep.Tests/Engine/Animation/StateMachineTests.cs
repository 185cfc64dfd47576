/*
 * Checks how a StateMachine moves between states, mixes them and comes to rest. WithMachine opens
 * a scene with one target that carries the machine, and most states come from Hold, which pins the
 * target's x to a number. The x read back therefore tells which states are at work and with what
 * weight.
 */
namespace Lanterndeep.Tests;

public class StateMachineTests
{
    /// <summary>
    /// The single key at time 0 holds x throughout, and Lasting gives the state a length of 1 s for
    /// fades and follow-on states to measure against.
    /// </summary>
    private static Clip Hold(SceneObject target, float x, bool loops = false) => new Clip(loops).Move(target, (0, x, 0, 0)).Lasting(1);

    private static void WithMachine(Action<Simulation, SceneObject, StateMachine> script) => Simulation.Run(sim =>
    {
        var target = sim.Open(_ => { }).Add("Target");
        script(sim, target, target.Add(new StateMachine()));
    });

    [Fact]
    public void A_cross_fade_takes_its_share_of_the_state_at_the_machines_speed_and_then_the_machine_rests() => WithMachine((sim, target, machine) =>
    {
        machine.Add("Low", Hold(target, 2)).Add("High", Hold(target, 4)).Play("Low");
        Assert.Equal(2, target.LocalPosition.X);

        machine.Speed = 2;
        // The fade takes 0.4 of a 1 s state, which at speed 2 is 0.2 s of play. After 0.1 s it is
        // half done, so x is (2 + 4) / 2 = 3.
        machine.CrossFade("High", 0.4f);
        sim.Pass(0.1f);
        Assert.Equal(3, target.LocalPosition.X, 0.01f);

        sim.Pass(0.5f);
        Assert.Equal(4, target.LocalPosition.X);
        Assert.Equal(0, sim.Runtime.Animations.AwakeCount);
    });

    [Fact]
    public void Parameters_wake_a_resting_machine_and_a_rebind_undoes_them() => WithMachine((sim, target, machine) =>
    {
        machine.Layer(0).Add("Idle", new Clip()).Add("Hit", Hold(target, 1)).Add("Down", Hold(target, 2)).StartIn("Idle")
            .When("Idle", "Hit", () => machine.GetBool("IsDead")).After("Hit", "Down");
        machine.Rebind();
        sim.Pass(1);

        // The machine has had a second to settle in Idle, so the change of the parameter itself
        // must get it going. Hit then lasts 1 s, and Down follows within the 2 s.
        machine.SetBool("IsDead", true);
        sim.Pass(2);
        Assert.Equal(("Down", 2), (machine.State, target.LocalPosition.X));

        // The rebind must clear IsDead as well as the pose, or Idle would lead straight to Hit
        // again.
        machine.Rebind();
        sim.Pass(1);
        Assert.Equal(("Idle", 0), (machine.State, target.LocalPosition.X));
    });

    [Fact]
    public void Blends_and_layers_mix_by_their_weights_without_allocating() => WithMachine((sim, target, machine) =>
    {
        machine.Layer(0).AddBlend("Move", "Speed", (0, Hold(target, 0, true)), (2, Hold(target, 10, true)), (4, Hold(target, 30, true)));
        machine.Layer(2).Add("Raise", Hold(target, 100)).Weight = 0.75f;
        machine.Play("Move");
        machine.Play("Raise");
        // Speed 3 is halfway between the blend's points at 2 and 4, giving (10 + 30) / 2 = 20. The
        // upper layer then takes three quarters: 0.25 * 20 + 0.75 * 100 = 80.
        machine.SetFloat("Speed", 3);
        sim.Pass(2);
        Assert.Equal(80, target.LocalPosition.X, 0.01f);

        Assert.Equal(0, Allocations.InSteadyPlay(() => sim.Pass(1)));
    });

    [Fact]
    public void Playing_the_current_state_goes_on_but_reactivating_starts_afresh() => WithMachine((sim, target, machine) =>
    {
        var entries = 0;
        machine.Add("Enter", Hold(target, 1).At(0, () => entries++), initial: true);
        // The three rounds add up to 1.8 s, past the end of the 1 s state, and still the event at
        // 0 must not fire again.
        for (var i = 0; i < 3; i++)
        {
            machine.Play("Enter");
            sim.Pass(0.6f);
        }

        Assert.Equal(1, entries);
        target.SetActive(false);
        target.SetActive(true);
        sim.Tick();
        Assert.Equal(2, entries);
    });

    [Fact]
    public void An_event_that_changes_the_state_cancels_the_later_events_of_its_frame() => WithMachine((sim, target, machine) =>
    {
        var late = 0;
        // Both events fall within the first frame, so only the change of state can keep the second
        // from firing.
        machine.Add("Next", Hold(target, 1)).Add("First", new Clip().At(0.001f, () => machine.Play("Next")).At(0.002f, () => late++)).Play("First");
        sim.Pass(1);

        Assert.Equal(("Next", 0), (machine.State, late));
    });
}
