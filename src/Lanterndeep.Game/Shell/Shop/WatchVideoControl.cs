/*
 * Shows whether a video is ready by polling Ads from a routine that starts whenever the component
 * is enabled.
 */
namespace Lanterndeep.Game.Shell;

/// <summary>The shop's offer of coins for a video, which can be taken once the host has one ready.</summary>
public sealed class WatchVideoControl : Component
{
    private const float PollSeconds = 3;

    public required SceneObject VideoHave { get; init; }

    public required SceneObject DontHaveVideo { get; init; }

    public required Button Bttn { get; init; }

    public void ShowVideo()
    {
        SoundManager.instance?.PlaySound(SoundIndex.Click);
        Ads.ShowVideo(RewardTags.Shop);
    }

    protected override void OnEnable() => StartRoutine(WaitVideo());

    private IEnumerable<Wait> WaitVideo()
    {
        ShowOffer();
        // The first check comes before the loop, so even a video ready at once is checked again
        // after three seconds. Polling ends with the first later check that finds one.
        do
        {
            yield return Wait.RealSeconds(PollSeconds);
            ShowOffer();
        }
        while (!Ads.IHaveWW);
    }

    private void ShowOffer()
    {
        VideoHave.SetActive(Ads.IHaveWW);
        DontHaveVideo.SetActive(!Ads.IHaveWW);
        Bttn.Interactable = Ads.IHaveWW;
    }
}
