/*
 * Builds a pill for each currency, a mask that can block them, and the reward effects that fly to
 * their icons, then gives them all to CoinManager. The order in Build matters: pills need the
 * mask, and the effects need the pills' icons as goals. A currency is known by its position
 * throughout.
 */
namespace Lanterndeep.Content.Screens;

/// <summary>The four balances along the top edge, each of which leads to its tab of the shop. A scene shows those it wants.</summary>
internal static class TopBar
{
    private const float PillWidth = 216;
    private const float PillHeight = 68;

    /// <summary>
    /// The position is the currency index, shared with Icons.Currencies and the tables in
    /// RewardFlights. Balances are functions so that BalanceView reads the current value on each
    /// frame.
    /// </summary>
    private static readonly (string Name, Func<int> Balance)[] Currencies =
    [
        ("Coins", () => CoinManager.Coins),
        ("Lives", () => CoinManager.Lifes),
        ("Hints", () => CoinManager.Hints),
        ("Energy", () => CoinManager.Energy),
    ];

    public static void Build(Scene scene)
    {
        var root = scene.Add("CoinManager");
        var canvas = root.AddChild("TopBar").AddCanvas(CanvasOrder.TopBar);
        var strip = Place.At(Anchor.Top, 0, -20, 940, PillHeight);
        var row = canvas.AddRow(strip, spacing: 18);
        var mask = canvas.AddWidget("TutorialMask", strip).Hidden();
        mask.BlocksPointer = true;

        // ToList matters here: the pills are read several times below, and a lazy query would
        // build new ones each time.
        var pills = Currencies.Select((_, index) => AddPill(row, index, mask.Object)).ToList();
        var rewards = root.AddChild("Rewards").AddCanvas(CanvasOrder.Rewards);
        root.Add(new CoinManager
        {
            ListOfBttns = [.. pills.Select(pill => pill.Button)],
            TutorialMask = mask.Object,
            FlyAnim = [.. pills.Select((pill, index) => RewardFlights.PayOut(rewards, index, pill.Icon))],
            FlyConvert = RewardFlights.Conversion(rewards, pills[CurrencyIndex.Coins].Icon),
            Fonts = [Typefaces.Text, Typefaces.Arabic],
        });
    }

    private static BalanceView AddPill(Widget row, int currency, SceneObject mask)
    {
        var (name, balance) = Currencies[currency];
        var figure = row.AddCounter(Icons.Currencies[currency], Place.Center(PillWidth, PillHeight), name);
        // The margins leave 66 for the icon and 54 for the plus sign, which takes 14 + 36 = 50.
        figure.Widget.MoveTo(Place.Fill(PillHeight - 2, 0, 54, 0));
        var pill = figure.Object.Parent!;
        // Each pill starts switched off and stays unseen until it is activated.
        pill.SetActive(false);
        // Without a CoinManager instance a click does nothing. The button does not dim itself,
        // since BalanceView shows its state by fading the plus sign.
        var button = pill.Add(new Button { DimsWhenDisabled = false, Clicked = () => CoinManager.instance?.GoToShop(currency) });
        var plus = button.AddPicture(Frames.BrassDisc, Place.At(Anchor.Right, -14, 0, 36, 36), name: "More");
        plus.AddPicture(Icons.Plus, Place.Fill(7), Ink.Sepia);
        return pill.Add(new BalanceView
        {
            Balance = balance,
            Figure = figure,
            Icon = pill.Children[0],
            Button = button,
            ShopSign = plus.Widget,
            TutorialMask = mask,
        });
    }
}
