/*
 * Builds the hidden question board and the template for one answer button. The board's answer row
 * starts empty: other code makes copies of the template in it, sets their labels and click
 * actions, and activates Root.
 */
namespace Lanterndeep.Content.Hud;

/// <summary>A question and up to four answers along the bottom edge, so that whoever asks it stays in view.</summary>
internal sealed class QuestionPanel
{
    /// <summary>
    /// Four answers take 4 * 350 + 3 * 20 = 1460 units, which fits the board's 1600.
    /// </summary>
    public static readonly Template Answer = new("Answer", answer =>
    {
        var face = answer.MakeWidget(Place.Center(350, 104));
        answer.Add(new Picture { Sprite = Frames.SlateButton });
        answer.Add(new Button());
        face.AddLabel("", Place.Fill(18, 6, 18, 8), Lettering.Body with { Size = 34 });
    });

    public QuestionPanel(Widget hud)
    {
        var board = hud.AddPicture(Frames.Panel, Place.At(Anchor.Bottom, 0, 24, 1600, 310), name: "Question").Widget.Hidden();
        // Keeps a press on the board from reaching what lies behind it.
        board.BlocksPointer = true;
        Root = board.Animated(board).Object;
        Text = board.AddLabel("", Place.Top(30, 118, margin: 80), Lettering.Body with { Size = 40, Color = Ink.Gold });
        Answers = board.AddRow(Place.Bottom(46, 104), spacing: 20, name: "Answers").Object;
    }

    public SceneObject Root { get; }

    public Label Text { get; }

    public SceneObject Answers { get; }
}
