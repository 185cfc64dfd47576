/*
 * Checks how clips fire events, pass through their keys and keep time under a ClipPlayer or a
 * StateMachine, and how a Limb bends to its goal. A Simulation steps the time, so that poses can
 * be compared with values worked out by hand; the test of smooth keys poses its clip directly
 * instead.
 */
namespace Lanterndeep.Tests;

public class ClipTests
{
    [Theory, InlineData(10), InlineData(30), InlineData(60), InlineData(144)]
    public void Events_fire_once_per_run_and_in_order_at_any_frame_rate(int fps) => Simulation.Run(sim =>
    {
        sim.FramesPerSecond = fps;
        var (once, looped) = ("", "");
        var root = sim.Open(_ => { }).Root;
        root.Add(new ClipPlayer()).Add("Once", new Clip().At(0.5f, () => once += "c").At(0, () => once += "a").At(0.25f, () => once += "b")).Play();
        // One second holds 14 whole loops of 0.07 s and 0.02 s more: enough for another a at 0.98
        // s, but not for its b at 1.01 s. At 10 frames per second a single step spans more than a
        // loop.
        root.Add(new StateMachine()).Add("Loop", new Clip(loops: true).At(0, () => looped += "a").At(0.03f, () => looped += "b").Lasting(0.07f))
            .Play("Loop");

        sim.Pass(1);

        Assert.Equal("abc", once);
        Assert.Equal(string.Concat(Enumerable.Repeat("ab", 14)) + "a", looped);
    });

    [Fact]
    public void Smooth_keys_pass_through_their_values_without_overshooting()
    {
        var value = 0f;
        // The slope drops from 90 to about 1.1 per second at the second key, where a plain smooth
        // curve could swing past 10. The last stretch is linear, so 1.25 s gives 10 - 0.25 * 10 =
        // 7.5.
        var clip = new Clip().Value(v => value = v, (0, 0), (0.1f, 9), (1, 10), (2, 0, Ease.Linear));
        var samples = Enumerable.Range(0, 201).Select(i =>
        {
            clip.Pose(i / 100f);
            return value;
        }).ToArray();

        Assert.All(samples, sample => Assert.InRange(sample, 0, 10));
        Assert.Equal([9, 10, 7.5f], [samples[10], samples[100], samples[125]]);
    }

    [Fact]
    public void A_clip_follows_the_time_it_is_given_and_keeps_its_pose_when_stopped() => Simulation.Run(sim =>
    {
        var gear = sim.Open(_ => { }).Add("Gear");
        var player = gear.Add(new ClipPlayer()).Add("Open", new Clip().Turn(gear, (0, 0), (1, 0, 200, 0, Ease.Linear)));
        IEnumerable<Wait> Drag()
        {
            yield return Wait.NextFrame;
            player.Play("Open");
            // The tick that runs this must pose exactly this time, without adding its own step:
            // 0.4 * 200 = 80 degrees.
            player.SetTime("Open", 0.4f);
        }

        player.StartRoutine(Drag());
        sim.Tick();
        player.Stop();
        sim.Pass(1);
        Assert.Equal(80, gear.LocalEulerAngles.Y, 0.01f);

        // Playing after a stop begins at 0 again, so one second at quarter speed gives 0.25 * 200
        // = 50 degrees, not 130.
        player.SetSpeed("Open", 0.25f);
        player.Play("Open");
        sim.Pass(1);
        Assert.Equal(50, gear.LocalEulerAngles.Y, 0.01f);
    });

    [Theory, InlineData(0.1f, -0.5f, 0.2f), InlineData(0, -0.3f, 0), InlineData(-0.4f, 0.2f, 0.1f)]
    public void A_limb_reaches_its_goal_with_the_joint_on_the_given_side(float x, float y, float z) => Simulation.Run(sim =>
    {
        var scene = sim.Open(_ => { });
        // The goals lie 0.3 to 0.55 m from the hip, within the 0.1 to 0.7 m that lengths of 0.4
        // and 0.3 m can span.
        var limb = Limb.Grow(scene.Add("Hip"), 0.4f, 0.3f, scene.Add("Goal", new Vector3(x, y, z)), Vector3.UnitZ);
        sim.Tick();

        Assert.Equal(0, Vector3.Distance(limb.Goal.Position, limb.End.Position), 0.001f);
        Assert.True(limb.Lower.Position.Z > z);
    });
}
