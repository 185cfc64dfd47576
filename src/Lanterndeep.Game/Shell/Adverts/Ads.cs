/*
 * Sends the game's requests to the host as a method name with one string argument, and turns the
 * host's messages into flags and rewards. Every outgoing call ends in CallAS. A routine polls with
 * HaveWW; Receive sets IHaveWW when a video is ready, ShowVideo clears it, and VideoEndedGood pays
 * the reward named by the tag that went out with the video.
 */
namespace Lanterndeep.Game.Shell;

/// <summary>The one gateway to the host: adverts, analytics, sharing and notices go out, and three messages come back.</summary>
public sealed class Ads : Component, IHostReceiver
{
    /// <summary>The name of the object that carries this component, to which the host addresses its messages.</summary>
    public const string ReceiverName = "Ads";

    private const string Separator = "***";
    private const float PollSeconds = 10;
    public const int ShopVideoDiamonds = 2;

    /// <summary>A rewarded video is ready; offers show only while it is.</summary>
    [field: ThreadStatic]
    public static bool IHaveWW { get; set; }

    /// <summary>
    /// Despite the name, this stops every call to the host, including analytics, feedback and
    /// sharing; incoming messages are still handled.
    /// </summary>
    [field: ThreadStatic]
    public static bool DisableAds { get; set; }

    /// <summary>One of the game's video offers is up, so losing focus to it must not restart the game.</summary>
    [field: ThreadStatic]
    public static bool OutOfFocusAd { get; set; }

    private static string Perspective => DontDestroyElements.ThirdPerson ? "THIRD-PERSON" : "FPS";

    public static void HaveWW() => CallAS("HaveWW");

    /// <param name="video">One of the <see cref="RewardTags"/>; the host sends it back once the video has been watched.</param>
    public static void ShowVideo(string video)
    {
        IHaveWW = false;
        CallAS("ShowVideo", video);
    }

    public static void ShowInterstitial(string placement) => CallAS("ShowInterstitial", placement);

    public static void ShowStartInterstital() => CallAS("ShowStartInterstital");

    public static void ShowBanner(string position) => CallAS("ShowBanner", position);

    public static void HideBanner() => CallAS("HideBanner");

    public static void Share() => CallAS("Share");

    public static void Rate() => CallAS("Rate");

    public static void Flurry(string first) => Report("FlurryCall", first);

    public static void Flurry2(string first, string sec) => Report("FlurryCall2", first, sec);

    public static void PlayerFlurry2(string first, string sec) => Report("FlurryCall3", Perspective, first, sec);

    public static void PlayerFlurry3(string level, string objectName, string what) => Report("FlurryCall4", Perspective, level, objectName, what);

    /// <summary>
    /// Each value is followed by the separator, the last one too: "a" and "b" become "a***b***",
    /// whereas Report's own call sends "a***b".
    /// </summary>
    public static void CallFireBase(params IEnumerable<string> strings) =>
        CallAS("CallFireBase", string.Concat(strings.Select(value => value + Separator)));

    public static void SendFeedback(string level, string message) => CallAS("SendFeedback", $"{level}_{message}");

    public static void CallNotif(string level, string message) => CallAS("CallNotif", $"{level}_{message}");

    public void Receive(string message, string argument)
    {
        switch (message)
        {
            case "SetVideoTrue":
                IHaveWW = true;
                break;
            case "VideoEndedGood":
                VideoEndedGood(argument);
                break;
            case "NoExitPanelAd":
                Needed(StartManager.instance)?.EDExit(true);
                break;
            default:
                Log.Warning($"The host's message {message} is not known");
                break;
        }
    }

    /// <summary>
    /// The static flag outlives the component, so each new one starts with calls to the host
    /// allowed.
    /// </summary>
    protected override void OnCreate() => DisableAds = false;

    protected override void OnStart() => StartRoutine(WaitPoll());

    private static IEnumerable<Wait> WaitPoll()
    {
        while (true)
        {
            // The first request goes out at once, and later ones follow in real time, so a stopped
            // game clock does not hold them up.
            HaveWW();
            yield return Wait.RealSeconds(PollSeconds);
        }
    }

    private static void VideoEndedGood(string tag)
    {
        IHaveWW = false;
        // Only the part before the first underscore selects the reward, so "InventoryBuy_x" counts
        // as "InventoryBuy". An unknown tag pays nothing but is still reported below.
        switch (tag.Split('_')[0])
        {
            // RewardWV is static and gives Needed no receiver to check, so the guard looks for the
            // InstanceManager instead; without one, a warning is logged and nothing is paid.
            case RewardTags.CharacterItem when Needed(InstanceManager.instance) is not null:
                InventoryButton.RewardWV();
                break;
            case RewardTags.Continue:
                Needed(InstanceManager.instance)?.UIMng.CollectWVReward();
                break;
            case RewardTags.DoubleDiamonds:
                Needed(InstanceManager.instance)?.UIMng.CollectDoubleCoins();
                break;
            case RewardTags.Shop:
                Needed(CoinManager.instance)?.SetDiamondFly(ShopVideoDiamonds, 0);
                break;
        }

        Flurry2("ShowVideo", tag);
    }

    /// <summary>
    /// Hands the receiver back unchanged, so callers can chain with ?. and a message that arrives
    /// in a scene without it is logged and dropped.
    /// </summary>
    private static T? Needed<T>(T? receiver) where T : Component
    {
        if (receiver is null)
            Log.Warning($"A message from the host is ignored: no {typeof(T).Name} is loaded");
        return receiver;
    }

    /// <summary>
    /// Sends each event twice: under the given method, then through CallFireBase with the same
    /// values.
    /// </summary>
    private static void Report(string method, params string[] values)
    {
        CallAS(method, string.Join(Separator, values));
        CallFireBase(values);
    }

    private static void CallAS(string method, string argument = "")
    {
        if (!DisableAds)
            Host.Call(method, argument);
    }
}
