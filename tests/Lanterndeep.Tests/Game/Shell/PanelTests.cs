/*
 * Checks panels that appear and vanish with an animation, the countdown text and the scaling of
 * widgets to the screen's shape. The panel tests start the WaitCallPanel routine on a separate
 * caller object and count its callbacks, which shows both that a request was carried out and when.
 * Times are measured on the real clock, so the delay, the clip and its speed add up in one number.
 */
namespace Lanterndeep.Tests;

public sealed class PanelTests
{
    /// <summary>
    /// At speed 2 a clip of 1 second takes 0.5, after any delay: 3 + 0.5 = 3.5. An empty or missing
    /// exit clip gives 0.25 seconds instead.
    /// </summary>
    [Theory]
    [InlineData(1f, 0, 0.5f)]
    [InlineData(1f, 3, 3.5f)]
    [InlineData(0f, 0, 0.25f)]
    [InlineData(null, 0, 0.25f)]
    public void A_panel_hides_after_its_delay_and_its_exit_clip_at_the_given_speed(float? clip, float delay, float seconds) => Simulation.Run(sim =>
    {
        var animation = sim.Open(_ => { }).Add("Panel", active: false).Add(new StateMachine()).Add("Enter", new Clip().Lasting(1));
        if (clip is { } length)
            animation.Add("Exit", new Clip().Lasting(length));
        var (panel, caller, warnings, calls) = (animation.Object, Scenes.Active.Add("Caller").Add(new NativeAD()), Log.Lines(LogLevel.Warning), 0);

        // Hiding a panel that is already hidden must not call back, and the 100 would betray it.
        // The show calls back before any frame has passed, so the count is 1 at once.
        caller.StartRoutine(DontDestroyElements.WaitCallPanel(panel, false, 2, () => calls += 100));
        caller.StartRoutine(DontDestroyElements.WaitCallPanel(panel, true, 2, () => calls++));
        Assert.Equal((true, "Enter", 1), (panel.IsActive, animation.State, calls));

        var start = Time.RealNow;
        caller.StartRoutine(DontDestroyElements.WaitCallPanel(panel, false, 2, () => calls++, delay));
        sim.Until(() => !panel.IsActive);
        Assert.Equal(seconds, Time.RealNow - start, 0.02);
        Assert.Equal(2, calls);
        Assert.Equal(clip is null, warnings.Contains("Animation clip 'Exit' not found!"));
    });

    [Fact]
    public void A_panel_under_a_hidden_parent_is_switched_on_unanimated_and_a_delayed_hide_wins_over_a_later_show() => Simulation.Run(sim =>
    {
        var parent = sim.Open(_ => { }).Add("Parent", active: false);
        var animation = parent.AddChild("Panel", active: false).Add(new StateMachine());
        animation.Add("Enter", new Clip().Lasting(1));
        var (panel, caller, calls) = (animation.Object, Scenes.Active.Add("Caller").Add(new NativeAD()), 0);

        caller.StartRoutine(DontDestroyElements.WaitCallPanel(panel, true, 2, () => calls++));
        // The panel is switched on but not active, because its parent is hidden; no animation
        // state is entered, yet the callback still runs.
        Assert.Equal((true, false, null, 1), (panel.IsSwitchedOn, panel.IsActive, animation.State, calls));

        parent.SetActive(true);
        var start = Time.RealNow;
        caller.StartRoutine(DontDestroyElements.WaitCallPanel(panel, false, 2, () => calls++, delay: 3));
        sim.Pass(1);
        // This show comes 1 second into the 3 second delay and does not cancel the hide. There is
        // no exit clip, so the panel goes at 3 + 0.25 seconds. The show has no callback, which
        // keeps the count at 2.
        caller.StartRoutine(DontDestroyElements.WaitCallPanel(panel, true, 2));
        sim.Until(() => !panel.IsActive);
        Assert.Equal(3.25, Time.RealNow - start, 0.02);
        Assert.Equal(2, calls);
    });

    /// <summary>
    /// Fractions are cut off: 2.5 shows 2, then 1.5 shows 1 and 0.5 shows 0, and only after that is
    /// the text empty. A countdown from zero is empty from the start.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "00:00:02|00:00:01|00:00:00|")]
    [InlineData(3661, "01:01:01|01:01:00|01:00:59|01:00:58")]
    [InlineData(0, "|||")]
    public void The_countdown_shows_whole_seconds_and_then_nothing(float seconds, string shown) => Simulation.Run(sim =>
    {
        var label = sim.Open(_ => { }).Add("Canvas").AddCanvas(0).AddLabel("?", Place.Fill());
        label.Object.Add(new PanelControl { ListOfTexts = [label] }).SetTimmer(seconds);

        foreach (var text in shown.Split('|'))
        {
            Assert.Equal(text, label.Text);
            sim.Pass(1);
        }
    });

    /// <summary>
    /// The height is 1000, so the widths give the ratios 2, 1.999, 1.7 and 1.6. A ratio of exactly
    /// 2 already takes the widest scale, and the step to the narrowest lies between 1.7 and 1.6.
    /// </summary>
    [Theory, InlineData(2000, 3), InlineData(1999, 2), InlineData(1700, 2), InlineData(1600, 1)]
    public void A_widget_takes_the_scale_for_the_screens_shape(int width, float scale) =>
        Simulation.Run(options => options with { Width = width, Height = 1000 }, sim =>
        {
            var scene = sim.Open(s => s.Add("Widget").Add(new UIScaleAspect { Scale12 = new(3), Scale169 = new(2), Scale43 = new(1) }));
            Assert.Equal(new Vector3(scale), scene.Root.Children[0].LocalScale);
        });
}
