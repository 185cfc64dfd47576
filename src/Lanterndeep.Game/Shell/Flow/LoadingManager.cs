/*
 * Starts loading the next scene in the background while a timed bar fills, and holds that scene
 * back until the player presses Continue. OnStart picks the scene and prepares the preferences,
 * then OnFrame polls the load. Once it is ready, CallOnComplete starts the routine that swaps the
 * bar for the button.
 */
namespace Lanterndeep.Game.Shell;

/// <summary>The first screen: loads the start screen, or on a first run the intro, and offers Continue when it is ready.</summary>
public sealed class LoadingManager : Component
{
    private const float BarSeconds = 3;
    private const float ShortestStay = 5;

    private SceneLoad? _load;
    private bool _completed;
    /// <summary>
    /// Grows only until the load is ready, so a load ready after 2 seconds leaves 3 more to wait,
    /// and one that took 5 or more leaves none.
    /// </summary>
    private float _secondsLoading;

    public required Picture ImgFill { get; init; }

    public required SceneObject ButtonContinue { get; init; }

    /// <summary>0 shows the intro on a first run; any other value goes straight to the start screen.</summary>
    public int Version { get; init; }

    public void Continue()
    {
        _load?.AllowActivation = true;
        SoundManager.instance?.PlaySound(SoundIndex.Click);
        Ads.ShowStartInterstital();
        Ads.Flurry("Click_Continue");
    }

    public void CallOnComplete()
    {
        // Keeps a repeated call from starting a second routine.
        if (_completed)
            return;
        _completed = true;
        StartRoutine(WaitOfferContinue());
    }

    protected override void OnStart()
    {
        Ads.HideBanner();
        _load = Scenes.LoadInBackground(Prefs.GetInt(PrefKeys.FirstTime) == 0 ? BeginFirstRun() : BeginLaterRun());
        _load.AllowActivation = false;
        // Must follow the choice of scene, which may write this preference: a first run gives
        // false, a later run without the key gives true.
        DontDestroyElements.ThirdPerson = Prefs.GetInt(PrefKeys.ThirdPersonView) != 0;

        ImgFill.Fill = 0;
        ImgFill.Object.SetActive(true);
        ButtonContinue.SetActive(false);
        Screen.QualityLevel = 0;
        CoinManager.instance?.SetBttns();
        Ads.Flurry("Game_Start");
    }

    protected override void OnFrame()
    {
        // Driven by time and not by load progress, so a full bar does not mean that the scene is
        // ready.
        if (ImgFill.Object.IsSwitchedOn)
            ImgFill.Fill = Maths.Clamp01(ImgFill.Fill + Time.Delta / BarSeconds);
        if (_completed || _load is null)
            return;
        if (_load.Progress >= SceneLoad.ReadyProgress)
            CallOnComplete();
        else
            _secondsLoading += Time.Delta;
    }

    /// <returns>The scene to load.</returns>
    private static string BeginLaterRun()
    {
        SoundManager.instance?.PlayBg(0);
        if (!Prefs.Has(PrefKeys.ThirdPersonView))
            Prefs.SetInt(PrefKeys.ThirdPersonView, 1);
        return SceneNames.Start;
    }

    /// <returns>The scene to load.</returns>
    private string BeginFirstRun()
    {
        // Comes before the writes below, which it would otherwise erase.
        Prefs.DeleteAll();
        Prefs.SetInt(PrefKeys.ThirdPersonView, 0);
        Prefs.SetInt(PrefKeys.FirstTimePerspective, 1);

        // The shared state was read before the wipe.
        DontDestroyElements.LevelLast = DontDestroyElements.LevelCurrent = SceneNames.FirstLevel;
        // FirstTime stays unset on this path, whereas the direct path marks and saves it at once.
        if (Version == 0)
            return SceneNames.Video;

        Prefs.SetInt(PrefKeys.FirstTime, 1);
        Prefs.Save();
        return SceneNames.Start;
    }

    private IEnumerable<Wait> WaitOfferContinue()
    {
        if (_secondsLoading < ShortestStay)
            yield return Wait.RealSeconds(ShortestStay - _secondsLoading);
        ImgFill.Object.SetActive(false);
        ButtonContinue.SetActive(true);
    }
}
