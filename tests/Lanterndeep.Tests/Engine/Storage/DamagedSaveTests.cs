/*
 * Damages one file of a saved run, or makes the disk fail in mid-game, and checks that the level
 * still starts, that little is lost and that play reaches another checkpoint. Each case copies the
 * SavedRun fixture, lets Damage rewrite the named file and plays a sitting on a FailingDisk. That
 * disk only fails in the mid-game case, which then plays a second sitting to see what was kept.
 * The expected message is looked for once the first sitting is over.
 */
using System.Text.Json.Nodes;

namespace Lanterndeep.Tests;

public sealed class DamagedSaveTests(SavedRun saved) : IClassFixture<SavedRun>
{
    /// <summary>
    /// Stands where a file name would. No file is rewritten for it, and the damage beside it is
    /// only a label that Damage couldn't parse.
    /// </summary>
    private const string MidGame = "the disk, mid-game";
    private const string FullThenReadOnly = "full and read-only in turn";

    /// <summary>
    /// Each case gives the file, its damage, whether the first checkpoint survives and a text that
    /// must be logged. The checkpoint is lost only when Level0.json as a whole can't be read; one
    /// bad value in it doesn't cost the run.
    /// </summary>
    [Theory]
    [InlineData(Preferences.FileName, "empty", true, "preferences.json is damaged")]
    [InlineData(Preferences.FileName, "cut off", true, "preferences.json is damaged")]
    [InlineData(Preferences.FileName, "garbage", true, "preferences.json is damaged")]
    [InlineData(Preferences.FileName, "wrong shape", true, "preferences.json is damaged")]
    [InlineData(Preferences.FileName + DataFolder.BackupSuffix, "garbage", true, "scene: Level0")]
    [InlineData(EconomyFile.Name, "empty", true, "ValuePrefs is damaged")]
    [InlineData(EconomyFile.Name, "cut off", true, "ValuePrefs is damaged")]
    [InlineData(EconomyFile.Name, "garbage", true, "ValuePrefs is damaged")]
    [InlineData(EconomyFile.Name, "wrong shape", true, "ValuePrefs is damaged")]
    [InlineData(EconomyFile.Name + DataFolder.BackupSuffix, "cut off", true, "scene: Level0")]
    [InlineData("Level0.json", "empty", false, "Level0.json is damaged")]
    [InlineData("Level0.json", "cut off", false, "Level0.json is damaged")]
    [InlineData("Level0.json", "garbage", false, "Level0.json is damaged")]
    [InlineData("Level0.json", "wrong shape", false, "Level0.json is damaged")]
    [InlineData("Level0.json", "*.HowMuchHave=-3", true, "which reads as none")]
    [InlineData(Preferences.FileName, "0PositionCharX=\"NaN\"", true, "cannot be read and is ignored")]
    [InlineData(Preferences.FileName, "0PositionCharZ=1e39", true, "cannot be read and is ignored")]
    [InlineData(Preferences.FileName, "0PositionCharX=5000", true, "is off the floor and is ignored")]
    [InlineData(Preferences.FileName, "Health=-50", true, "REVIVE")]
    [InlineData(Preferences.FileName, "Language=\"../x\"", true, "There is no language \"../x\"")]
    [InlineData(MidGame, FullThenReadOnly, true, "Could not save Level0.json: Read-only")]
    public void A_damaged_file_costs_no_more_than_it_held_and_the_game_plays_on(string file, string damage, bool runKept, string logged)
    {
        using var folder = new TemporaryFolder();
        saved.CopyTo(folder.Path);
        if (file != MidGame)
            File.WriteAllText(folder.File(file), Damage(File.ReadAllText(folder.File(file)), damage));
        var disk = new FailingDisk(folder.Path);
        var warnings = new List<string>();

        new Sitting { DataFolder = folder.Path, Disk = disk }.PlayLevel(SavedRun.Level, player =>
        {
            player.WaitForControl();
            warnings = Log.Lines(LogLevel.Warning);
            Assert.Equal(runKept ? 1 : 0, SavedRun.CheckpointsReached());
            Assert.InRange(ValueManager.Health, 1, ValueManager.FullHealth);
            Assert.Equal(SavedRun.Coins, CoinManager.Coins);
            // Sensitivity and language are kept in the preferences, so when that file is
            // unreadable they have to come from its backup. Only a bad language value falls back
            // to the default.
            Assert.Equal(SavedRun.Sensitivity, Prefs.GetFloat(PrefKeys.Sensitivity));
            Assert.Equal(damage.StartsWith(PrefKeys.Language) ? TextManager.DefaultLanguage : SavedRun.Language, DontDestroyElements.Language);

            // From here every change fails. The count runs on below zero, and its parity picks the
            // error: -1 gives "Read-only", -2 "No space left on device", and so on in turn.
            if (file == MidGame)
                disk.ChangesLeft = 0;
            var reached = SavedRun.CheckpointsReached();
            player.PlayOn(before: _ => SavedRun.CheckpointsReached() == reached);
            Assert.Equal(reached + 1, SavedRun.CheckpointsReached());
        });

        // A disk that takes no file takes no log either.
        Assert.Contains(logged, string.Join('\n', [File.ReadAllText(folder.File(LogFile.FileName)), .. warnings]));
        if (file == MidGame)
        {
            // Nothing of the checkpoint reached on the failing disk was kept, and nothing from before it was lost.
            disk.ChangesLeft = int.MaxValue;
            new Sitting { DataFolder = folder.Path }.PlayLevel(SavedRun.Level, player =>
            {
                player.WaitForControl();
                Assert.Equal((1, SavedRun.Coins), (SavedRun.CheckpointsReached(), CoinManager.Coins));
            });
        }
    }

    /// <summary>
    /// Any damage without a name of its own is an assignment, split at the first "=".
    /// "*.HowMuchHave=-3" becomes the path "*", "HowMuchHave" and the JSON value -3. The file must
    /// then hold a JSON object.
    /// </summary>
    private static string Damage(string text, string damage) => damage switch
    {
        "empty" => "",
        "cut off" => text[..(text.Length / 2)],
        "garbage" => "\0\u00ff\u0001 mine dust",
        "wrong shape" => "[{\"coin\": 1}]",
        _ => Set(JsonNode.Parse(text)!.AsObject(), damage.Split('=', 2)[0].Split('.'), JsonNode.Parse(damage.Split('=', 2)[1])),
    };

    /// <summary>Sets a member, or with "*" that member of every record.</summary>
    private static string Set(JsonObject file, string[] path, JsonNode? value)
    {
        var records = path[0] == "*" ? [.. file.Select(entry => entry.Value!.AsObject())] : new[] { file };
        // The value is cloned for each record because a JsonNode can have only one parent;
        // assigning the same node twice would throw.
        foreach (var record in records)
            record[path[^1]] = value?.DeepClone();
        return file.ToJsonString();
    }
}
