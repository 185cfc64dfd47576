/*
 * Lays out a pipe puzzle on a grid of six by three cells, with a tray of loose pipes below. Run is
 * the solution and drives everything on the grid: LayBoard makes a socket or a bolted pipe for
 * each of its parts and rubble elsewhere, and AddWater shows the water in its order. FillTray lays
 * out the pieces from Loose. Build makes the tutorial and the slots before the game that refers to
 * them, and adds the water last, because it subscribes to the game's winning callback.
 */
namespace Lanterndeep.Content.MiniGames;

/// <summary>Eight loose pipes that make one run, crossing itself once, from the pump to the trough.</summary>
internal static class PipesBoard
{
    /// <summary>
    /// Equal to the side of PipeArt's sprites at 100 to the unit, so that pipes in neighbouring
    /// cells meet.
    /// </summary>
    private const float Cell = 1.7f;
    private const int Columns = 6;
    private const int Rows = 3;
    private const float TrayY = -2.85f;
    private const float TrayPitch = 1.9f;
    private const float FlowSecondsPerPipe = 0.07f;

    private static readonly Vector2 Middle = new(0, 1.1f);

    /// <summary>The run in the order in which water goes through it. A pipe is named by the sides that it joins.</summary>
    private static readonly (int Column, int Row, string Pipe, bool Bolted)[] Run =
    [
        (0, 0, "EW", true), (1, 0, "SW", false), (1, 1, "NE", false), (2, 1, "NSEW", false), (3, 1, "NW", false), (3, 0, "SW", false),
        (2, 0, "SE", false), (2, 2, "NE", false), (3, 2, "EW", true), (4, 2, "NW", true), (4, 1, "SE", false), (5, 1, "EW", true),
    ];

    /// <summary>
    /// Must hold the same pipes, with the same repeats, as the parts of Run that are not bolted:
    /// two each of NE, SE and SW, one NW and one NSEW.
    /// </summary>
    private static readonly string[] Loose = ["NE", "SE", "SW", "NSEW", "NW", "SE", "NE", "SW"];

    private static readonly Sprite Tray = Tabletop.Tray(15.5f, 2);
    private static readonly Sprite Socket = Tabletop.Tray(Cell - 0.1f, Cell - 0.1f);
    private static readonly Sprite Rubble = Tabletop.Art("rubble", 170, 170);
    private static readonly Sprite Pump = Tabletop.Art("pump", 260, 520);
    private static readonly Sprite Trough = Tabletop.Art("trough", 280, 340);
    private static readonly Sprite TroughWater = Tabletop.Art("trough-water", 280, 340);

    public static void Build(SceneObject root)
    {
        root.AddHeading("pipes");
        // The guide leads from the first SW in the tray, at index 2, to cell (1, 0), which needs
        // that pipe. A change to Run or Loose must keep the two matched.
        var tutorial = root.Add(new MiniGameTutorial { Steps = [root.AddDragGuide(TrayPlace(Array.IndexOf(Loose, "SW")), CellAt(1, 0))] });
        var slots = LayBoard(root);
        foreach (var slot in slots)
            slot.CallTutorial = tutorial.NextStep;

        var game = root.Add(new PipesMiniGame
        {
            AllSlots = slots,
            CaseForSlots = FillTray(root),
            AudioSrc = root.AddSound(null),
            SoundsPlay = [MechanismSounds.BrassClick, MechanismSounds.Solved],
        });
        AddWater(root, game);
    }

    /// <summary>
    /// Row 0 is the top one. Cell (1, 0) lies at (0, 1.1) + 1.7 * (-1.5, 1) = (-2.55, 2.8).
    /// </summary>
    private static Vector2 CellAt(int column, int row) => Middle + Cell * new Vector2(column - (Columns - 1) / 2f, (Rows - 1) / 2f - row);

    /// <summary>
    /// Centres the row of plates on x = 0: index 2 of eight gives (2 - 3.5) * 1.9 = -2.85.
    /// </summary>
    private static Vector2 TrayPlace(int index) => new((index - (Loose.Length - 1) / 2f) * TrayPitch, TrayY);

    private static List<PipesTriggerMiniGame> LayBoard(SceneObject root)
    {
        root.AddSprite("Pump", Pump, new Vector2(-6.4f, Middle.Y));
        var slots = new List<PipesTriggerMiniGame>();
        for (var cell = 0; cell < Columns * Rows; cell++)
        {
            var (row, column) = Math.DivRem(cell, Columns);
            var at = CellAt(column, row);
            // A cell outside the run yields the default tuple. Only its null pipe tells that,
            // because its column and row of 0 are also a real place.
            var (_, _, pipe, bolted) = Run.FirstOrDefault(part => (part.Column, part.Row) == (column, row));
            if (pipe is null)
            {
                // Every other cell mirrors the picture, so that the rubble looks less repeated.
                root.AddSprite("Rubble", Rubble, at).Object.LocalScale = new Vector3(cell % 2 == 0 ? 1 : -1, 1, 1);
            }
            else if (bolted)
            {
                root.AddSprite("Bolted", PipeArt.Bolted(pipe), at);
            }
            else
            {
                root.AddSprite("Socket", Socket, at, Tabletop.Inlaid);
                // The slot gets the same sprite as the loose pipes of that name, since PipeArt
                // keeps one for each, so either of two equal pipes carries the picture that the
                // slot holds.
                slots.Add(root.AddSlot($"Slot {column},{row}", PipeArt.Loose(pipe), at, radius: 0.1f).Add(new PipesTriggerMiniGame()));
            }
        }

        return slots;
    }

    private static SceneObject FillTray(SceneObject root)
    {
        root.AddSprite("Tray", Tray, new Vector2(0, TrayY), Tabletop.Inlaid);
        var free = root.AddChild("CaseForFree");
        foreach (var (index, pipe) in Loose.Index())
        {
            var plate = new BoxCollider2D { Size = new Vector2(Cell) };
            free.AddPiece(pipe, PipeArt.Loose(pipe), plate, TrayPlace(index)).Add(new PipesSlotMiniGame());
        }

        return free;
    }

    private static void AddWater(SceneObject root, PipesMiniGame game)
    {
        var trough = root.AddSprite("Trough", Trough, new Vector2(6.5f, 0.2f)).Object;
        // The trough's water comes last, at index 12, and so fills after all twelve parts of the
        // run.
        SpriteView[] waters =
        [
            .. Run.Select(part => root.AddSprite("Water", PipeArt.Water(part.Pipe), CellAt(part.Column, part.Row), Tabletop.Above)),
            trough.AddSprite("Water", TroughWater, order: Tabletop.Above),
        ];
        foreach (var (index, water) in waters.Index())
        {
            water.SetAlpha(0);
            // Each part starts 0.07 s after the one before and fades for 0.14 s, so neighbours
            // overlap. The trough starts at 12 * 0.07 = 0.84 s.
            game.CallOnWon += () => water.FadeIn(2 * FlowSecondsPerPipe, index * FlowSecondsPerPipe);
        }

        game.CallOnWon += root.AddSound(WorldSounds.StreamLoop).Play;
    }
}
