/*
 * Checks how a run is kept in a JSON file and taken up again, also when the file is damaged,
 * cannot be written or belongs to a finished level. Each Play starts a new simulation on the same
 * temporary folder, so a second Play acts as the next start of the game. SaveARun leaves a saved
 * run behind, and Progress reads back the two things that must agree: the wire count and the
 * position.
 */
namespace Lanterndeep.Tests;

public sealed class StateFileTests : IDisposable
{
    /// <summary>
    /// Holds one wire although SaveARun adds two, because the second comes after the checkpoint.
    /// The comparison is made byte by byte, so a byte order mark or a final line break would fail
    /// it.
    /// </summary>
    private const string Saved = """
        {"wire":{"IsCollected":false,"IsUsed":false,"HowMuchHave":1},"CheckPoint1Gate":{"IsCollected":true,"IsUsed":false,"HowMuchHave":0}}
        """;

    private readonly TemporaryFolder _folder = new();

    private string StateFile => Path.Combine(_folder.Path, "Level-1.json");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_checkpoint_writes_the_table_and_the_next_start_continues_from_it()
    {
        SaveARun();
        Assert.Equal(System.Text.Encoding.ASCII.GetBytes(Saved), File.ReadAllBytes(StateFile));
        Play((_, room) => Assert.Equal((1, true), Progress(room)));
    }

    /// <summary>
    /// The cases are a file cut short, an empty one, and valid JSON of the wrong shape: null, an
    /// array, and a number in place of an item.
    /// </summary>
    [Theory, InlineData("{\"wire\":{\"IsColl"), InlineData(""), InlineData("null"), InlineData("[1]"), InlineData("{\"wire\":7}")]
    public void A_damaged_file_is_kept_aside_and_the_run_begins_afresh(string damage)
    {
        SaveARun();
        File.WriteAllText(StateFile, damage);

        Play((_, room) => Assert.Equal((0, false), Progress(room)));
        Assert.Equal((damage, "{}"), (File.ReadAllText(StateFile + DataFolder.DamagedSuffix), File.ReadAllText(StateFile)));
    }

    [Fact]
    public void A_failed_write_leaves_the_earlier_file_and_the_saved_position_agreeing()
    {
        File.WriteAllText(StateFile, "{}");
        Play((sim, _) =>
        {
            // A folder in the place of the temporary file stops this write alone; the preferences are still saved.
            Directory.CreateDirectory(StateFile + ".tmp");
            // Taken before the write fails and examined afterwards, so the collection has to keep
            // receiving lines.
            var warnings = Log.Lines(LogLevel.Warning);
            InventoryMng.AdItem("wire", isCharacterItem: false);
            sim.WalkIntoCheckpoint();
            Assert.Contains(warnings, line => line.Contains("Level-1.json"));
        });

        Assert.Equal("{}", File.ReadAllText(StateFile));
        // Neither the wire nor the checkpoint position may survive; restoring the position alone
        // would put the player past the checkpoint without the item.
        Play((_, room) => Assert.Equal((0, false), Progress(room)));
    }

    [Fact]
    public void A_finished_level_starts_afresh_even_if_the_game_ended_before_it_could_clear_the_run()
    {
        SaveARun();
        // The saved checkpoint is now one that finishes the level, which stands for a game that
        // ended between saving and clearing.
        Play((_, room) => Assert.Equal((0, false), Progress(room)), finishes: true);
        Assert.Equal("{}", File.ReadAllText(StateFile));
    }

    private static (int Wires, bool AtCheckpoint) Progress(TestRoom room) =>
        (InventoryMng.Items[1].InvScript.HowMuchHave, CharacterMng.CharacterTransform.Position.Z > room.Start.Position.Z + 2);

    private void SaveARun() => Play((sim, _) =>
    {
        InventoryMng.AdItem("wire", isCharacterItem: false);
        sim.WalkIntoCheckpoint();
        InventoryMng.AdItem("wire", isCharacterItem: false);
    });

    private void Play(Action<Simulation, TestRoom> script, bool finishes = false) => Simulation.Run(
        options => options with { DataFolder = _folder.Path },
        sim => script(sim, TestRoom.Open(sim, level: -1, furnish: room =>
        {
            SampleItems.Stock(room.Parts.Inventory);
            room.AddCheckpoint(1, finishes);
        })));
}
