/*
 * Builds the starting scene from the shared screens, the backdrop, and a canvas with the emblem, a
 * progress bar and a hidden offer to continue, the last two of which are handed to a
 * LoadingManager.
 */
namespace Lanterndeep.Content.Screens;

/// <summary>The scene in which the game starts.</summary>
public static class LoadingScreen
{
    public static void Build(Scene scene)
    {
        scene.AddSharedScreens();
        Backdrop.AddLaterTo(scene);
        // The game's first picture: it stands at once rather than fading in.
        var screen = scene.Add("Screen").AddCanvas(CanvasOrder.Screen);
        screen.AddEmblem(Anchor.Left, 60, 130, scale: 0.72f);

        var fill = screen.AddProgress("Progress", Place.At(Anchor.Bottom, 0, 116, 600, 26), Ink.Lamplight);
        fill.AddGlow(Place.Bottom(-116, 140, margin: -120), Ink.Night);
        fill.AddText("loading.wait", Place.Bottom(-72, 56));
        var offer = screen.AddWidget("Offer", Place.At(Anchor.Bottom, 0, 36, 520, 108)).Hidden();
        // The manager comes before the button, which needs its Continue method. What it holds as
        // ButtonContinue is the whole offer, not the button within.
        var manager = screen.Object.Add(new LoadingManager { ImgFill = fill, ButtonContinue = offer.Animated(offer).Object });
        offer.AddButton("loading.continue", Place.Center(520, 108), manager.Continue, Icons.Play, Key.Enter, main: true);
    }
}
