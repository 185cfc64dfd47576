/*
 * Builds a weighing riddle: three scales above and a row of cards with heaps of diamonds below.
 * The constants at the top fix the weights, and the pictures on the pans and the right answer are
 * both worked out from them, so they can't disagree. Heap paints the things on a pan or card into
 * one sprite. Build adds the scales, hangs the question mark and the hidden answer on the last
 * right pan, then adds the cards and gives QuestionMiniGame the correct one.
 */
using SkiaSharp;

namespace Lanterndeep.Content.MiniGames;

/// <summary>Two balanced scales tell what an ingot and a lantern weigh; the third asks for the lantern's weight in diamonds.</summary>
internal static class QuestionBoard
{
    private const int DiamondsPerIngot = 3;
    private const int IngotsPerLantern = 2;
    /// <summary>
    /// Two ingots of three diamonds and one diamond more make 7, just as the second weighing shows.
    /// </summary>
    private const int DiamondsPerLantern = IngotsPerLantern * DiamondsPerIngot + 1;
    private const int HeapSide = 220;
    private const float ScalesY = 1.6f;
    private const float ChoicesY = -2.4f;
    private const float HeapOnPan = 0.85f;

    /// <summary>From the middle of the scales to the middle of what stands on the right pan.</summary>
    private static readonly Vector2 Pan = new(1.32f, 0.77f);

    /// <summary>
    /// Must contain DiamondsPerLantern, or the lookup of the correct card in Build gets index -1
    /// and throws. 6 is the weight of the two ingots without the extra diamond.
    /// </summary>
    private static readonly int[] Choices = [5, 6, 7, 9];

    private static readonly Sprite Scales = Tabletop.Art("scales", 480, 400);
    private static readonly Sprite Lantern = Tabletop.Art("lantern", 110, 180);
    private static readonly Sprite Ingot = Tabletop.Art("ingot", 104, 60);
    private static readonly Sprite Niche = Tabletop.Tray(5.05f, 4.3f);
    private static readonly Sprite Card = Tabletop.Art("card", 280, 260);
    private static readonly Sprite Mark = Tabletop.Art("card-mark", 300, 280);

    /// <summary>
    /// Heap takes the sprites by value here, so this and the fields below must stay under the
    /// sprites and Choices that they use.
    /// </summary>
    private static readonly Sprite OneLantern = Heap([Lantern]);
    private static readonly Sprite[] ChoicePictures = [.. Choices.Select(Diamonds)];

    private static readonly (Sprite Left, Sprite? Right)[] Weighings =
    [
        (Heap([Ingot]), Diamonds(DiamondsPerIngot)),
        (OneLantern, Heap([.. Enumerable.Repeat(Ingot, IngotsPerLantern)], [Icons.Diamond])),
        (OneLantern, null),
    ];

    public static void Build(SceneObject root)
    {
        root.AddHeading("question");
        // The list matters: a lazy sequence would build the scales again each time it is read. The
        // middles lie at -5.25, 0 and 5.25, which leaves 0.2 between niches 5.05 wide.
        var pans = Weighings.Select((weighing, index) => AddScales(root, (index - 1) * 5.25f, weighing.Left, weighing.Right)).ToList();
        var unknown = pans[^1].AddSprite("Unknown", Icons.Question, new Vector2(0, -0.25f));
        unknown.Pulsing().Size = new Vector2(1.3f);
        unknown.Color = Ink.Gold;

        // Inactive at first. Switching it on plays the clip, in which the answer drops half a unit
        // onto the pan in 0.2 s while the question mark fades out in half that time.
        var answer = pans[^1].AddChild("Answer", active: false);
        answer.AddSprite("Chosen", null, order: Tabletop.Above);
        answer.Add(new ClipPlayer { PlaysWhenEnabled = true }).Add("Show", new Clip()
            .Move(answer, (0, 0, 0.5f, 0), (0.2f, 0, 0, 0, Ease.InQuad))
            .Value(unknown.SetAlpha, (0, 1), (0.1f, 0)));

        var choices = ChoicePictures.Select((picture, index) => AddChoice(root, picture, index)).ToList();
        root.Add(new QuestionMiniGame
        {
            Correct = choices[Array.IndexOf(Choices, DiamondsPerLantern)],
            Answer = answer,
            AudioSrc = root.AddSound(null),
            SoundsPlay = [MechanismSounds.Solved, MechanismSounds.Wrong],
        });
    }

    /// <summary>Returns what stands on the right pan.</summary>
    private static SceneObject AddScales(SceneObject root, float x, Sprite left, Sprite? right)
    {
        var scales = root.AddSprite("Niche", Niche, new Vector2(x, ScalesY), Tabletop.Inlaid).Object.AddSprite("Scales", Scales).Object;
        // The left pan mirrors the right one about the middle of the scales.
        Load(left, Pan with { X = -Pan.X });
        return Load(right, Pan);

        SceneObject Load(Sprite? heap, Vector2 at)
        {
            // The object is made even for a null heap: the empty pan of the third scales still has
            // to carry the question mark and the answer, which inherit its scale of 0.85.
            var load = scales.AddSprite("Load", heap, at).Object;
            load.LocalScale = new Vector3(HeapOnPan);
            return load;
        }
    }

    private static SceneObject AddChoice(SceneObject root, Sprite picture, int index)
    {
        var at = new Vector2((index - (Choices.Length - 1) / 2f) * 3.3f, ChoicesY);
        root.AddSprite("Card", Card, at);
        // The collider takes the card's size instead of the picture's, so the whole card can be
        // pressed.
        var choice = root.AddPiece($"{Choices[index]} diamonds", picture, new BoxCollider2D { Size = Card.Size / SpriteView.SpriteUnits }, at);
        choice.AddSprite("Mark", Mark, order: Tabletop.Above).Hidden();
        return choice;
    }

    /// <summary>
    /// Chunk makes the rows, so a heap reads as ingots' worth: 7 diamonds lie as 3, 3 and a single
    /// one on top.
    /// </summary>
    private static Sprite Diamonds(int count) => Heap([.. Enumerable.Repeat(Icons.Diamond, count).Chunk(DiamondsPerIngot)]);

    /// <summary>Things in centred rows, the first of which stands on the bottom edge.</summary>
    private static Sprite Heap(params Sprite[][] rows) => new(HeapSide, HeapSide, canvas =>
    {
        // The canvas counts y downwards, so rows start at 220 and climb by the height of their
        // tallest thing. Two ingots 104 wide start at (220 - 208) / 2 = 6, and the row above them
        // stands at 220 - 60 = 160. A row must not be empty, because Max would throw.
        float floor = HeapSide;
        foreach (var row in rows)
        {
            var left = (HeapSide - row.Sum(thing => thing.Size.X)) / 2;
            foreach (var thing in row)
            {
                thing.Draw(canvas, SKRect.Create(left, floor - thing.Size.Y, thing.Size.X, thing.Size.Y));
                left += thing.Size.X;
            }

            floor -= row.Max(thing => thing.Size.Y);
        }
    });
}
