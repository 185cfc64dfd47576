/*
 * Builds three stages around one count of diamonds: Find shows them off, Root offers to double
 * them, and Mask covers the offer with a burst of coins. Find sits on the cover canvas and Mask on
 * a canvas of its own inside the dialog, both of which take the pointer from what lies beneath.
 * Switching the stages on in turn is left to the manager that receives them.
 */
namespace Lanterndeep.Content.Hud;

/// <summary>The offer to double a find of diamonds. Nothing can be pressed while the find is shown off before it, or paid after it.</summary>
internal sealed class DiamondOffer
{
    private const float FindSeconds = 3;

    /// <param name="cover">A canvas over the top bar, and under the flying rewards.</param>
    public DiamondOffer(Widget panels, Widget cover)
    {
        (Root, var body) = panels.AddDialog("DiamondOffer", "diamonds.title", 1160, 660);
        (var diamonds, Coins) = body.AddExchange(below: 186);
        diamonds.Counting(() => UiManager.HowMuchDiamondsDouble);
        body.AddText("diamonds.about", Place.Top(330, 120, margin: 90));
        // Each button takes 70 + 490 = 560 from its side of the 1160 wide dialog, which leaves a
        // gap of 40 between them.
        var (left, right) = (Place.At(Anchor.BottomLeft, 70, 70, 490, 92), Place.At(Anchor.BottomRight, -70, 70, 490, 92));
        body.AddButton("diamonds.take", left, () => UIMng.CloseWatchVideoDoubleCoins(), Icons.Coin, Key.Escape);
        body.AddButton("diamonds.double", right, () => UIMng.DoubleWV(), Icons.Video, Key.Enter, main: true);

        var mask = Root.AddChild("Mask", active: false).AddCanvas(CanvasOrder.Rewards - 1);
        mask.BlocksPointer = true;
        mask.AddRays(Place.Center(1100, 1100), Ink.Gold.WithAlpha(0.35f));
        mask.AddFountain(Icons.Coin, Color.White, count: 22, FindSeconds);
        Mask = mask.Playing(new Clip().Fade(body, (0, 1), (0.25f, 0)).Fade(mask, (0, 0), (0.4f, 1))).Object;
        // The mask's clip fades the dialog's body to 0. Without this reset the body would still be
        // invisible when the offer is next opened.
        Mask.Add(new DelayCall { CallOnDisable = () => body.Opacity = 1 });

        Find = AddFind(cover);
    }

    public SceneObject Root { get; }

    public Label Coins { get; }

    public SceneObject Mask { get; }

    public SceneObject Find { get; }

    private static SceneObject AddFind(Widget cover)
    {
        var find = cover.AddScrim("DiamondFind", darkness: 0.62f).Hidden();
        find.AddRays(Place.Center(1100, 1100), Ink.Crystal.WithAlpha(0.6f));
        find.AddFountain(Icons.Diamond, Color.White, count: 22, FindSeconds);
        var gem = find.AddPicture(Icons.Diamond, Place.Center(300, 300));
        var count = find.AddLargeCounter(Icons.Diamond, Place.Center(260, 110, y: -270)).Counting(() => UiManager.HowMuchDiamondsDouble);
        find.AddText("diamonds.title", Place.Center(1200, 110, y: 270), Lettering.Title with { Size = 80 });
        find.Object.SoundsWhenShown(InterfaceSounds.Reward);
        // The gem grows first, and the count follows from 0.7 s. The counter returns its label, so
        // the label's parent is scaled to take the icon along with the figure.
        return find.Playing(new Clip()
            .Fade(find, (0, 0), (0.3f, 1), (FindSeconds - 0.2f, 1), (FindSeconds, 0))
            .Scale(gem.Object, (0, 0.1f), (0.7f, 1, Ease.OutBack), (FindSeconds, 1.12f))
            .Scale(count.Object.Parent!, (0.7f, 0), (1.1f, 1, Ease.OutBack))).Object;
    }
}
