/*
 * Assembles the objects that the mini-games share and ties them to one MiniGameBase. AddMiniGames
 * first builds the offer, the inactive gameplay branch with its flat world, camera and overlay,
 * the two result banners and the reward flights. Buttons are made without a handler, because the
 * host that they call needs these objects first; the handlers are set once it exists. The Add
 * methods below each build one part and return what the host or the wiring needs.
 */
namespace Lanterndeep.Content.MiniGames;

/// <summary>Builds what every level has for the mini-games: the offer, the overlay, the two results and the rewards' flights.</summary>
public static class MiniGameHost
{
    /// <summary>How far the camera looks above the bench's middle, to leave room for the heading.</summary>
    private const float HeadingRoom = 0.85f;

    private static readonly Sprite BenchTop = Tabletop.Art("bench", 1700, 860);

    /// <summary>
    /// WhatCollect and WhatCollectEffect are both made from this list, so an icon and its flight
    /// share an index. Keep each icon beside its own currency.
    /// </summary>
    private static readonly (Sprite Icon, int Currency)[] Rewards =
        [(Icons.Life, CurrencyIndex.Lifes), (Icons.Hint, CurrencyIndex.Hints), (Icons.Energy, CurrencyIndex.Energy)];

    public static MiniGameBase AddMiniGames(this Scene scene)
    {
        var root = scene.Add("MiniGames");
        var offer = AddOffer(root.AddChild("Offer").AddCanvas(CanvasOrder.Screen));

        // Starts inactive, and with it everything below: the world, the overlay and the results.
        var gameplay = root.AddChild("Gameplay", active: false);
        var world = gameplay.AddChild("World");
        world.AddSprite("Bench", BenchTop, order: Tabletop.Inlaid);
        var camera = AddCamera(gameplay);
        var frame = AddBackdrop(gameplay, camera, world);
        var close = frame.AddIconButton("Leave game", Icons.Close, Place.At(Anchor.TopRight, -130, -44, 92, 92), null, Key.Escape);

        // Two orders above the overlay's canvas, so that the banners lie over the board.
        var results = gameplay.AddChild("Results").AddCanvas(CanvasOrder.MiniGame + 2);
        var won = AddResult(results, "minigame.won", Ink.Gold, darkness: 0);
        var collect = won.Body.AddButton("minigame.collect", Place.At(Anchor.Right, -56, 0, 400, 92), null, shortcut: Key.Enter, main: true);
        // Losing dims the board a little, while winning leaves it fully bright.
        var lost = AddResult(results, "minigame.lost", Ink.Danger, darkness: 0.35f);
        var again = lost.Body.AddButton("minigame.again", Place.At(Anchor.Right, -400, 0, 480, 92), null, Icons.Retry, Key.Enter, main: true);
        // Shares Escape with the close button. Both get the same handler below, so the outcome
        // does not depend on which of them takes the key.
        var leave = lost.Body.AddButton("minigame.leave", Place.At(Anchor.Right, -56, 0, 320, 92), null, shortcut: Key.Escape);

        var sky = root.AddChild("Rewards").AddCanvas(CanvasOrder.Rewards);
        // The list is read twice, for the effects and for the handlers. A lazy sequence would
        // build a second set of flights, and the handlers would sit on objects that the host does
        // not know.
        var flights = Rewards.Select(reward => AddFlight(sky, reward.Icon, reward.Currency)).ToList();

        var host = root.Add(new MiniGameBase
        {
            Games = MiniGameList.All,
            Cam = camera,
            NotifPuzzle = offer.Object,
            Gameplay = gameplay,
            CaseForGame = world.AddChild("CaseForGame"),
            WonPanel = won.Root,
            LosePanel = lost.Root,
            ImgToSetGameplay = AddPrize(frame, Place.At(Anchor.TopLeft, 120, -44, 210, 104)),
            ImgToSet = AddPrize(won.Body, Place.At(Anchor.Right, -500, 0, 210, 104)).Pulsing(1.15f),
            WhatCollect = [.. Rewards.Select(reward => reward.Icon)],
            WhatCollectEffect = [.. flights.Select(flight => flight.Object)],
        });
        offer.Clicked = host.StartGame;
        collect.Clicked = host.CollectRew;
        again.Clicked = host.Restart;
        close.Clicked = leave.Clicked = () =>
        {
            host.Close(AdEnable: true);
            host.CloseFlurry();
        };
        foreach (var flight in flights)
        {
            // Handlers run in the order in which they are added, so a reward is collected before
            // the flights are closed.
            flight.Landed += host.CollectFly;
            flight.Landed += host.CloseAllFly;
        }

        return host;
    }

    private static Button AddOffer(Widget canvas)
    {
        var offer = canvas.AddFace("Mini-game offer", Frames.Glass, Place.At(Anchor.Right, -28, 60, 440, 128), null).Hidden();
        offer.Widget.Animated(offer.Widget);
        offer.AddPicture(Icons.Puzzle, Place.At(Anchor.Left, 22, 4, 76, 76), Ink.Gold).Pulsing(1.12f);
        // The two lines share a plate 128 high: this one keeps 66 free below it, and the prize
        // line starts 60 from the top.
        offer.AddText("minigame.offer", Place.Fill(112, 12, 18, 66), Lettering.Heading with { Size = 34 }).Wraps = false;
        offer.AddText("minigame.offer.prize", Place.Fill(112, 60, 18, 26), Lettering.Body with { Size = 27 }).Wraps = false;
        return offer.WithShortcut(Key.Enter, Anchor.Bottom, 0, -19);
    }

    /// <summary>It only turns points between the screen and the flat world, so it is never switched on to draw.</summary>
    private static Camera AddCamera(SceneObject gameplay)
    {
        var eye = gameplay.AddChild("Camera", new Vector3(0, HeadingRoom, -10));
        var camera = eye.Add(new Camera { Enabled = false });
        // Keeps the camera's size in step with the window, which matters even though the camera
        // itself does not draw.
        eye.Add(new CanvasMatchedCamera { Camera = camera });
        return camera;
    }

    /// <summary>
    /// Returns the frame, to which the caller adds the close button and the prize. The stage shows
    /// the world through the same camera that the host gets, so points on the screen and in the
    /// world agree.
    /// </summary>
    private static Widget AddBackdrop(SceneObject gameplay, Camera camera, SceneObject world)
    {
        var backdrop = gameplay.AddChild("Overlay").AddCanvas(CanvasOrder.MiniGame).AddScrim("Backdrop", darkness: 1).Animated();
        backdrop.AddGlow(Place.Fill(-500), Ink.Slate);
        backdrop.AddWidget("Stage", Place.Fill()).Object.Add(new SpriteStage { Camera = camera, World = world });
        return backdrop.AddWidget("Frame", Tabletop.Frame);
    }

    /// <summary>A banner over the heading, so that the finished board stays in view.</summary>
    private static Dialog AddResult(Widget canvas, string key, Color color, float darkness)
    {
        var root = canvas.AddScrim(key, darkness).Hidden();
        var banner = root.AddWidget("Frame", Tabletop.Frame).AddPicture(Frames.Panel, Place.Top(12, 172, margin: 110), name: "Banner").Widget;
        // The 900 free on the right is for the buttons and the prize. The lost banner needs the
        // most: its two buttons reach 400 + 480 = 880 from the right edge.
        banner.AddText(key, Place.Fill(70, 20, 900, 20), Lettering.Title with { Size = 72, Color = color }).Wraps = false;
        // Root is the whole scrim, which the host gets as its panel; Body is the banner, where the
        // caller puts the buttons.
        return new Dialog(root.Animated(banner).Object, banner);
    }

    /// <summary>"+1" beside an icon, which it returns.</summary>
    private static Picture AddPrize(Widget parent, Place place)
    {
        var pill = parent.AddPicture(Frames.Pill(place.Size.Y), place, name: "Prize");
        // The text starts at 100, just past the icon, which ends at 22 + 76 = 98.
        pill.AddLabel("+1", Place.Fill(100, 0, 24, 0), Lettering.Figures with { Size = 52 });
        // The icon starts without a picture; the host holds on to it through ImgToSet or
        // ImgToSetGameplay.
        return pill.AddPicture(null, Place.At(Anchor.Left, 22, 0, 76, 76));
    }

    private static RewardFlight AddFlight(Widget canvas, Sprite icon, int currency)
    {
        // Hidden until its reward is due. The sound plays on being enabled, so showing the flight
        // is enough to start it.
        var flight = canvas.AddWidget("Flight", Place.Center(220, 220)).Hidden();
        flight.AddGlow(Place.Fill(-190), Ink.Gold);
        flight.AddPicture(icon, Place.Fill());
        flight.Object.Add(new SoundSource { Mixer = Mixers.Interface, Clip = InterfaceSounds.Reward, PlaysOnEnable = true, RingsOut = true });
        return flight.Object.Add(new RewardFlight { Currency = currency });
    }
}
