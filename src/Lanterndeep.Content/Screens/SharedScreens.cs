namespace Lanterndeep.Content.Screens;

/// <summary>What every scene but the shop begins with.</summary>
public static class SharedScreens
{
    /// <summary>Adds the game-wide services, the sound player, the top bar with its rewards, and the loading bar.</summary>
    public static void AddSharedScreens(this Scene scene)
    {
        GameServices.AddTo(scene);
        scene.AddSoundManager();
        TopBar.Build(scene);
        AddLoadingBar(scene);
    }

    private static void AddLoadingBar(Scene scene)
    {
        var canvas = scene.Add("LoadingBar").AddCanvas(CanvasOrder.LoadingBar);
        var cover = canvas.AddScrim("Cover", darkness: 1).Hidden().Animated();
        cover.AddLantern(Place.Center(260, 260, y: 130));
        var fill = cover.AddProgress("Progress", Place.Center(720, 26, y: -110), Ink.Lamplight);
        cover.AddText("loading.wait", Place.Center(900, 60, y: -175), Lettering.Heading);
        cover.AddText("loading.advice", Place.Bottom(90, 100, margin: 200), Lettering.Body with { Color = Ink.Muted });
        canvas.Object.Add(new LoadingBar { LoadingBarObject = cover.Object, ImgFill = fill });
    }
}
