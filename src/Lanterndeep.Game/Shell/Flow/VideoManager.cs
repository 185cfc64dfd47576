/*
 * Subscribes to the video's end in OnStart, then sends both that event and the skip button through
 * CloseIt. The `_called` flag lets only the first of them save the first-run mark and load the
 * level. An exception on that path is logged instead of reaching the caller.
 */
namespace Lanterndeep.Game.Shell;

/// <summary>The intro. When it ends or is skipped, the first run counts as done and the first level loads.</summary>
public sealed class VideoManager : Component
{
    private bool _called;

    public required IVideoPlayer Video { get; init; }

    public void CheckOver() => CloseIt(playedToEnd: true);

    public void ClickCloseIt()
    {
        CloseIt(playedToEnd: false);
        Ads.Flurry("Intro_Skip");
    }

    public void CloseIt(bool playedToEnd)
    {
        if (!_called)
        {
            _called = true;
            GoToFirstLevel();
        }

        // Outside the `_called` check, so a video that ends after a skip is still reported but
        // loads nothing again.
        if (playedToEnd)
            Ads.Flurry("Intro_End");
    }

    protected override void OnStart()
    {
        Video.Ended += CheckOver;
        Ads.Flurry("Intro_Start");
    }

    private void GoToFirstLevel()
    {
        try
        {
            Video.Pause();
            Prefs.SetInt(PrefKeys.FirstTime, 1);
            Prefs.Save();
            LoadingBar.GoTo(SceneNames.Level(SceneNames.FirstLevel));
        }
        catch (Exception exception)
        {
            Log.Failure("Closing the intro", exception);
        }
    }
}
