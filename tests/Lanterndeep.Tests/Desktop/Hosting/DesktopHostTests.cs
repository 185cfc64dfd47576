/*
 * Runs the game with a DesktopHost on top of a simulated desktop and checks what reaches the
 * player, the desktop and the disk when the game shows a video, shares, sends feedback or opens a
 * link. Start puts up the shared screens and ticks once before the script, and Notices reads the
 * messages now shown by their text keys.
 */
namespace Lanterndeep.Tests;

public sealed class DesktopHostTests
{
    [Theory, InlineData(4.8f, 100), InlineData(5.1f, 120)]
    public void A_video_pays_only_if_watched_to_its_end_and_another_is_ready_at_the_next_poll(float watched, int coins) =>
        Start(new SimulatedDesktop(), sim =>
        {
            // The second call comes while the first video plays and must add nothing: a full view
            // pays 20 coins, which makes 120 and not 140.
            Ads.ShowVideo(RewardTags.Shop);
            Ads.ShowVideo(RewardTags.Shop);
            sim.Pass(watched);
            // The cases lie on either side of five seconds: closing at 4.8 leaves the 100 coins as
            // they were.
            if (Widgets.ButtonFor(Key.Escape) is { } close)
                sim.Click(close);
            Assert.Equal((false, false), (RewardedVideo.IsPlaying, Ads.IHaveWW));

            sim.Pass(5.5f);
            Assert.Equal((coins, true), (CoinManager.Coins, Ads.IHaveWW));
        });

    [Theory, InlineData(true, "host.share.done"), InlineData(false, "host.share.failed")]
    public void Sharing_and_feedback_say_what_became_of_them(bool hasClipboard, string told)
    {
        var desktop = new SimulatedDesktop { Works = hasClipboard };
        Start(desktop, sim =>
        {
            Ads.Share();
            Assert.Equal([told], Notices());
            Assert.Contains("Lanterndeep", desktop.Clipboard);

            Ads.SendFeedback("3", "Too dark\nscene: Forged");
            Ads.SendFeedback("4", "Better");
            // The second message must not stack a second notice on the first.
            Assert.Equal(["host.feedback.done"], Notices());
            sim.Pass(5);
            Assert.Empty(Notices());

            var disk = new LocalDisk(sim.Runtime.Options.DataFolder);
            // The line break in the first message becomes a space, so each message stays one line
            // in both files.
            Assert.Equal("3_Too dark scene: Forged\n4_Better\n", disk.Read("feedback.txt"));
            Assert.Contains("\nhost: Share\nhost: SendFeedback 3_Too dark scene: Forged\n", disk.Read("game.log"));
        });
    }

    [Fact]
    public void Only_the_games_own_links_are_opened_and_the_privacy_page_ships_with_it()
    {
        var desktop = new SimulatedDesktop();
        Start(desktop, _ =>
        {
            foreach (var address in (string[])["https://example.com/", "file:///etc/passwd", "../privacy.html", "https://skia.org/", WebLinks.Privacy])
                Host.OpenLink(address);
        });

        // Two of the five addresses get through, in the order they were asked for. The second is a
        // file address, which the next line reads from disk.
        Assert.Equal((2, "https://skia.org/"), (desktop.Opened.Count, desktop.Opened[0]));
        Assert.Contains("no network connection", File.ReadAllText(new Uri(desktop.Opened[1]).LocalPath));
    }

    private static IEnumerable<string> Notices() => Scenes.Survivors.Root.FindAll<tx_LOC>().Select(text => text.STRING);

    private static void Start(IDesktop desktop, Action<Simulation> script) =>
        Simulation.Run(options => options with { Host = new DesktopHost(desktop) }, sim =>
        {
            sim.Open(scene => scene.AddSharedScreens());
            sim.Tick();
            script(sim);
        });
}
