/*
 * Builds two dialogs of one shape, game over and no lives, and a separate strip that offers a film
 * for a life. AddDialog gives both the same size, lift, life counter and way to the start screen,
 * and the constructor adds the main button of each. The strip belongs to neither dialog, so it can
 * be shown with either.
 */
namespace Lanterndeep.Content.Hud;

/// <summary>Game over, the no-lives panel that may cover it, and the offer of a film, which stays within reach under both.</summary>
internal sealed class GameOverPanels
{
    private const float Width = 1100;
    private const float Height = 600;
    private const float Lift = 70;

    public GameOverPanels(Widget canvas)
    {
        (GameOver, var body) = AddDialog(canvas, "GameOverPanel", "gameover");
        GameOver.SoundsWhenShown(InterfaceSounds.Lost);
        body.AddButton("gameover.continue", MainButton, () => UIMng.ContinuePlay(), Icons.Retry, Key.Enter, main: true);

        (NoLives, body) = AddDialog(canvas, "NoLivesPanel", "nolives");
        body.AddButton("start.nolives.shop", MainButton, () => UIMng.GoToShopNoLifes(), Icons.Shop, Key.Enter, main: true);
        body.AddCloseButton(ButtonWiring.WithClick(() => UIMng.LifesPanelED(false)));

        // The dialogs are centred at 70 and reach down to 70 - 300 = -230. The strip is centred at
        // -330 and 140 high, so its top is at -260, 30 below them.
        var offer = canvas.AddPicture(Frames.Glass, Place.Center(Width, 140, y: Lift - Height / 2 - 100), name: "VideoOffer").Widget.Hidden();
        offer.AddPicture(Icons.Life, Place.At(Anchor.Left, 36, 0, 72, 72)).Pulsing();
        offer.AddText("gameover.video", Place.Fill(130, 12, 430, 12), Lettering.Body with { Size = 32 });
        offer.AddButton("shop.watch", Place.At(Anchor.Right, -30, 0, 370, 88), () => UIMng.WV(), Icons.Video, Key.E);
        VideoOffer = offer.Animated(offer).Object;
    }

    public SceneObject GameOver { get; }

    public SceneObject NoLives { get; }

    public SceneObject VideoOffer { get; }

    private static Place MainButton => Place.At(Anchor.BottomRight, -66, 66, 470, 92);

    /// <summary>
    /// The key is a prefix for the texts: "nolives" gives "nolives.title" and "nolives.about".
    /// </summary>
    private static Dialog AddDialog(Widget canvas, string name, string key)
    {
        var dialog = canvas.AddDialog(name, $"{key}.title", Width, Height);
        dialog.Body.Offset = new Vector2(0, Lift);
        dialog.Body.AddLargeCounter(Icons.Life, Place.At(Anchor.Top, 0, -166, 240, 110)).Counting(() => CoinManager.Lifes);
        dialog.Body.AddText($"{key}.about", Place.Top(296, 120, margin: 90));
        dialog.Body.AddStartScreenButton(Place.At(Anchor.BottomLeft, 66, 66, 470, 92));
        return dialog;
    }
}
