/*
 * Runs the miner's animation machine by setting its parameters, and observes the foot, the
 * callbacks and the overlays that result. WithMiner opens a scene with the full figure, while the
 * first person test builds the hands alone. Time has to pass after each change, as the machine
 * advances with the simulation.
 */
namespace Lanterndeep.Tests;

public class MinerTests
{
    private static void WithMiner(Action<Simulation, CharacterModel> script) => Simulation.Run(sim =>
    {
        CharacterModel miner = null!;
        sim.Open(scene => miner = Miner.Build(scene.Add("Body")));
        script(sim, miner);
    });

    [Theory, InlineData(0.8f), InlineData(1.6f), InlineData(2.2f), InlineData(3.6f), InlineData(4.2f)]
    public void A_foot_that_is_flat_on_the_ground_stays_where_it_is(float speed) => WithMiner((sim, miner) =>
    {
        // Small steps give many samples in the short time a foot is flat.
        sim.FramesPerSecond = 240;
        var foot = miner.Figure.FindNamed("LeftLeg")!.Get<Limb>().End;
        miner.Machine.SetFloat("Speed", speed);
        sim.Pass(1);

        var (start, paces) = (foot.Position, new List<float>());
        for (var frame = 0; frame < 480; frame++, start = foot.Position)
        {
            sim.Tick();
            if (foot.Position.Y < 0.104f && foot.Up.Y > 0.9995f)
                paces.Add((start.Z - foot.Position.Z) * sim.FramesPerSecond);
        }

        // The median ignores odd frames at touchdown and lift. The tolerance is 8 percent, about
        // 0.18 at speed 2.2.
        Assert.Equal(speed, paces.Order().ElementAt(paces.Count / 2), speed * 0.08f);
    });

    [Theory, InlineData(1), InlineData(16), InlineData(17)]
    public void Taking_something_calls_back_every_time_even_when_the_next_is_taken_at_once(int code) => WithMiner((sim, miner) =>
    {
        var calls = "";
        miner.MoveFood = () => calls += "grasp ";
        miner.CallBackFromFood = () =>
        {
            // The first callback finds no "done" yet and asks for the same action again at once;
            // the second sets 0, which lets the machine return to Idle.
            miner.Machine.SetInt("Interactions", calls.Contains("done", StringComparison.Ordinal) ? 0 : code);
            calls += "done ";
        };

        miner.Machine.SetInt("Interactions", code);
        sim.Pass(8);

        Assert.Equal(("grasp done grasp done ", "Idle"), (calls, miner.Machine.State));
    });

    [Theory, InlineData(0, false, "dead"), InlineData(19, false, "dead"), InlineData(0, true, "dead"), InlineData(6, false, "crash")]
    public void A_death_in_first_person_raises_its_overlay_once(int code, bool noAir, string expected) => Simulation.Run(sim =>
    {
        CharacterModel hands = null!;
        sim.Open(scene => hands = Miner.BuildHands(scene.Add("Body"), scene.Add("Head"), scene.Add("Hands")));
        var raised = "";
        hands.EDFPSDeadEff = _ => raised += "dead";
        hands.EDFPSTrollyDeadEff = _ => raised += "crash";
        hands.Machine.SetInt("Interactions", code);
        sim.Pass(1);

        hands.Machine.SetBool("NoAir", noAir);
        hands.Machine.SetBool("IsDead", true);
        sim.Pass(5);

        // The text grows with each call, so an overlay raised twice would read "deaddead".
        Assert.Equal(expected, raised);
    });
}
