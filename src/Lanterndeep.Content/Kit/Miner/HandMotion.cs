/*
 * Poses the arms and the eye of first-person view with clips of timed placings, and sets when one
 * clip gives way to another. Build adds Idle first, then the deaths, the interactions and GetUp on
 * layer 0, and last the two layers that run beside them. Clips on layer 0 come from Motion, which
 * places the tool hand, the free hand and the eye together, so a change of state leaves none of
 * them where the last clip had it. The conditions read the model and the machine each time they
 * are asked, not when Build runs.
 */
using static Lanterndeep.Game.Character.Interaction;

namespace Lanterndeep.Content.Kit;

/// <summary>
/// Fills the first-person state machine: the arms and the head on layer 0, lowering the tool on layer 1 and the lantern arm on layer 2.
/// Every arm is posed in the space of the eye.
/// </summary>
internal sealed class HandMotion(CharacterModel model, HandJoints joints)
{
    private const string Idle = "Idle";

    /// <summary>Low in the right corner and leaning away, so that the tool covers no clue on a wall ahead.</summary>
    private static readonly Placing Held = new(0.48f, -0.35f, 0.5f, 38, -12, 12);
    /// <summary>
    /// Far below the view: at 0.15 ahead, half of a 62-degree field reaches only 0.15 * tan 31, or
    /// 0.09, down. Whichever right arm a clip has no use for is kept here.
    /// </summary>
    private static readonly Placing Away = new(0.3f, -0.95f, 0.15f, 30);
    private static readonly Placing Level = new(0, 0, 0);
    /// <summary>
    /// Die and Suffocate end with the eye here and GetUp starts from here, so all of them must
    /// share it or the view would jump.
    /// </summary>
    private static readonly Placing OnTheGround = new(0.12f, -1.28f, 0.1f, -6, 14, 68);

    private StateMachine Machine => model.Machine;

    public void Build()
    {
        // The first and last keys are equal, so the loop closes without a jerk.
        var idle = Motion(loops: true, tool: [(0, Held), (1.8f, Held with { At = Held.At + new Vector3(0.002f, 0.007f, 0) }), (3.6f, Held)]);
        var arms = Machine.Layer(0).Add(Idle, idle).StartIn(Idle);
        AddDeaths(arms);
        AddToolWork();
        AddHandWork();
        AddBodyMoves();
        // The tool waits out of sight, where the deaths left it, until 1.4 seconds, and comes up
        // while the eye levels out.
        arms.Add("GetUp", Motion(tool: [(0, Away), (1.4f, Away), (2, Held)], head: [(0, OnTheGround), (1, new(0, -0.7f, 0, 30)), (2, Level)]))
            .After("GetUp", Idle);

        Machine.Layer(1).Weight = 1;
        // Lowering is the parent of the tool arm alone, so HideTool sinks the tool while layer 0
        // goes on posing its hand, and the free arm and the eye stay put.
        Machine.Layer(1)
            .Add("Raised", new Clip().Place(joints.Lowering, (0, Level)))
            .Add("Lowered", new Clip().Place(joints.Lowering, (0, new Placing(0, -0.55f, -0.1f, 30))))
            .StartIn("Raised")
            .When("Raised", "Lowered", () => Machine.GetBool("HideTool"), 0.28f)
            .When("Lowered", "Raised", () => !Machine.GetBool("HideTool"), 0.35f);

        // Only three quarters of the way from out of sight to these poses is ever gone.
        var raised = new Placing(-0.48f, 0.04f, 0.72f, -22, 14);
        // The lantern layer blends from this position. At a weight of 0.75 the wrist comes to
        // about (-0.46, -0.15, 0.59), since for its height -0.7 + 0.75 * 0.74 = -0.145.
        joints.LanternArm.Goal.LocalPosition = new Vector3(-0.4f, -0.7f, 0.2f);
        Machine.Layer(CharacterModel.LanternLayer)
            .Add("Carry", new Clip(loops: true).Place(joints.LanternArm.Goal, (0, raised), (1.5f, raised with { Turn = new(-20, 14, 4) }), (3, raised)))
            .Add("Drop", new Clip().Place(joints.LanternArm.Goal, (0, Away.Mirrored)))
            .StartIn("Carry")
            .When("Carry", "Drop", () => model.IsDead || Machine.GetBool("HideTool"), 0.3f)
            .When("Drop", "Carry", () => !model.IsDead && !Machine.GetBool("HideTool"), 0.35f);
    }

    private void AddDeaths(StateLayer arms)
    {
        Clip Death(params (float, Placing)[] head) => Motion(tool: [(0, Held), (0.45f, Away)], head: head).At(0, model.Say(BodySounds.Die));
        void Darken() => model.EDFPSDeadEff?.Invoke(1);

        var reeling = Death((0, Level), (0.5f, new(0, -0.1f, 0, -22, -8, -8)), (1.2f, new(0, -0.7f, 0.1f, 28, 10, 10)), (2.1f, OnTheGround));
        arms.Add("Die", Death((0, Level), (0.2f, new(0, -0.15f, -0.1f, -12, 0, 8)), (0.7f, OnTheGround)).At(0.05f, Darken))
            .Add("Suffocate", reeling.At(0.9f, Darken))
            .Add("Crash", Death((0, Level), (0.3f, new(0, -0.5f, 0.2f, 35, 0, -30))).At(0.05f, () => model.EDFPSTrollyDeadEff?.Invoke(1)));

        // Without the test of the state, a dead miner would meet the condition again and again and
        // his death would keep restarting.
        bool IsStruckDown() => model.IsDead && arms.State is not ("Die" or "Suffocate" or "Crash");
        // The condition for Die also holds in the two cases above it, so the special deaths must
        // stay listed first. Crash relies on AddInteraction naming the state after the code, here
        // Ride.
        arms.When(null, "Crash", () => IsStruckDown() && arms.State == Ride)
            .When(null, "Suffocate", () => IsStruckDown() && model.IsChoking)
            .When(null, "Die", IsStruckDown);
    }

    private void AddToolWork()
    {
        var raised = new Placing(0.36f, -0.1f, 0.5f, -30, -8, -4);
        var struck = new Placing(0.15f, -0.25f, 0.56f, 44, -24, 6);
        // Makes a new clip at each call, because the axe and the hammer add different effects to
        // theirs. The keys are counted from HitSeconds, so the blow lands when its effects do, and
        // the eye nods 0.03 seconds after it.
        Clip Stroke() => Motion(
            loops: true,
            tool: [(0, Held), (HitSeconds - 0.16f, raised), (HitSeconds, struck), (HitSeconds + 0.1f, struck), (StrokeSeconds, Held)],
            head: [(0, Level), (HitSeconds - 0.14f, new(0, 0, 0, -1.5f)), (HitSeconds + 0.03f, new(0, -0.02f, 0.04f, 2)), (StrokeSeconds, Level)]);

        model.AddInteraction(Axe, model.WithChips(Stroke()), Idle);
        model.AddInteraction(Hammer, model.WithToolHit(Stroke(), HitSeconds), Idle);
    }

    private void AddHandWork()
    {
        // Keeps the tool arm out of sight for the whole clip, so that only one right arm is seen
        // working.
        Clip Work(bool loops, params (float, Placing)[] keys) => Motion(loops, tool: [(0, Away)], free: keys);

        var touch = new Placing(0.1f, -0.15f, 0.52f, -14, -10);
        var twist = new Placing(0.1f, -0.19f, 0.52f, -8, -10, -75);
        model.AddInteraction(Interaction.Use, Work(false, (0, Away), (0.45f, touch), (0.6f, touch), (0.9f, twist), (1.15f, twist), (HandlingSeconds, Away)), Idle);

        var back = new Placing(0.3f, -0.2f, 0.52f, -64, 0, 8);
        var through = new Placing(0.16f, -0.22f, 0.56f, -68, 0, -22);
        // The last stretch holds still until StrokeSeconds, which gives the sweep the length of a
        // stroke and ends the loop where it began.
        var sweep = Work(true, (0, through), (0.35f, back), (0.8f, through), (StrokeSeconds, through));
        model.AddInteraction(Broom, model.WithToolHit(sweep, SweepSeconds), Idle);

        var carried = new Placing(0.24f, -0.24f, 0.56f);
        var fill = Work(false, (0, carried), (0.55f, new(0.22f, -0.3f, 0.64f, 50)), (0.95f, new(0.22f, -0.36f, 0.64f, -8)), (HandlingSeconds, carried));
        var empty = Work(false, (0, carried), (0.5f, new(0.32f, -0.3f, 0.46f, -15)), (0.8f, new(0.22f, -0.15f, 0.62f, 40)), (HandlingSeconds, carried));
        model.AddInteraction(FillBucket, model.WithToolHit(fill, SplashSeconds), Idle);
        model.AddInteraction(EmptyBucket, model.WithToolHit(empty, SplashSeconds), Idle);
    }

    private void AddBodyMoves()
    {
        var flung = new Placing(0.43f, -0.2f, 0.54f, -6, 0, -12);
        // The eye dips 0.2, rises 0.42 and ends 0.14 low as if landing; the change to Idle then
        // brings it level.
        var jump = Motion(
            tool: [(0, Held), (0.2f, Held with { At = Held.At - Vector3.UnitY * 0.08f }), (0.5f, flung), (0.85f, Held)],
            head: [(0, Level), (0.18f, new(0, -0.2f, 0, 4)), (0.5f, new(0, 0.42f, 0, -2)), (0.85f, new(0, -0.14f, 0, 5))]);
        var fall = Motion(
            tool: [(0, flung), (0.3f, new(0.38f, -0.1f, 0.54f, -16, 0, 6)), (0.6f, flung), (1, new(0.36f, -0.05f, 0.54f, -24, 0, 10))],
            head: [(0, new(0, 0, 0, 14, 0, 4)), (0.5f, new(0, 0, 0, 24, 0, -6)), (1.6f, new(0, 0, 0, -30, 0, 14))]);
        var low = new Placing(0, -0.25f, 0, 0, 0, 0.3f);
        // A rattle of 0.012 in height and 0.3 degrees of roll to either side, quick one way and
        // slower back, around an eye lowered by 0.25 for sitting.
        var ride = Motion(loops: true, tool: [(0, Away)], head: [(0, low), (0.14f, new(0, -0.238f, 0, 0, 0, -0.3f)), (0.45f, low)]);
        model.AddInteraction(Jump, model.WithJumpSounds(jump), Idle);
        model.AddInteraction(Fall, fall.At(0, model.Say(BodySounds.Fall)), Idle);
        model.AddInteraction(Ride, ride, Idle);
    }

    private Clip Motion((float, Placing)[] tool, (float, Placing)[]? head = null) => Motion(false, tool, head);

    /// <summary>
    /// An omitted free arm is sent out of sight and an omitted head is levelled, rather than being
    /// left out of the clip.
    /// </summary>
    private Clip Motion(bool loops, (float, Placing)[] tool, (float, Placing)[]? head = null, (float, Placing)[]? free = null) => new Clip(loops)
        .Place(joints.ToolArm.Goal, tool)
        .Place(joints.FreeArm.Goal, free ?? [(0, Away)])
        .Place(joints.Head, head ?? [(0, Level)]);
}
