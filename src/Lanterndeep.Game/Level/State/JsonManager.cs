using System.Text.Json;

namespace Lanterndeep.Game.Level;

/// <summary>The level's state table and its file. It must be enabled before anything that reads a record.</summary>
public sealed class JsonManager : Component
{
    /// <summary>The number of the level that was loaded last.</summary>
    [field: ThreadStatic]
    public static int Level { get; private set; }

    [field: ThreadStatic]
    public static Dictionary<string, InvertoryStuct> AllData { get => field ??= []; private set; }

    public static string saveFile => $"Level{Level}.json";

    /// <summary>The level as the player counts it.</summary>
    public static string LevelName => Level <= 0 ? "Tutorial" : $"{Level + 1}";

    /// <summary>The level as analytics name it.</summary>
    public static string LevelLabel => $"Level{LevelName}";

    /// <summary>Whether starting this level continues a run; if not, its file is wiped.</summary>
    public static bool RunInProgress
    {
        get => Prefs.GetInt($"Level{Level}") != 0;
        set
        {
            Prefs.SetInt($"Level{Level}", value ? 1 : 0);
            Prefs.Save();
        }
    }

    public required int LevelCount { get; init; }

    /// <summary>Stores a record in memory; the file gets it at the next checkpoint.</summary>
    public static void AdToJson(string key, InvertoryStuct record) => AllData[key] = record;

    public static InvertoryStuct ReadFromJson(string key) => AllData.GetValueOrDefault(key);

    public static void ReadJson()
    {
        if (!Files.Exists(saveFile))
        {
            Log.Error("Dont Have Json");
            AllData = [];
            if (RunInProgress)
                SavedPosition.Delete();
        }
        else if (RunInProgress && Files.Load(saveFile, Parse) is { } table)
        {
            AllData = table;
        }
        else
        {
            BeginFreshRun();
        }
    }

    /// <summary>Writes the table to the file; false if that failed and the earlier file still stands.</summary>
    public static bool SaveJson() => Files.SaveNow(saveFile, JsonSerializer.Serialize(AllData, LevelStateJson.Default.Table));

    protected override void OnCreate() => Level = LevelCount;

    protected override void OnEnable()
    {
        ReadJson();

        // The game was ended between writing the finish and clearing the run.
        if (Object.Scene.Root.FindAll<CheckPointScript>().Any(checkpoint => checkpoint is { FinishedLevel: true, IsRecorded: true }))
            BeginFreshRun();
    }

    /// <summary>A count below zero, which no run can make, reads as none; the rest of the file stands.</summary>
    private static Dictionary<string, InvertoryStuct>? Parse(string text)
    {
        var table = JsonSerializer.Deserialize(text, LevelStateJson.Default.Table);
        foreach (var (key, record) in table?.Where(entry => entry.Value.HowMuchHave < 0).ToList() ?? [])
        {
            Log.Warning($"{saveFile} holds {record.HowMuchHave} of {key}, which reads as none");
            table![key] = record with { HowMuchHave = 0 };
        }

        return table;
    }

    private static void BeginFreshRun()
    {
        AllData = [];
        SavedPosition.Delete();
        RunInProgress = SaveJson();
        Log.Debug($"Reset Json File {Level}");
    }
}
