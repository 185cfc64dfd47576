/*
 * Builds two pieces on two canvases: a notice on the HUD and an exchange dialog among the panels.
 * Pressing the notice closes it and opens the dialog; left alone, it asks UIMng to close it when
 * its clip ends. The labels for diamonds and coins are handed out for a manager to fill.
 */
namespace Lanterndeep.Content.Hud;

/// <summary>The notice that a checkpoint was reached, which goes away by itself, and the exchange of diamonds that it leads to.</summary>
internal sealed class CheckpointPanels
{
    private const float NoticeSeconds = 7;

    public CheckpointPanels(Widget hud, Widget panels)
    {
        Notice = AddNotice(hud);

        (Exchange, var body) = panels.AddDialog("CheckpointPanel", "checkpoint.title", 1000, 660);
        body.AddText("checkpoint.about", Place.Top(156, 130, margin: 90));
        (Diamonds, Coins) = body.AddExchange(below: 316);
        var convert = body.AddButton(
            "checkpoint.convert", Place.At(Anchor.Bottom, 0, 70, 560, 92), () => UIMng.ConvertDiamonds(), Icons.Coin, Key.Enter, main: true);
        // The button is set when the dialog is enabled, not while it stays open: with 0 diamonds
        // to collect it can't be pressed, with 1 or more it can.
        Exchange.Add(new DelayCall { CallEnable = () => convert.Interactable = CheckPointScript.HowMuchDiamondToCollect > 0 });
        body.AddCloseButton(() => UIMng.CheckpointPanelED(false));
    }

    public SceneObject Notice { get; }

    public SceneObject Exchange { get; }

    public Label Diamonds { get; }

    public Label Coins { get; }

    private static SceneObject AddNotice(Widget hud)
    {
        var notice = hud.AddFace("Checkpoint notice", Frames.Glass, Place.At(Anchor.TopLeft, 28, -212, 500, 206), Open).Hidden();
        notice.AddPicture(Icons.Flag, Place.At(Anchor.TopLeft, 22, -18, 48, 48), Ink.Good);
        notice.AddText("checkpoint.title", Place.Fill(80, 14, 80, 136), Lettering.Heading with { Size = 36 });
        notice.AddText("checkpoint.cost", Place.Fill(22, 68, 22, 60), Lettering.Body with { Size = 27 });
        notice.AddText("checkpoint.exchange", Place.Fill(22, 148, 116, 14), Lettering.Small with { Color = Ink.Crystal }).Wraps = false;
        notice.WithShortcut(Key.Enter, Anchor.BottomRight, -22, 17);
        // Fades in by 0.3 s, holds until 6.5 s and is gone at 7 s, when the notice is closed
        // through UIMng, just as Open does it.
        return notice.Playing(new Clip()
            .Fade(notice.Widget, (0, 0), (0.3f, 1), (NoticeSeconds - 0.5f, 1), (NoticeSeconds, 0))
            .Scale(notice.Object, (0, 0.85f), (0.4f, 1, Ease.OutBack))
            .At(NoticeSeconds, () => UIMng.EDCheckPoint(false))).Object;
    }

    private static void Open()
    {
        UIMng.EDCheckPoint(false);
        UIMng.CheckpointPanelED(true);
    }
}
