namespace Lanterndeep.Desktop.Hosting;

/// <summary>
/// The game's host on a desktop. It uses no network: a rewarded video is a short vignette of its own, and banners, interstitials,
/// analytics, rating and notifications go no further than the log.
/// </summary>
public sealed class DesktopHost(IDesktop desktop) : IHost
{
    public const string FeedbackFileName = "feedback.txt";

    public void Call(string method, string argument)
    {
        switch (method)
        {
            case "HaveWW":
                Host.Post(Ads.ReceiverName, "SetVideoTrue");
                break;
            case "ShowVideo":
                RewardedVideo.Show(watched: () => Host.Post(Ads.ReceiverName, "VideoEndedGood", argument));
                break;
            case "Share":
                Notice.Show(desktop.CopyToClipboard(TextManager.GetText("host.share.line")) ? "host.share.done" : "host.share.failed");
                break;
            case "SendFeedback":
                Notice.Show(Files.Append(FeedbackFileName, $"{argument.ReplaceLineEndings(" ")}\n") ? "host.feedback.done" : "host.feedback.failed");
                break;
        }
    }

    public void OpenLink(string address)
    {
        if (Allowed(address) is not { } allowed)
            Log.Warning($"{address} is not one of the game's links and is not opened");
        else if (!desktop.OpenInBrowser(allowed))
            Notice.Show("host.link.failed");
    }

    private static string? Allowed(string address)
    {
        if (address == WebLinks.Privacy)
            return new Uri(Path.Combine(AppContext.BaseDirectory, WebLinks.Privacy)).AbsoluteUri;
        return WebLinks.Community.Any(link => link.Address == address) ? address : null;
    }
}
