/*
 * Builds the hidden effects that TopBar hands to CoinManager: PayOut for one currency, and
 * Conversion for diamonds flying to the coins. PayOut composes a single clip in which a burst
 * appears and fades while pieces take off one after another, with a call into FlyAnimation at each
 * landing and at the end. Conversion only supplies path points and a template to
 * FlyElementsControl. AddFlight and AddSparkle read the goal's position as they play, so the goal
 * may move meanwhile.
 */
namespace Lanterndeep.Content.Screens;

/// <summary>The shows in which rewards burst out in the middle of the screen and fly to the top bar.</summary>
internal static class RewardFlights
{
    /// <summary>
    /// The last of six pieces lands at 0.5 + 5 × 0.09 + 0.55 = 1.5, before the show ends at 1.75.
    /// With these times eight pieces still land within it; a ninth would land at 1.77.
    /// </summary>
    private const int Pieces = 6;
    private const float FirstTakeOff = 0.5f;
    private const float BetweenPieces = 0.09f;
    private const float FlightSeconds = 0.55f;
    private const float ShowSeconds = 1.75f;
    private const float Scatter = 170;

    /// <summary>
    /// Indexed by currency, so the order must match TopBar.Currencies.
    /// </summary>
    private static readonly Color[] Glows = [Ink.Lamplight, Ink.Danger, Ink.Gold, Ink.Crystal];

    private static readonly Template FlyingDiamond = new("Diamond", copy =>
    {
        var diamond = copy.MakeWidget(Place.Center(84, 84));
        diamond.AddGlow(Place.Fill(-40), Ink.Crystal.WithAlpha(0.6f));
        diamond.AddPicture(Icons.Diamond, Place.Fill());
        copy.AddInterfaceSound(InterfaceSounds.Coins[0]);
        // The diamond stays visible until 0.88, slightly longer than the 0.8 that Conversion
        // allows for one flight. A slower flight would need a later fade.
        diamond.Playing(new Clip().Value(opacity => diamond.Opacity = opacity, (0, 1), (0.88f, 1), (0.94f, 0)));
    });

    public static FlyAnimation PayOut(Widget canvas, int currency, SceneObject goal)
    {
        var panel = canvas.AddWidget($"PayOut{currency}", Place.Center(0, 0, y: 130)).Hidden();
        var burst = panel.AddWidget("Burst", Place.Center(0, 0));
        burst.AddGlow(Place.Center(760, 640, y: -50), Ink.Night);
        burst.AddGlow(Place.Center(520, 520), Glows[currency].WithAlpha(0.8f));
        burst.AddPicture(Frames.Disc, Place.Center(220, 220)).AddPicture(Icons.Currencies[currency], Place.Fill(38));
        var amount = burst.AddPicture(Frames.Pill(84), Place.Center(220, 84, y: -140))
            .AddLabel("", Place.Fill(16), new Lettering(60, Ink.Gold));
        // The list is made once because both Prefabs and the flights use it; a lazy query would
        // add new pictures each time it was read.
        var pieces = Enumerable.Range(0, Pieces)
            .Select(_ => panel.AddPicture(Icons.Currencies[currency], Place.Center(76, 76)).Object).ToList();

        var fly = panel.Object.Add(new FlyAnimation
        {
            WhatIs = currency,
            Coins = currency == CurrencyIndex.Coins,
            HowMuchText = amount,
            Prefabs = pieces,
            ParticleCollect = AddSparkle(panel, goal, Glows[currency]),
            randomSoundSet = canvas.Object.AddInterfaceSounds(InterfaceSounds.Coins),
        });
        // Set only now because the actions are methods of the new object itself. Their order must
        // follow the currency indexes.
        fly.CallCollect = ((Action[])[fly.AdCoin, fly.AdLife, fly.AdHints, fly.AdEnergy])[currency];

        var show = new Clip()
            .Scale(burst.Object, (0, 0.3f), (0.35f, 1, Ease.OutBack))
            .Value(opacity => burst.Opacity = opacity, (0, 0), (0.15f, 1), (ShowSeconds - 0.45f, 1), (ShowSeconds, 0))
            .At(ShowSeconds, fly.CollectRestOfCoins);
        foreach (var (index, piece) in pieces.Index())
            AddFlight(show, piece, index, goal, fly.CollectCoin);
        return fly.Playing(show);
    }

    public static FlyElementsControl Conversion(Widget canvas, SceneObject goal)
    {
        var effect = canvas.AddWidget("Conversion", Place.Fill()).Hidden();
        var points = effect.AddWidget("Points", Place.Fill());
        effect.AddWidget("Copies", Place.Fill());
        SceneObject Point(float x, float y) => points.AddWidget("Point", Place.Center(0, 0, x, y)).Object;
        return effect.Object.Add(new FlyElementsControl
        {
            AdCoins = true,
            Points = [Point(0, 0), Point(-520, 180), Point(-260, -160), goal],
            Prefab = FlyingDiamond,
            TimeToMoveOne = 0.8f,
            DelayBetweenObj = 0.1f,
        });
    }

    /// <summary>Each piece swings out to its own side before it heads for the goal, wherever that is by then.</summary>
    private static void AddFlight(Clip show, SceneObject piece, int index, SceneObject goal, Action arrive)
    {
        var takeOff = FirstTakeOff + index * BetweenPieces;
        var landing = takeOff + FlightSeconds;
        // Even pieces swing left and odd ones right, each wider than the last: piece 0 to (-170,
        // -102), piece 1 to (212.5, -102).
        var swing = new Vector3((index % 2 == 0 ? -1 : 1) * (1 + index * 0.25f), -0.6f, 0) * Scatter;
        // The nested Lerps trace a quadratic curve from the panel's middle to the goal, bent
        // towards the swing point: halfway along, the piece is at half the swing plus a quarter of
        // the goal. The goal is converted to the parent's space because LocalPosition is relative
        // to it.
        void Move(float along) =>
            piece.LocalPosition = Vector3.Lerp(swing * along, Vector3.Lerp(swing, piece.Parent!.ToLocal(goal.Position), along), along);

        show.Value(Move, (takeOff, 0), (landing, 1, Ease.InSine))
            .Scale(piece, (takeOff, 0), (takeOff + 0.15f, 1), (landing - 0.02f, 0.7f), (landing, 0))
            .At(landing, arrive);
    }

    private static ClipPlayer AddSparkle(Widget panel, SceneObject goal, Color color)
    {
        var ring = panel.AddPicture(Frames.Ring, Place.Center(110, 110), color, "Sparkle").Widget;
        ring.Opacity = 0;
        // The ring belongs to the panel but must appear at the goal, so each step of the fade sets
        // its world position again.
        void Fade(float opacity) => (ring.Opacity, ring.Object.Position) = (opacity, goal.Position);
        return ring.Object.Add(new ClipPlayer())
            .Add("Sparkle", new Clip().Scale(ring.Object, (0, 0.4f), (0.22f, 1.2f)).Value(Fade, (0, 1), (0.22f, 0)));
    }
}
