namespace Lanterndeep.Game.Shell;

/// <summary>Sends the game back to its loading screen when it has run on without focus for a while, unless an advert took the focus.</summary>
public sealed class RestartOnFocus : Component
{
    private float _timer;
    private bool _canRestart;

    public float restartDelay { get; init; } = 5;

    /// <summary>Only a game that runs inside a host restarts.</summary>
    private static bool AndroidUsage => Host.IsAttached;

    public void RestartGame()
    {
        if (!AndroidUsage)
            return;
        Scenes.Load(SceneNames.Loading);
        _canRestart = false;
        _timer = 0;
        Object.Destroy();
    }

    protected override void OnFocusChanged(bool focused)
    {
        _canRestart = !focused && !Ads.OutOfFocusAd;
        _timer = 0;
    }

    protected override void OnFrame()
    {
        if (!_canRestart)
            return;
        _timer += Time.Delta;
        if (_timer >= restartDelay)
            RestartGame();
    }
}
