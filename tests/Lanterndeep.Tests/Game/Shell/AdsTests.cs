/*
 * Checks the traffic between the game and its host: the words sent out, the messages taken in, the
 * regular poll and the restart after a long absence. Start opens a scene with the game services in
 * a simulation whose host records its calls, and then runs the script. Opening that scene already
 * makes one HaveWW call, so expected lists begin with it or skip it.
 */
namespace Lanterndeep.Tests;

public sealed class AdsTests
{
    private readonly RecordingHost _host = new();

    [Fact]
    public void Calls_reach_the_host_in_its_own_words() => Start(_ =>
    {
        Ads.Flurry("A");
        Ads.PlayerFlurry2("Level2", "Start");
        // The view is switched between two reports, so the prefix changes from FPS to THIRD-PERSON
        // while the first report keeps its own.
        DontDestroyElements.ThirdPerson = true;
        Ads.PlayerFlurry3("Level2", "Door", "Dead");
        Ads.SendFeedback("3", "fun");
        Ads.DisableAds = true;
        // With adverts disabled, Rate adds nothing to the list expected below.
        Ads.Rate();

        Assert.Equal(
            [
                "HaveWW", "FlurryCall A", "CallFireBase A***",
                "FlurryCall3 FPS***Level2***Start", "CallFireBase FPS***Level2***Start***",
                "FlurryCall4 THIRD-PERSON***Level2***Door***Dead", "CallFireBase THIRD-PERSON***Level2***Door***Dead***",
                "SendFeedback 3_fun",
            ],
            _host.Calls);
    });

    [Fact]
    public void One_poll_runs_every_ten_seconds_however_many_scenes_come_and_go() => Start(sim =>
    {
        for (var i = 0; i < 5; i++)
        {
            sim.Pass(5);
            sim.Open(GameServices.AddTo);
        }

        // Five rounds of five seconds make 25 seconds, with polls at 0, 10 and 20. A poll begun
        // anew by each scene would change the count.
        Assert.Equal(["HaveWW", "HaveWW", "HaveWW"], _host.Calls);
    });

    [Theory, InlineData(""), InlineData("ShopWV_more"), InlineData("CollectWVReward"), InlineData("InventoryBuy")]
    public void A_message_with_nobody_to_take_it_is_ignored_but_a_watched_video_is_still_reported(string tag) => Start(sim =>
    {
        Host.Post("Ads", "SetVideoTrue");
        // A posted message waits for the next tick, so the flag is still false here.
        Assert.False(Ads.IHaveWW);
        sim.Tick();
        Assert.True(Ads.IHaveWW);

        Host.Post("Ads", "VideoEndedGood", tag);
        Host.Post("Ads", "NoExitPanelAd");
        // This message has another addressee, so it must not set the flag that the watched video
        // has just cleared.
        Host.Post("Somebody", "SetVideoTrue");
        sim.Tick();

        Assert.False(Ads.IHaveWW);
        Assert.Equal([$"FlurryCall2 ShowVideo***{tag}", $"CallFireBase ShowVideo***{tag}***"], _host.Calls[1..]);
    });

    [Theory]
    [InlineData(5.1f, false, "Loading")]
    [InlineData(4.9f, false, "Test")]
    [InlineData(9f, true, "Test")]
    public void Five_seconds_on_end_without_focus_restart_the_game_unless_an_advert_took_it(float away, bool advert, string scene) => Start(sim =>
    {
        Ads.OutOfFocusAd = advert;
        // The first absence lasts three seconds. With 4.9 more that makes 7.9 in total and still
        // no restart, so only time on end counts.
        for (var i = 0; i < 2; i++)
        {
            sim.Input.Enqueue(new FocusChanged(false));
            sim.Pass(i == 0 ? 3 : away);
            sim.Input.Enqueue(new FocusChanged(true));
            sim.Tick();
        }

        Assert.Equal(scene, Scenes.Active.Name);
    });

    /// <summary>
    /// The Loading scene is registered so that a restart has somewhere to go; its name then tells a
    /// restart from no restart.
    /// </summary>
    private void Start(Action<Simulation> script) => Simulation.Run(
        options => options with { Host = _host, Scenes = new Dictionary<string, Action<Scene>> { ["Loading"] = GameServices.AddTo } },
        sim =>
        {
            sim.Open(GameServices.AddTo);
            script(sim);
        });
}
