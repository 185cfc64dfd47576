/*
 * Turns the poses of MinerMoves, MinerWork and MinerGait into clips on the skeleton and sets the
 * rules for changing between them. Build fills layer 0 with Idle, the deaths, the interactions,
 * the walk and GetUp; Idle is the state that the rest return to. Coughing and the lantern arm have
 * layers of their own, so they can go on over whatever the body does. Sounds, footsteps and food
 * are events placed at times in the clips, and reach the outside through the model.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>Fills the miner's state machine: the whole body on layer 0, coughing on layer 1 and the lantern arm on layer 2.</summary>
internal sealed class MinerMotion(CharacterModel model, MinerSkeleton skeleton)
{
    private const string Idle = "Idle";
    /// <summary>
    /// A "Speed" of exactly this or less counts as standing, so a speed that is dying down doesn't
    /// keep the feet stepping.
    /// </summary>
    private const float SlowestWalk = 0.15f;

    private StateMachine Machine => model.Machine;

    public void Build(Func<bool> isHeldStill)
    {
        var body = Machine.Layer(0).Add(Idle, skeleton.Animate(MinerMoves.Idle(), loops: true)).StartIn(Idle);
        AddDeaths(body);
        AddInteractions(body);
        // Being held still overrides the speed, and both are asked afresh at each check.
        AddWalking(body, () => Machine.GetFloat("Speed") > SlowestWalk && !isHeldStill());
        body.Add("GetUp", skeleton.Animate(MinerMoves.GetUp())).After("GetUp", Idle);
        AddCoughing(Machine.Layer(1));
        AddLanternArm(Machine.Layer(CharacterModel.LanternLayer));
    }

    private void AddDeaths(StateLayer body)
    {
        body.Add("Die", skeleton.Animate(MinerMoves.Die()).At(0, model.Say(BodySounds.Die)))
            .Add("Suffocate", skeleton.Animate(MinerMoves.Suffocate()).At(0, model.Say(BodySounds.Cough)).At(1.5f, model.Say(BodySounds.Die)));
        // Keeps a death that is under way from being started again. Die's condition covers choking
        // too, so Suffocate has to come before it.
        bool IsStruckDown() => model.IsDead && body.State is not ("Die" or "Suffocate");
        body.When(null, "Suffocate", () => IsStruckDown() && model.IsChoking).When(null, "Die", IsStruckDown, 0.1f);
    }

    private void AddInteractions(StateLayer body)
    {
        void Add(string code, Clip clip) => model.AddInteraction(code, clip, Idle);

        Add(Interaction.Use, skeleton.Animate(MinerWork.Use()));
        Add(Interaction.Axe, model.WithChips(skeleton.Animate(MinerWork.Axe(), loops: true)));
        Add(Interaction.Hammer, model.WithToolHit(skeleton.Animate(MinerWork.Hammer(), loops: true), Interaction.HitSeconds));
        Add(Interaction.Broom, model.WithToolHit(skeleton.Animate(MinerWork.Broom(), loops: true), Interaction.SweepSeconds));
        Add(Interaction.FillBucket, model.WithToolHit(skeleton.Animate(MinerWork.FillBucket()), Interaction.SplashSeconds));
        Add(Interaction.EmptyBucket, model.WithToolHit(skeleton.Animate(MinerWork.EmptyBucket()), Interaction.SplashSeconds));
        Add(Interaction.Jump, model.WithJumpSounds(skeleton.Animate(MinerMoves.Jump())));
        Add(Interaction.Fall, skeleton.Animate(MinerMoves.Fall()).At(0, model.Say(BodySounds.Fall)));
        Add(Interaction.Ride, skeleton.Animate(MinerMoves.Ride(), loops: true));

        AddTaking(Interaction.PickUp, skeleton.Animate(MinerWork.PickUp()));
        AddTaking(Interaction.Eat, skeleton.Animate(MinerWork.Eat()).At(1, model.Say(BodySounds.Eat)));
        AddTaking(Interaction.Drink, skeleton.Animate(MinerWork.Drink()).At(1, model.Say(BodySounds.Drink)));

        // MoveFood is called when the hand closes on the food and CallBackFromFood at the clip's
        // full length, so a change to the clip's duration also moves the moment when control comes
        // back.
        void AddTaking(string code, Clip clip)
        {
            Add(code, clip.At(MinerWork.GraspSeconds, () => model.MoveFood?.Invoke()).At(clip.Length, () => model.CallBackFromFood?.Invoke()));

            // The next thing may be taken before the code is seen to clear, and only a fresh run of the clip gives control back.
            body.After(code, Idle, 0.25f);
        }
    }

    private void AddWalking(StateLayer body, Func<bool> isWalking)
    {
        // Looks up Footstep at each step, so a handler may be set after Build, and having none is
        // fine.
        void Step() => model.Footstep?.Invoke();

        // Just after each heel strike, and at the same share of every cycle, so that no step is lost or doubled between gaits.
        var gaits = MinerGait.All.Select(gait =>
            (gait.Speed, skeleton.Animate(gait.Keys(), loops: true).At(gait.Seconds * 0.03f, Step).At(gait.Seconds * 0.53f, Step)));
        // "Speed" picks the mixture of gaits: 1.6, for instance, lies half way between those for 1
        // and 2.2.
        body.AddBlend("Move", "Speed", [.. gaits]).When(Idle, "Move", isWalking).When("Move", Idle, () => !isWalking(), 0.2f);
    }

    /// <summary>
    /// The clips set the weight of their own layer, 0 in Breathe and 1 in Cough. Changing between
    /// them thus fades the cough in and out, and while he breathes the chest and right arm are left
    /// to layer 0.
    /// </summary>
    private void AddCoughing(StateLayer layer)
    {
        Action<float> weight = share => layer.Weight = share;
        var cough = new Clip(loops: true)
            .Value(weight, (0, 1))
            .Turn(skeleton.Chest, (0, 10, 0, 0), (0.12f, 24, 0, 0), (0.3f, 14, 0, 0), (0.42f, 27, 0, 0), (0.9f, 6, 0, 0), (2, 10, 0, 0))
            .At(0, model.Say(BodySounds.Cough))
            .Place(skeleton.RightArm.Goal, (0, new Placing(0.12f, 0.42f, 0.22f, -55, -55)));
        // The "or" belongs to the pattern, so choking is required in both states. In any other
        // state, such as an interaction or a death, the cough gives way and the right arm is free
        // for that clip.
        bool IsCoughing() => model.IsChoking && Machine.State is Idle or "Move";
        layer.Add("Breathe", new Clip().Value(weight, (0, 0))).Add("Cough", cough).StartIn("Breathe")
            .When("Breathe", "Cough", IsCoughing, 0.3f)
            .When("Cough", "Breathe", () => !IsCoughing(), 0.3f);
    }

    /// <summary>
    /// Leaves the weight of the layer to others; BuildLit, for one, sets it to 0.75. In death the
    /// arm goes to the left hand's place in the prone pose, so that it lies down with the body.
    /// </summary>
    private void AddLanternArm(StateLayer layer)
    {
        // Only three quarters of this pose ever show, so it goes further than the arm is meant to.
        var wrist = skeleton.LeftArm.Goal;
        layer.Add("Carry", new Clip().Place(wrist, (0, new Placing(-0.64f, 0.34f, 0.34f, -30, -40))))
            .Add("Drop", new Clip().Place(wrist, (0, MinerMoves.Prone.LeftHand)))
            .StartIn("Carry")
            .When("Carry", "Drop", () => model.IsDead, 0.6f);
    }
}
