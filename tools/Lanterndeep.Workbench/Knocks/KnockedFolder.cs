using System.Text.Json;

namespace Lanterndeep.Workbench;

/// <summary>
/// A data folder for a run that saves soon after it starts: a settings change on the start screen, the level's start, and a checkpoint
/// that the continued run stands in. After a kill, every file must read whole and hold the state from before or after each save.
/// </summary>
internal sealed class KnockedFolder(string path, CheckpointMark mark)
{
    private const float Health = 100;
    private static readonly EconomyRecord Balances = new([("coin", 250), ("lifes", 3), ("hints", 2), ("energy", 1)]);

    /// <summary>The same, once a level's start has bought the hints back.</summary>
    private static readonly EconomyRecord HintsBoughtBack = new([("coin", 450), ("lifes", 3), ("hints", 0), ("energy", 1)]);

    public string Path => path;

    private string LevelFile => System.IO.Path.Combine(path, $"Level{mark.Level}.json");

    /// <summary>Writes the state from before the saves, through the game's own writers.</summary>
    public void Prepare()
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        Directory.CreateDirectory(path);
        var files = new DataFolder(new LocalDisk(path), new GameLog());
        var prefs = new Preferences(files);
        prefs.SetInt(PrefKeys.FirstTime, 1);
        prefs.SetInt(PrefKeys.Tutorial, 1);
        prefs.SetInt(PrefKeys.FirstTimePerspective, 0);
        prefs.SetInt(PrefKeys.ThirdPersonView, 0);
        prefs.SetInt(PrefKeys.LevelCurrent, mark.Level);
        prefs.SetText(PrefKeys.Language, "en");
        prefs.SetFloat(PrefKeys.Health, Health);
        prefs.SetInt($"Level{mark.Level}", 1);
        prefs.SetFloat($"{mark.Level}PositionCharX", mark.X);
        prefs.SetFloat($"{mark.Level}PositionCharZ", mark.Z);
        prefs.SetFloat($"{mark.Level}RotChar", mark.Heading);
        prefs.Save();
        files.Save(EconomyFile.Name, Balances.ToJson(), withBackup: true);
        files.Save(System.IO.Path.GetFileName(LevelFile), "{}");
        files.Flush();
    }

    /// <summary>Whether the checkpoint has reached the level's file.</summary>
    public bool HoldsCheckpoint() => ReadTable() is { } table && table.GetValueOrDefault(mark.Key).IsCollected;

    /// <summary>What is wrong with the folder; nothing when every file is whole and old or new.</summary>
    public IEnumerable<string> Faults()
    {
        foreach (var name in new[] { Preferences.FileName, Preferences.FileName + DataFolder.BackupSuffix })
        {
            if (ReadPreferences(name) is not { } prefs)
            {
                yield return $"{name} does not read";
                continue;
            }

            foreach (var fault in FaultsOf(name, prefs))
                yield return fault;
        }

        foreach (var name in new[] { EconomyFile.Name, EconomyFile.Name + DataFolder.BackupSuffix })
        {
            var record = Attempt(() => EconomyRecord.FromJson(File.ReadAllText(System.IO.Path.Combine(path, name))));
            if (record is null)
                yield return $"{name} does not read";
            else if (record.ToJson() != Balances.ToJson() && record.ToJson() != HintsBoughtBack.ToJson())
                yield return $"{name} holds balances that no save made: {record.ToJson()}";
        }

        if (ReadTable() is null)
            yield return $"{System.IO.Path.GetFileName(LevelFile)} does not read";
    }

    /// <summary>Which of the saves have reached the disk, in words.</summary>
    public string Describe()
    {
        var prefs = ReadPreferences(Preferences.FileName);
        return string.Join(
            ", ",
            HoldsCheckpoint() ? "checkpoint in the level file" : "level file as before",
            prefs?.GetInt(PrefKeys.FirstTimeSaveCharPos) == 1 ? "position saved" : "position as before",
            prefs?.GetInt(PrefKeys.FirstTimePerspective) == 1 ? "view choice saved" : "view choice as before");
    }

    private IEnumerable<string> FaultsOf(string name, Preferences prefs)
    {
        var unchanged = new (string Key, int Value)[]
        {
            (PrefKeys.FirstTime, 1), (PrefKeys.Tutorial, 1), (PrefKeys.ThirdPersonView, 0), (PrefKeys.LevelCurrent, mark.Level),
            ($"Level{mark.Level}", 1),
        };
        foreach (var (key, value) in unchanged.Where(entry => prefs.GetInt(entry.Key, -99) != entry.Value))
            yield return $"{name} lost {key}={value}";
        if (prefs.GetText(PrefKeys.Language) != "en")
            yield return $"{name} lost the language";
        if (prefs.GetFloat(PrefKeys.Health) is var health && health != Health && health != Health - CheckPointScript.HealthCost)
            yield return $"{name} holds a health of {health}, which no save made";

        // The level's file is written before the position and the health that go with it.
        var checkpointSaved = prefs.GetInt(PrefKeys.FirstTimeSaveCharPos) == 1 || prefs.GetFloat(PrefKeys.Health) < Health;
        if (checkpointSaved && !HoldsCheckpoint())
            yield return $"{name} holds the checkpoint's position, but the level file does not hold the checkpoint";
    }

    private Preferences? ReadPreferences(string name)
    {
        // Read alone, in a folder of its own, so that a damaged file cannot hide behind its backup.
        using var alone = new TemporaryFolder();
        if (!File.Exists(System.IO.Path.Combine(path, name)))
            return null;
        File.Copy(System.IO.Path.Combine(path, name), alone.File(Preferences.FileName));
        var log = new GameLog();
        var warned = false;
        log.Written += (level, _) => warned |= level >= LogLevel.Warning;
        var prefs = new Preferences(new DataFolder(new LocalDisk(alone.Path), log));
        return warned ? null : prefs;
    }

    private Dictionary<string, InvertoryStuct>? ReadTable() =>
        Attempt(() => JsonSerializer.Deserialize<Dictionary<string, InvertoryStuct>>(File.ReadAllText(LevelFile)));

    private static T? Attempt<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            return null;
        }
    }
}
