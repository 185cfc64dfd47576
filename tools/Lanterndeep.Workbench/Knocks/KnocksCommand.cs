using System.CommandLine;

namespace Lanterndeep.Workbench;

/// <summary>
/// The <c>knocks</c> verb: starts the real game again and again on a prepared data folder, kills it at random moments around its
/// saves, and checks that every file still reads and holds the state from before or after each save, and that the game starts again.
/// </summary>
internal static class KnocksCommand
{
    private const string FirstScreen = "scene: Loading";

    /// <summary>How far from a save a kill may fall, either way.</summary>
    private const double SpreadSeconds = 0.3;

    /// <summary>Long enough for the loading screen to offer Continue; Enter is pressed this often.</summary>
    private const double PressSeconds = 0.4;

    private const double SettleSeconds = 3;
    private const double OneFrame = 0.1;
    private const double PatienceSeconds = 120;

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many times to kill the game.", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same moments." };
        var level = new Option<int>("--level") { Description = "The level whose checkpoint is saved.", DefaultValueFactory = _ => 0 };
        var command = new Command("knocks", "Kills the real game around its saves (needs a display and xdotool), and checks what it left.")
        {
            kills, seed, level,
        };
        command.SetAction(line => Run(line.GetValue(kills), line.GetValue(seed), line.GetValue(level)));
        return command;
    }

    private static int Run(int kills, int seed, int level)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            throw new StartupException("knocks needs a display: run it under xvfb-run -a.");

        using var work = new TemporaryFolder();
        var folder = new KnockedFolder(work.File("data"), CheckpointMark.Find(level));
        var saves = Calibrate(folder, level);
        Console.WriteLine($"saves at {string.Join(", ", saves.Select(save => $"{save.Offset:0.00} s after \"{save.Anchor}\""))}");

        var random = new Random(seed);
        var (failures, torn) = (0, 0);
        var outcomes = new Dictionary<string, int>();
        for (var kill = 1; kill <= kills; kill++)
        {
            folder.Prepare();
            var (anchor, offset) = saves[random.Next(saves.Count)];
            var moment = offset + ((random.NextDouble() * 2) - 1) * SpreadSeconds;
            using (var game = new GameProcess(folder.Path))
            {
                Drive(game, level, () => game.SeenAt(anchor) is { } seen && game.Seconds >= seen + moment);
                game.Kill();
            }

            torn += Directory.EnumerateFiles(folder.Path, "*.tmp").Any() ? 1 : 0;
            var faults = folder.Faults().Concat(Restart(folder)).ToList();
            var outcome = folder.Describe();
            outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
            if (faults.Count > 0)
            {
                failures++;
                Console.WriteLine($"kill {kill}, {moment:0.00} s after \"{anchor}\": {string.Join("; ", faults)}");
            }
        }

        foreach (var (outcome, count) in outcomes.OrderByDescending(entry => entry.Value))
            Console.WriteLine($"{count,5}  {outcome}");
        Console.WriteLine($"{kills} kills, {torn} of them in the middle of a write: {failures} left a fault");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Plays one run to its end and notes when the saved files changed, each time after the last screen that had come up before it.
    /// Timing from there, rather than from the start, leaves out how long the screens before took to load.
    /// </summary>
    private static List<(string Anchor, double Offset)> Calibrate(KnockedFolder folder, int level)
    {
        folder.Prepare();
        var saves = new List<(string, double)>();
        var last = Snapshot(folder.Path);
        double? saved = null;
        using var game = new GameProcess(folder.Path);
        string[] anchors = [FirstScreen, $"scene: {SceneNames.Start}", $"scene: {SceneNames.Level(level)}"];
        Drive(game, level, () =>
        {
            foreach (var line in anchors)
                game.SeenAt(line);
            var now = Snapshot(folder.Path);
            if (!now.SequenceEqual(last))
            {
                // A screen's line reaches the log at the end of the frame, after the saves of that frame.
                var anchor = anchors.LastOrDefault(line => game.SeenAt(line) < game.Seconds - OneFrame) ?? "";
                saves.Add((anchor, game.Seconds - (game.SeenAt(anchor) ?? 0)));
            }

            last = now;
            if (saved is null && folder.HoldsCheckpoint())
                saved = game.Seconds;
            return game.Seconds > saved + SettleSeconds;
        });
        return saves;
    }

    /// <summary>Presses Enter through the loading screen, the choice of view and Play, and then walks on into the checkpoint.</summary>
    private static void Drive(GameProcess game, int level, Func<bool> done)
    {
        var (pressed, inLevel) = (0.0, false);
        while (!done())
        {
            if (game.HasExited)
                throw new StartupException($"The game ended by itself:\n{game.Output}");
            if (game.Seconds > PatienceSeconds)
                throw new StartupException($"The game did not save its checkpoint in {PatienceSeconds} s:\n{string.Join('\n', game.LogLines())}");
            if (game.Seconds > pressed + PressSeconds)
            {
                inLevel = inLevel || game.Logged($"scene: {SceneNames.Level(level)}");
                game.Press(inLevel ? "w" : "Return", hold: inLevel);
                pressed = game.Seconds;
            }

            Thread.Sleep(5);
        }
    }

    /// <summary>Starts the game again on what the kill left, and waits for its first screen.</summary>
    private static IEnumerable<string> Restart(KnockedFolder folder)
    {
        using var game = new GameProcess(folder.Path);
        while (!game.Logged(FirstScreen))
        {
            if (game.HasExited || game.Seconds > PatienceSeconds)
                return [$"the game did not start again: {game.Output}"];
            Thread.Sleep(20);
        }

        return game.LogLines().Where(line => line.Contains("damaged") || line.StartsWith("error:")).Select(line => $"at the restart, {line}");
    }

    /// <summary>The saved files as they stand; a file that went while this looked counts as a change, as an empty list.</summary>
    private static List<(string, long, DateTime)> Snapshot(string folder)
    {
        try
        {
            return
            [
                .. new DirectoryInfo(folder).EnumerateFiles()
                    .Where(file => file.Name is not (LogFile.FileName or LogFile.OlderFileName or "in-use.lock") && !file.Name.StartsWith("trial-"))
                    .Select(file => (file.Name, file.Length, file.LastWriteTimeUtc))
                    .Order(),
            ];
        }
        catch (FileNotFoundException)
        {
            return [];
        }
    }
}
