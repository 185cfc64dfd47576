/*
 * Lays out the match puzzle and hands it to StickMiniGame. Each figure gets all seven grooves from
 * AddGroove, which puts a match in those that the given digit uses and marks those that the wanted
 * digit uses. Build then adds an unseen flame for each marked groove, to be lit when the game is
 * won, so the slots must exist first.
 */
namespace Lanterndeep.Content.MiniGames;

/// <summary>A false sum laid in matches, which exactly one pair of moves makes true.</summary>
internal static class MatchesBoard
{
    /// <summary>
    /// Two are enough: 6 becomes 5 by giving up e, and 2 becomes 9 by giving up e and taking c and
    /// f. Both sums use 15 matches, so none is left over.
    /// </summary>
    private const int Moves = 2;
    private const float Span = 2.1f;
    private const float ToMatchHead = 0.78f;
    private const float SumY = 0.55f;

    /// <summary>The figures as they lie and as they must: 6 + 4 = 2 becomes 5 + 4 = 9.</summary>
    private static readonly (int Given, int Wanted, float X)[] Figures = [(6, 5, -5.5f), (4, 4, 0), (2, 9, 5.5f)];

    /// <summary>The grooves of a figure, a to g: clockwise from the top, then the middle.</summary>
    private static readonly (float X, float Y, float Angle)[] Grooves =
        [(0, 1, 0), (0.5f, 0.5f, 90), (0.5f, -0.5f, 90), (0, -1, 180), (-0.5f, -0.5f, 90), (-0.5f, 0.5f, 90), (0, 0, 0)];

    /// <summary>
    /// Indexed by the digit; each letter is a place in Grooves, with a as 0, so the two tables must
    /// keep the same order.
    /// </summary>
    private static readonly string[] GroovesOfDigit = ["abcdef", "bc", "abdeg", "abcdg", "bcfg", "acdfg", "acdefg", "abc", "abcdefg", "abcdfg"];

    private static readonly Sprite Slate = Tabletop.Tray(15, 5.9f);
    private static readonly Sprite Match = Tabletop.Art("match", 200, 44);
    private static readonly Sprite Flame = Tabletop.Art("flame", 180, 180);
    private static readonly Sprite Groove = Tabletop.Art("groove", 200, 44);
    private static readonly Sprite Bar = Tabletop.Art("bar", 140, 32);

    public static void Build(SceneObject root)
    {
        var counter = root.AddHeading("matches").AddPicture(Frames.Pill(84), Place.At(Anchor.Bottom, 0, 80, 520, 84), name: "Moves");
        counter.AddText("minigame.matches.moves", Place.Fill(30, 0, 170, 0));
        root.AddSprite("Slate", Slate, new Vector2(0, SumY), Tabletop.Inlaid);
        // Two bars crossed at -2.75 make the plus, and two laid 0.6 apart at 2.75 make the equals
        // sign.
        foreach (var (x, y, angle) in new[] { (-2.75f, 0, 0), (-2.75f, 0, 90), (2.75f, 0.3f, 0), (2.75f, -0.3f, 0) })
            root.AddSprite("Sign", Bar, new Vector2(x, SumY + y)).Object.LocalEulerAngles = Vector3.UnitZ * angle;

        var game = root.Add(new StickMiniGame
        {
            HowMuchSteps = Moves,
            Canv = counter.Object,
            MovesText = counter.AddLabel("", Place.At(Anchor.Right, -30, 0, 140, 84), Lettering.Figures with { Color = Ink.Gold }),
            AllSlots = [.. Figures.SelectMany(figure => Grooves.Select((_, groove) => AddGroove(root, figure, groove)))],
            AudioSrc = root.AddSound(null),
            SoundsPlay = [MechanismSounds.WoodClick, MechanismSounds.Solved, MechanismSounds.Wrong],
        });
        game.CallOnWon += root.AddSound(MechanismSounds.Match).Play;
        foreach (var (index, slot) in game.AllSlots.Where(slot => slot.CanHaveStick).Index())
        {
            // Going through the slot's own rotation puts the flame at the end of the match
            // whichever way it lies: at the top in an upright groove, and at the left in the
            // bottom one, which is turned by 180.
            var flame = root.AddSprite("Flame", Flame, slot.Object.ToWorld(Vector3.UnitX * ToMatchHead).XY(), Tabletop.Above);
            flame.Pulsing(1.15f, 0.35f + index % 4 * 0.06f).SetAlpha(0);
            // The flames catch one after another, 0.04 seconds apart, so the last of the 15 starts
            // 0.56 seconds after the win.
            game.CallOnWon += () => flame.FadeIn(0.15f, index * 0.04f);
        }
    }

    private static StickTriggerMiniGame AddGroove(SceneObject root, (int Given, int Wanted, float X) figure, int groove)
    {
        var (x, y, angle) = Grooves[groove];
        var letter = (char)('a' + groove);
        var slot = root.AddSprite($"Groove {letter}", Groove, new Vector2(figure.X + x * Span, SumY + y * Span)).Object;
        slot.LocalEulerAngles = Vector3.UnitZ * angle;
        slot.Add(new BoxCollider2D { Size = new Vector2(1.4f, 0.5f), IsTrigger = true });
        if (GroovesOfDigit[figure.Given].Contains(letter))
            slot.AddPiece("Match", Match, new BoxCollider2D { Size = new Vector2(1.9f, 0.6f) }).Add(new StickSlotMiniGame());
        return slot.Add(new StickTriggerMiniGame { CanHaveStick = GroovesOfDigit[figure.Wanted].Contains(letter) });
    }
}
