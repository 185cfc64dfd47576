namespace Lanterndeep.Workbench;

/// <summary>What every level must stand up to. Each trial throws if the level fails it, and else says what it did.</summary>
public sealed class LevelTrials(int level, Sitting sitting)
{
    /// <summary>More than any trial can spend.</summary>
    private const int SpareLives = 60;

    /// <summary>The numbers of the levels in the scene catalog.</summary>
    public static IEnumerable<int> Levels => Enumerable.Range(SceneNames.FirstLevel, SceneNames.LastLevel - SceneNames.FirstLevel + 1)
        .Where(number => GameScenes.All.ContainsKey(SceneNames.Level(number)));

    public static string DescribeWin(double seconds) =>
        $"won in {TimeSpan.FromSeconds(seconds):m\\:ss} with {ValueManager.Health:0} health, {CoinManager.Energy} energy and {CoinManager.Coins} coins";

    public string Win()
    {
        var report = "";
        sitting.PlayLevel(level, player =>
        {
            player.PlayOn();
            report = DescribeWin(Time.RealNow);
        });
        return report;
    }

    /// <summary>Quits just past each checkpoint, and starts the game again on the same data folder.</summary>
    public string WinAcrossRestarts()
    {
        using var folder = new TemporaryFolder();
        var (starts, won, reached) = (0, false, 0);
        while (!won)
        {
            starts++;
            (sitting with { DataFolder = folder.Path }).PlayLevel(level, player =>
            {
                var checkpoints = Player.Route.Steps.OfType<Reach>().Select(step => step.Checkpoint).ToList();
                int CountReached() => checkpoints.Count(checkpoint => checkpoint.IsRecorded);
                if (CountReached() != reached)
                    throw new AutoplayException($"Of the {reached} checkpoints reached, {CountReached()} were there after starting again");
                player.PlayOn(before: _ => CountReached() == reached);
                (won, reached) = (Player.HasWon, CountReached());
            });
        }

        return $"won across {starts - 1} restarts";
    }

    /// <summary>Dies in each harmful zone as soon as there is a way into it, and continues.</summary>
    public string WinAfterDying()
    {
        var report = "";
        sitting.PlayLevel(level, player =>
        {
            CoinManager.AdLifes(SpareLives);
            var daredevil = new Daredevil(player);
            while (!Player.HasWon)
            {
                Step? last = null;
                player.PlayOn(before: step => !IsAtLeisure(last, last = step) || !daredevil.FindDeath());
                if (!Player.HasWon)
                    player.ContinueAfterDeath();
            }

            report = $"won after dying in [{string.Join(", ", daredevil.DiedIn)}]; found no way to die in [{string.Join(", ", daredevil.Spared)}]";
        });
        return report;
    }

    /// <summary>
    /// Lets a monkey loose before steps of the walkthrough and inside devices, for so long in all, and keeps the accounts all the
    /// while: the walkthrough's steps too must move the balances only for a cause.
    /// </summary>
    public string WinAfterMonkeying(float minutes)
    {
        var (setbacks, accounts) = (0, "");
        sitting.PlayLevel(level, player =>
        {
            CoinManager.AdLifes(SpareLives);
            using var ledger = new Ledger(player.Sim);
            var monkey = new Monkey(player, sitting.Seed) { Ledger = ledger };
            var visited = new HashSet<int>();
            var seconds = 60 * minutes / Player.Route.Steps.Count;
            while (!Player.HasWon || InstanceManager.instance is null)
            {
                var (scene, route, hasRomped) = (Scenes.Active, Player.Route.Steps, false);
                bool IsUpset() => Scenes.Active != scene || CharacterGlobalPrefs.Dead;
                try
                {
                    player.PlayOn(before: step =>
                    {
                        var index = route.FindIndex(other => ReferenceEquals(other, step));
                        if (IsAtLeisure(route.ElementAtOrDefault(index - 1), step) && visited.Add(index))
                        {
                            hasRomped = true;
                            monkey.RompAt(step, seconds);
                        }

                        return !IsUpset();
                    });
                }
                catch (AutoplayException) when (hasRomped && IsUpset())
                {
                    // The monkey may have wasted time or health that the next steps needed. The checkpoint must put that right.
                }

                if (IsUpset())
                {
                    setbacks++;
                    player.ReturnToLevel(level);
                }
            }

            accounts = ledger.Summary;
        });
        return $"won after {minutes:0.#} minutes of monkeying and {setbacks} {(setbacks == 1 ? "return" : "returns")} to a checkpoint; {accounts}";
    }

    /// <summary>With every other obstacle gone, each required door still parts its two sides, and so keeps the finish out of reach.</summary>
    public string KeepDoorsInTheWay()
    {
        var count = 0;
        sitting.PlayLevel(level, _ =>
        {
            var obstacles = Scenes.FindAll<PathObstacle>();
            foreach (var door in Player.Route.RequiredDoors)
            {
                bool IsPassable(bool shut)
                {
                    var leaf = door.Leaf.FindAll<PathObstacle>();
                    obstacles.ForEach(obstacle => obstacle.Enabled = shut && leaf.Contains(obstacle));
                    var (corners, beyond) = (new List<Vector3>(), door.Face.Ahead(1.6f).Position);
                    return Navigation.FindPath(door.Face.Back(0.8f).Position, beyond, corners) && Player.FlatDistance(corners[^1], beyond) < 0.7f;
                }

                if (IsPassable(shut: true) || !IsPassable(shut: false))
                    throw new AutoplayException($"The door at {door.Face.Position:0.0} can be walked round, or not walked through");
                count++;
            }
        });
        return $"none of {count} required doors can be walked round";
    }

    /// <summary>Between two steps that do not hang together, as waypoints round a hazard or a ride and its choice do.</summary>
    private static bool IsAtLeisure(Step? last, Step next) =>
        last is null or Take or Use or Solve or Act or Reach && next is Take or Use or Solve or Act or Reach or GoTo;
}
