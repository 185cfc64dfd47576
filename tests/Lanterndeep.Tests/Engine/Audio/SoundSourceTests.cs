/*
 * Checks SoundSource in two ways: by the simulation's clock, for when a source counts as playing,
 * and by the frames a Mixdown produces, for what is heard. OpenSource puts the source and the
 * listening camera in one scene, and Listen reads a tenth of a second of sound without moving the
 * simulation on. Tests that compare successive stretches pass the same Mixdown to Listen, so that
 * the second continues the first.
 */
namespace Lanterndeep.Tests;

public sealed class SoundSourceTests
{
    /// <summary>
    /// Timing must not depend on samples, so this clip's recipe throws if it is run.
    /// </summary>
    private static readonly SoundClip NeverHeard = new("One second", 1, () => throw new InvalidOperationException("Synthesised."));

    /// <summary>
    /// The last number is the delay plus the clip's second divided by the pitch, as in 0.4 + 1 /
    /// 0.5 = 2.4.
    /// </summary>
    [Theory]
    [InlineData(20, 1, 0, 1)]
    [InlineData(144, 2, 0, 0.5f)]
    [InlineData(60, 0.5f, 0.4f, 2.4f)]
    public void A_source_plays_for_its_delay_and_its_clip_at_its_pitch(int fps, float pitch, float delay, float lasts) => Simulation.Run(sim =>
    {
        sim.FramesPerSecond = fps;
        var source = OpenSource(sim, new SoundSource { Clip = NeverHeard, Pitch = pitch });

        source.PlayDelayed(delay);
        var start = Time.RealNow;
        Assert.Equal(delay == 0, sim.Runtime.Sounds.IsSounding(NeverHeard));
        sim.Until(() => !source.IsPlaying);

        // The end is noticed only on a tick, so it may come up to about one frame late, but not
        // early.
        Assert.InRange(Time.RealNow - start, lasts - 0.001, lasts + 1.1 / fps);
    });

    [Fact]
    public void A_pause_keeps_the_place_and_switching_off_loses_it() => Simulation.Run(sim =>
    {
        var source = OpenSource(sim, new SoundSource { Clip = NeverHeard, PlaysOnEnable = true });
        sim.Pass(0.7f);
        source.Pause();
        sim.Pass(5);
        Assert.False(source.IsPlaying);
        // The clip goes on from 0.7 s, so it is still playing at 0.9 s and over by 1.1 s.
        source.Play();
        sim.Pass(0.2f);
        Assert.True(source.IsPlaying);
        sim.Pass(0.2f);
        Assert.False(source.IsPlaying);

        source.Loops = true;
        source.Play();
        // At 3.5 s this one-shot is halfway through its second. It shares the loop's clip, so the
        // last check covers both of them, as well as a Play on an inactive object.
        source.PlayOneShot(NeverHeard, delay: 3);
        sim.Pass(3.5f);
        Assert.True(source.IsPlaying);
        source.Object.SetActive(false);
        source.Play();
        Assert.False(sim.Runtime.Sounds.IsSounding(NeverHeard));
    });

    /// <summary>
    /// Decibels become a factor of 10^(dB / 20), so -20 gives 0.1. At 5.75 m to the right the right
    /// ear gets more than the left, and 11 m is beyond the range of 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(-20, 0, 0.1f, 0.1f)]
    [InlineData(-80, 0, 0, 0)]
    [InlineData(0, 5.75f, 0.148f, 0.321f)]
    [InlineData(0, -11, 0, 0)]
    public void What_is_heard_follows_the_mixer_and_the_place(float decibels, float toTheRight, float left, float right) => Simulation.Run(sim =>
    {
        var source = OpenSource(sim, new SoundSource { Clip = Steady(0.1f), Range = 10, Mixer = new Mixer(), PlaysOnEnable = true });
        var mixdown = new Mixdown();
        // Heard at full volume from the camera's own place, this is the measure that the later
        // frame is divided by.
        var full = Listen(sim, mixdown)[^1];

        source.Mixer!.Volume = decibels;
        source.Object.Position = Vector3.UnitX * toTheRight;
        var heard = Listen(sim, mixdown)[^1] / full;

        Assert.Equal(left, heard.X, 0.002f);
        Assert.Equal(right, heard.Y, 0.002f);
    });

    [Fact]
    public void A_pile_of_loud_sounds_does_not_clip_and_stopping_them_does_not_click() => Simulation.Run(sim =>
    {
        var source = OpenSource(sim, new SoundSource());
        var mixdown = new Mixdown();
        var loud = Steady(0.8f);
        // Added up plainly, six sounds at 0.8 would reach 4.8, far above full scale.
        for (var i = 0; i < 6; i++)
            source.PlayOneShot(loud);
        var playing = Listen(sim, mixdown);
        source.Stop();
        // The last frame before the stop is put in front, so that a jump at the seam between the
        // two readings is caught too.
        Vector2[] stopping = [playing[^1], .. Listen(sim, mixdown)];

        Assert.InRange(playing.Max(frame => frame.X), 0.8f, 0.99f);
        Assert.InRange(stopping.Zip(stopping.Skip(1), Vector2.Distance).Max(), 0, 0.02f);
        Assert.Equal(Vector2.Zero, stopping[^1]);
    });

    [Fact]
    public void A_sound_that_cannot_be_made_or_is_empty_is_silence_beside_the_others() => Simulation.Run(sim =>
    {
        // A looping clip of no length has no samples to wrap round to, yet it must neither hang
        // the mixdown nor spoil its numbers.
        var source = OpenSource(sim, new SoundSource { Loops = true, Clip = new SoundClip("Empty", 0, () => []), PlaysOnEnable = true });
        var broken = new SoundClip("Broken", 1, () => throw new FormatException());
        // Waiting here makes sure that the recipe has already failed when the clip is played.
        Assert.ThrowsAny<Exception>(broken.Samples.Wait);
        source.PlayOneShot(broken);
        source.PlayOneShot(Steady(0.5f));
        var mixdown = new Mixdown();

        var heard = Listen(sim, mixdown);
        Assert.Contains("Broken", sim.Runtime.Log.TakeFailure()?.Message);
        sim.Tick(3);
        heard = [.. heard, .. Listen(sim, mixdown)];

        Assert.InRange(heard[^1].X, 0.4f, 0.99f);
        Assert.All(heard, frame => Assert.True(float.IsFinite(frame.X) && float.IsFinite(frame.Y)));
    });

    private static SoundSource OpenSource(Simulation sim, SoundSource source)
    {
        sim.Open(scene =>
        {
            scene.Add("Ears").Add(new Camera { IsMain = true });
            scene.Add("Speaker").Add(source);
        });
        return source;
    }

    private static SoundClip Steady(float level)
    {
        // One second takes twice the sample rate in values, as left and right alternate.
        var clip = new SoundClip("Steady", 1, () => [.. Enumerable.Repeat((short)(level * short.MaxValue), 2 * SoundClip.SampleRate)]);
        // Playing starts with the samples at hand, so the first reading does not depend on how
        // soon they are made.
        clip.Samples.Wait();
        return clip;
    }

    private static Vector2[] Listen(Simulation sim, Mixdown mixdown)
    {
        var frames = new Vector2[SoundClip.SampleRate / 10];
        mixdown.Follow(sim.Runtime);
        mixdown.Read(frames);
        return frames;
    }
}
