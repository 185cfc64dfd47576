/*
 * Checks what is left on disk when saves fail, files are damaged or the log grows. Each test has
 * its own temporary folder behind a FailingDisk, whose ChangesLeft decides when changes begin to
 * fail, while reads always go through. Start runs a whole simulation on that disk, so a second
 * Start in a test finds what the first one left, like a game started again.
 */
namespace Lanterndeep.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly FailingDisk _disk;

    /// <summary>
    /// Made here because a field initializer can't read another instance field.
    /// </summary>
    public StorageTests() => _disk = new FailingDisk(_folder.Path);

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The file turns new after two changes and its backup after four, so they're never replaced
    /// together. A torn write of "new" would leave "n", which no case accepts.
    /// </summary>
    [Theory]
    [InlineData(0, "old", "old")]
    [InlineData(1, "old", "old")]
    [InlineData(2, "new", "old")]
    [InlineData(3, "new", "old")]
    [InlineData(4, "new", "new")]
    public void Wherever_a_save_fails_the_file_and_its_backup_are_whole(int stepsThatWork, string file, string backup)
    {
        var log = new GameLog();
        var complaints = 0;
        log.Written += (_, _) => complaints++;
        var files = new DataFolder(_disk, log);
        files.Save("state", "old", withBackup: true);
        files.Flush();

        _disk.ChangesLeft = stepsThatWork;
        files.Save("state", "new", withBackup: true);
        files.Flush();

        Assert.Equal((file, backup), (_disk.Read("state"), _disk.Read("state_backup")));
        // A failed save complains once, even at 0 steps, where neither the file nor its backup was
        // replaced.
        Assert.Equal(backup == "old" ? 1 : 0, complaints);
    }

    [Fact]
    public void Saves_of_one_file_share_a_write_but_never_overtake_another_file() => Start(sim =>
    {
        foreach (var (name, text) in new[] { ("a", "1"), ("a", "2"), ("b", "3"), ("a", "4"), ("a", "5") })
            Files.Save(name, text);
        sim.Tick();

        // 1 and 2 share a write, as do 4 and 5. Merging all four would carry "a" past the save of
        // "b" that came between.
        Assert.Equal(["a", "b", "a"], _disk.Replaced);
        Assert.Equal("5", _disk.Read("a"));
    });

    [Fact]
    public void Preferences_are_saved_on_quitting_and_read_back_by_kind()
    {
        Start(_ =>
        {
            Prefs.SetInt("Level", int.MinValue);
            Prefs.SetFloat("Sensitivity", 1.2f);
            // NaN must not replace the 1.2 set just before.
            Prefs.SetFloat("Sensitivity", float.NaN);
            Prefs.SetText("Name", "فانوس \"1\"");
            Prefs.SetInt("Gone", 1);
            Prefs.Delete("Gone");
        });

        // Widened to a double, 1.2f would be written as 1.2000000476837158. With no comma before
        // the line end, this must also be the last member, though Name was set later.
        Assert.Contains("\"Sensitivity\": 1.2\n", _disk.Read(Preferences.FileName).ReplaceLineEndings("\n"));
        Start(_ =>
        {
            Assert.Equal((int.MinValue, 1.2f, "فانوس \"1\""), (Prefs.GetInt("Level"), Prefs.GetFloat("Sensitivity"), Prefs.GetText("Name")));
            // A value of another kind gives the caller's default: even 1.2 isn't rounded to an
            // int.
            Assert.Equal((7, 7, 7f, "x"), (Prefs.GetInt("Name", 7), Prefs.GetInt("Sensitivity", 7), Prefs.GetFloat("Name", 7), Prefs.GetText("Level", "x")));
            Assert.False(Prefs.Has("Gone"));
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"FirstTime\": 1, \"Lev")]
    [InlineData("\0\0\u00ff garbage")]
    [InlineData("[1]")]
    [InlineData("{\"FirstTime\": {}}")]
    [InlineData("{\"FirstTime\": 1e999}")]
    [InlineData("{\"FirstTime\": \"\\ud800\"}")]
    public void Damaged_preferences_are_kept_aside_and_the_backup_is_used(string damage)
    {
        // Quitting this first run has to leave a backup too, for only the main file is overwritten
        // next.
        Start(_ => Prefs.SetInt("FirstTime", 1));
        _disk.WriteThrough(Preferences.FileName, damage);

        Start(_ => Assert.Equal(1, Prefs.GetInt("FirstTime")));
        Assert.Equal(damage, _disk.Read("preferences.json.damaged"));
    }

    [Fact]
    public void The_game_plays_on_while_the_disk_is_full_and_saves_again_once_it_is_not()
    {
        _disk.ChangesLeft = 0;
        Start(sim =>
        {
            Prefs.SetInt("Level", 3);
            Prefs.Save();
            sim.Tick();
            Assert.False(_disk.Exists(Preferences.FileName));
            // The disk recovers before the script ends, so the save on quitting can write the
            // value that was only in memory until then.
            _disk.ChangesLeft = int.MaxValue;
        });

        Start(_ => Assert.Equal(3, Prefs.GetInt("Level")));
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_its_newest_lines()
    {
        Start(sim =>
        {
            for (var line = 0; line < 2000; line++)
            {
                // Each letter takes two bytes in UTF-8, so a line is about 1,000 bytes. The first
                // thousand lines get a frame each; the rest pile up without one and must still
                // keep within the limit.
                Log.Info(new string('م', 500));
                sim.Tick(line < 1000 ? 1 : 0);
            }

            sim.Open(_ => { }, "Last");
        });

        Assert.EndsWith("scene: Last\n", _disk.Read(LogFile.FileName));
        Assert.InRange(_disk.Length(LogFile.FileName), 1, LogFile.MaxBytes);
        Assert.InRange(_disk.Length(LogFile.OlderFileName), 1, LogFile.MaxBytes);
    }

    [Fact]
    public void A_file_name_cannot_lead_out_of_the_folder() => Assert.Throws<ArgumentException>(() => _disk.Read("../x"));

    private void Start(Action<Simulation> script) => Simulation.Run(options => options with { Disk = _disk }, script);
}
