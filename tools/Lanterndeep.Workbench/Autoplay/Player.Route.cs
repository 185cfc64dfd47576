namespace Lanterndeep.Workbench;

// Following the level's own walkthrough.
public sealed partial class Player
{
    public static Walkthrough Route =>
        Scenes.Active.Root.FindAll<Walkthrough>().SingleOrDefault() ?? throw new AutoplayException($"{Scenes.Active.Name} has no walkthrough");

    public static bool HasWon => UiManager.DefaultState == UiManager.State.Won;

    /// <summary>Loads a level as the start screen would, and runs its first frames.</summary>
    public void Begin(int level)
    {
        Scenes.Load(SceneNames.Level(level));
        sim.Tick(3);
    }

    /// <summary>Plays the walkthrough from the last checkpoint that the run has reached, to the end.</summary>
    /// <param name="before">Called before each step; false stops the play there.</param>
    public void PlayOn(Func<Step, bool>? before = null)
    {
        var steps = Route.Steps;
        for (var index = steps.FindLastIndex(step => step is Reach { Checkpoint.IsRecorded: true }) + 1; index < steps.Count && !HasWon; index++)
        {
            var name = $"step {index + 1} of {steps.Count}, {steps[index]}";
            try
            {
                if (before?.Invoke(steps[index]) == false)
                    return;
                Perform(steps[index]);
            }
            catch (AutoplayException) when (HasWon)
            {
                // Won on the way, as the monkey's wanderings can make a step's path cross the finish: nothing is left to do.
                return;
            }
            catch (Exception failure) when (failure is AutoplayException or TimeoutException)
            {
                throw new AutoplayException($"{failure.Message}: {name}, {Situation()}", failure);
            }
        }

        if (!HasWon)
            throw new AutoplayException("The walkthrough ends before the level is won");
    }

    public void Perform(Step step)
    {
        Action act = step switch
        {
            GoTo go => () => WalkTo(go.Point),
            Take take => () => this.Take(take.PickUp),
            Use use => () => this.Use(use.Event),
            Solve solve => () => this.Solve(solve.Device),
            Act prompt => () => this.Act(prompt.Prompt),
            Consume consume => () => this.Consume(consume.Item),
            Reach reach => () => this.Reach(reach.Checkpoint),
            Throw lever => () => this.Throw(lever.Switch),
            Push push => () => this.Push(push.Crate, push.To),
            Leap jump => () => this.Jump(jump.Event),
            Choose choice => () => this.Choose(choice.Side),
            WaitUntil wait => () => Await(wait.Condition, what: "its condition"),
            _ => throw new AutoplayException("The autoplayer knows no such step"),
        };
        act();
    }

    private static string Situation() => InstanceManager.instance is null
        ? $"in the scene {Scenes.Active.Name}"
        : $"at {Position:0.0} with {ValueManager.Health:0} health (state {UiManager.DefaultState}, CanControl {CharacterGlobalPrefs.CanControl}, "
            + $"JoystickEnabled {CharacterGlobalPrefs.JoystickEnabled}, CalledMoveDirect {CharacterGlobalPrefs.CalledMoveDirect}, "
            + $"DirectRotateBool {FPSCharacterMovement.DirectRotateBool}, InteractionEnabled {InteractionControl.InteractionEnabled}, "
            + $"in front: {Widgets.WidgetAt(Screen.Size / 2)?.Object.Path ?? "nothing"})";
}
