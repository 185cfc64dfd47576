/*
 * Cuts one painting into nine tiles and lays them out scrambled for a sliding puzzle. Cells and
 * tiles are both numbered from 0 at the top left, row by row, and a tile is home in the cell of
 * its own number; tile 8 is the gap. Build replays Scramble to find which tile lies where, adds
 * the pieces, and then one slot for each cell. AddLighting prepares the animation of the finished
 * picture, which is passed to PipesSlideMiniGame still switched off.
 */
using SkiaSharp;

namespace Lanterndeep.Content.MiniGames;

/// <summary>A painting of the great lantern in nine tiles, less the last, scrambled by legal moves.</summary>
internal static class TilesBoard
{
    private const int Across = 3;
    private const int Count = Across * Across;
    private const int Pitch = 240;
    private const int TileSide = 234;

    /// <summary>The cells that the gap was moved through, from the last one, to scramble the picture.</summary>
    private static readonly int[] Scramble = [7, 4, 3, 0, 1, 2, 5, 4, 7, 6, 3, 4];

    private static readonly Vector2 Middle = new(1.9f, 0);
    private static readonly Sprite Painting = Tabletop.Art("painting", Across * Pitch, Across * Pitch);
    private static readonly Sprite[] Tiles = [.. Enumerable.Range(0, Count).Select(CutTile)];
    private static readonly Sprite Case = Tabletop.Tray(7.5f, 7.5f);
    private static readonly Sprite Sheet = Tabletop.Art("sheet", 400, 400);

    public static void Build(SceneObject root)
    {
        root.AddHeading("tiles");
        root.AddSprite("Case", Case, Middle, Tabletop.Inlaid);
        root.AddSprite("Sheet", Sheet, new Vector2(-4.9f, 0)).Object.AddSprite("Pattern", Painting).Size = new Vector2(3.4f);

        int[] tileIn = [.. Enumerable.Range(0, Count)];
        // Pairs each cell of the gap with the next, (8, 7), (7, 4) and so on, and swaps their
        // tiles. The cells end up holding 1, 2, 5, 4, 8, 3, 0, 6, 7, with the gap in the middle.
        foreach (var (from, to) in Scramble.Prepend(Count - 1).Zip(Scramble))
            (tileIn[from], tileIn[to]) = (tileIn[to], tileIn[from]);
        foreach (var (cell, tile) in tileIn.Index())
        {
            var isGap = tile == Count - 1;
            var shape = new BoxCollider2D { Size = new Vector2(TileSide / SpriteView.SpriteUnits) };
            var piece = root.AddPiece(isGap ? PipesSlideMiniGame.EmptyTile : $"Tile {tile}", Tiles[tile], shape, CellAt(cell));
            // The gap is a real piece under the name EmptyTile, only made invisible.
            piece.Get<SpriteView>().SetAlpha(isGap ? 0 : 1);
        }

        // Nothing is created here yet: the sequence is lazy and must be read just once, as
        // AllSlots does below. Each slot gets the tile that belongs in its cell, not the one lying
        // there.
        var cells = Tiles.Select((tile, cell) => root.AddSlot($"Cell {cell}", tile, CellAt(cell), radius: 0.2f));
        // These point at cell 3 and then cell 4. Cell 3 holds tile 4, whose home is the gap beside
        // it.
        root.Add(new MiniGameTutorial { Steps = [root.AddTapGuide(CellAt(Scramble[^2])), root.AddTapGuide(CellAt(Scramble[^1]))] });
        root.Add(new PipesSlideMiniGame
        {
            AllSlots = [.. cells.Select(cell => cell.Add(new PipesSlideMiniGameTrigger()))],
            PlayAnim = AddLighting(root),
            CallOnWon = root.AddSound(WorldSounds.Discovery).Play,
            AudioSrc = root.AddSound(null),
            SoundsPlay = [MechanismSounds.WoodSlide, InterfaceSounds.Refused],
        });
    }

    /// <summary>
    /// Row 0 is at the top, so y falls as the row grows: cell 5 is in column 2, row 1, one pitch to
    /// the right of Middle.
    /// </summary>
    private static Vector2 CellAt(int cell) => Middle + new Vector2(cell % Across - 1, 1 - cell / Across) * Pitch / SpriteView.SpriteUnits;

    /// <summary>
    /// Draws the whole painting shifted, so that only the tile's part falls inside the clip. Tile 5
    /// shifts it by -2 * 240 - 3 = -483 and -240 - 3 = -243; the 3 is half the seam of 6, lost
    /// equally on every side. The clip has to be set before the drawing.
    /// </summary>
    private static Sprite CutTile(int tile) => new(TileSide, TileSide, canvas =>
    {
        const float Corner = 10;
        const float Kerf = (Pitch - TileSide) / 2f;
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(TileSide, TileSide), Corner), antialias: true);
        Painting.Draw(canvas, SKRect.Create(-(tile % Across) * Pitch - Kerf, -(tile / Across) * Pitch - Kerf, Across * Pitch, Across * Pitch));
        Plate.Rounded(canvas, TileSide, TileSide, Corner).Edge(3, 0xC0F3D58A, 0xC06B4A1A);
    });

    /// <summary>The seams close, the lantern flares, and the crystals catch its light one after another.</summary>
    private static StateMachine AddLighting(SceneObject root)
    {
        // Lies over the tiles and fades in within 0.8 s, which hides the seams. The glows are its
        // children, so their places are measured from the middle of the painting.
        var whole = root.AddSprite("Whole picture", Painting, Middle, Tabletop.Above);
        whole.SetAlpha(0);
        var flare = whole.Object.AddGlow(new Vector2(0, 0.4f), 7, Ink.Gold, Tabletop.Above);
        var lighting = new Clip()
            .Value(whole.SetAlpha, (0, 0), (0.8f, 1))
            .Value(flare.SetAlpha, (0.6f, 0), (2, 0.95f), (3.2f, 0.55f), (4.4f, 0.85f), (6, 0.6f))
            .Scale(flare.Object, (0.6f, 0.3f), (2, 1.25f), (6, 1));
        Vector2[] crystals = [new(-2.6f, -1.9f), new(2.9f, 0), new(-2.9f, 2.3f), new(2.5f, -2.4f), new(-1.7f, -2.7f)];
        foreach (var (index, at) in crystals.Index())
        {
            // Crystals light 0.7 s apart from 1.8 s on. The last starts at 4.6 s and settles at
            // 5.8 s, just before the flare comes to rest at 6 s.
            var lit = 1.8f + index * 0.7f;
            lighting.Value(whole.Object.AddGlow(at, 2.6f, Ink.Crystal, Tabletop.Above).SetAlpha, (lit, 0), (lit + 0.3f, 1), (lit + 1.2f, 0.45f));
        }

        // Stays disabled here, so the lighting does not run while the puzzle is still being
        // solved.
        return whole.Object.Add(new StateMachine { Enabled = false }).Add("Light", lighting, initial: true);
    }
}
