/*
 * Builds the three verbs and turns the outcome of their trials into an exit code, 0 if all
 * succeeded and 1 otherwise. The first two go through Create, which adds the shared options, makes
 * a Sitting from the parsed line and hands it to the verb's own lambda. The third takes only a
 * scene and makes its own sittings. Every trial is a function that returns a line of text or
 * throws, and Report turns either into a printed line and a bool. The options are fields because
 * the same instance must be both added to a command and used to read its value.
 */
using System.CommandLine;

namespace Lanterndeep.Workbench;

/// <summary>The verbs <c>play</c>, <c>monkey</c> and <c>sweep</c>. Each prints a line for a trial, and fails if any trial does.</summary>
internal sealed class PlayCommands
{
    private const string All = "all";
    /// <summary>
    /// Sweep runs seeds 1 to 5: the odd ones in first person, 2 and 4 in third.
    /// </summary>
    private const int MonkeySeeds = 5;

    private readonly Argument<string> _scene = new("SCENE") { Description = "A level's scene, such as Level-1." };
    private readonly Option<string> _view = new Option<string>("--view") { Description = "first or third.", DefaultValueFactory = _ => "first" }
        .AcceptOnlyFromAmong("first", "third");

    private readonly Option<int> _fps = new("--fps") { Description = "Frames a second, from 10 to 1000.", DefaultValueFactory = _ => 60 };
    private readonly Option<WindowSize> _size = WindowSize.CreateOption();
    private readonly Option<int> _seed = new("--seed") { Description = "The same seed gives the same game." };
    private readonly Option<bool> _watch = new("--watch") { Description = "Show the game in a window, in real time." };
    private readonly Option<float> _minutes = new("--minutes") { Description = "Of random input.", DefaultValueFactory = _ => 3 };

    /// <summary>
    /// LevelOf runs before Report is entered, so a mistyped scene ends the command with a
    /// StartupException and is not printed as a failed trial.
    /// </summary>
    public Command CreatePlay() => Create(
        "play",
        $"Wins a level with input events alone; or with \"{All}\", one game from an empty data folder to the ending.",
        (line, sitting) => line.GetValue(_scene) == All
            ? Report($"{All}, {sitting.ViewName}", () => PlayAll(sitting))
            : Report($"{line.GetValue(_scene)}, {sitting.ViewName}", new LevelTrials(LevelOf(line), sitting).Win));

    public Command CreateMonkey()
    {
        var command = Create(
            "monkey",
            $"Gives a level random input, focus changes and resizes, and must still win it; or with \"{SceneNames.Start}\", the start screen and the shop, which must account for every change in the balances.",
            (line, sitting) =>
            {
                var minutes = line.GetValue(_minutes);
                if (line.GetValue(_scene) == SceneNames.Start)
                    return Report($"{SceneNames.Start}, seed {sitting.Seed}", () => new ScreenTrials(sitting).RompOnStartScreen(minutes));
                var trials = new LevelTrials(LevelOf(line), sitting);
                return Report($"{line.GetValue(_scene)}, {sitting.ViewName}", () => trials.WinAfterMonkeying(minutes));
            });
        // Added here and not in Create, as no other verb reads it. The action above reads it only
        // when the command is invoked, by which time it belongs to the command.
        command.Add(_minutes);
        return command;
    }

    public Command CreateSweep()
    {
        var command = new Command("sweep", "Puts a level through every trial: frame rates, restarts, deaths, doors and monkeys, in both views.") { _scene };
        // Counts the failures, so one failed trial doesn't stop the rest. Up to three run at once,
        // and their lines appear in the order in which they finish.
        command.SetAction(line => Sweep(LevelOf(line)).AsParallel().WithDegreeOfParallelism(3).Count(trial => !Report(trial.Name, trial.Run)) == 0 ? 0 : 1);
        return command;
    }

    /// <summary>
    /// Yields 16 trials: one of doors, five for each of the two views, and five monkeys. Each has a
    /// LevelTrials of its own, so trials that run side by side don't share one.
    /// </summary>
    private static IEnumerable<(string Name, Func<string> Run)> Sweep(int level)
    {
        yield return ("doors", new LevelTrials(level, new Sitting()).KeepDoorsInTheWay);
        foreach (var sitting in (Sitting[])[new(ThirdPerson: false), new(ThirdPerson: true)])
        {
            // The copy leaves the sitting itself at its default rate, which the restarts and
            // deaths below use.
            foreach (var rate in (int[])[20, 60, 144])
                yield return ($"{sitting.ViewName}, {rate} fps", new LevelTrials(level, sitting with { FramesPerSecond = rate }).Win);
            yield return ($"{sitting.ViewName}, restarts", new LevelTrials(level, sitting).WinAcrossRestarts);
            yield return ($"{sitting.ViewName}, deaths", new LevelTrials(level, sitting).WinAfterDying);
        }

        foreach (var sitting in Enumerable.Range(1, MonkeySeeds).Select(seed => new Sitting(ThirdPerson: seed % 2 == 0, Seed: seed)))
            yield return ($"{sitting.ViewName}, monkey with seed {sitting.Seed}", () => new LevelTrials(level, sitting).WinAfterMonkeying(minutes: 3));
    }

    /// <summary>
    /// WholeGame.Play returns nothing and prints each level as it is won, so a fixed text stands
    /// for the result that Report prints last.
    /// </summary>
    private static string PlayAll(Sitting sitting)
    {
        WholeGame.Play(sitting, Console.WriteLine);
        return "played to the end";
    }

    private static bool Report(string name, Func<string> trial)
    {
        try
        {
            // The trial runs while this text is being put together, so if it throws, nothing has
            // yet gone to standard output.
            Console.WriteLine($"{name}: {trial()}");
            return true;
        }
        catch (Exception failure)
        {
            // An AutoplayException says in its message what went wrong in the game; anything else
            // is printed whole, with its stack trace.
            Console.Error.WriteLine($"{name}: FAILED. {(failure is AutoplayException ? failure.Message : failure)}");
            return false;
        }
    }

    private Command Create(string name, string description, Func<ParseResult, Sitting, bool> run)
    {
        var command = new Command(name, description) { _scene, _view, _fps, _size, _seed, _watch };
        command.SetAction(line =>
        {
            // Checked before a window opens. Both ends are allowed: 10 and 1000 pass, 9 and 1001
            // don't.
            if (line.GetValue(_fps) is < 10 or > 1000)
                throw new StartupException("--fps takes a number from 10 to 1000.");
            using var window = line.GetValue(_watch) ? new GameWindow(line.GetValue(_size)) : null;
            var sitting = new Sitting(line.GetValue(_view) == "third", line.GetValue(_fps), line.GetValue(_seed));
            return run(line, sitting with { Size = line.GetValue(_size), Window = window }) ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// The cast to int? lets FirstOrDefault give null when no level matches; with plain ints it
    /// would give 0, and the error would never be thrown.
    /// </summary>
    private int LevelOf(ParseResult line) =>
        LevelTrials.Levels.Cast<int?>().FirstOrDefault(level => SceneNames.Level(level!.Value) == line.GetValue(_scene))
        ?? throw new StartupException($"There is no such level: choose one of {string.Join(", ", LevelTrials.Levels.Select(SceneNames.Level))}.");
}
