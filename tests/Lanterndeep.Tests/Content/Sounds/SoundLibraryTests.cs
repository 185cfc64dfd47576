/*
 * Measures the clips of each sound library, which it finds by reflection in the library's public
 * fields, whether a field holds one clip or several. Length, loudness, balance around zero and the
 * ends are checked on the first channel, and AssertNoSeam takes over the ends of a loop.
 */
namespace Lanterndeep.Tests;

public sealed class SoundLibraryTests
{
    [Theory]
    [InlineData(typeof(InterfaceSounds))]
    [InlineData(typeof(MechanismSounds))]
    [InlineData(typeof(WorldSounds))]
    [InlineData(typeof(BodySounds))]
    [InlineData(typeof(Ambiences))]
    [InlineData(typeof(Music))]
    public void Every_clip_is_as_long_as_it_says_audible_unclipped_and_clean_at_its_ends(Type library)
    {
        var clips = library.GetFields()
            .Select(field => field.GetValue(null))
            .SelectMany(value => value as IEnumerable<SoundClip> ?? [(SoundClip)value!])
            .ToList();

        // Assert.All passes on an empty list, so a library without clips has to fail here.
        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            // Channels are interleaved, so the indices divisible by their number belong to the
            // first. Dividing by 32768 brings 16-bit samples into -1 to 1.
            var left = clip.Samples.Result.Where((_, i) => i % SoundClip.Channels == 0).Select(sample => sample / 32768f).ToArray();
            Assert.Equal(clip.Seconds, (float)left.Length / SoundClip.SampleRate, 0.001f);
            Assert.InRange(left.Max(Math.Abs), 0.02f, 0.9f);
            Assert.InRange(left.Average(), -0.005f, 0.005f);
            if (clip.IsLoop)
                AssertNoSeam(left);
            else
                Assert.Equal((0, 0), (left[0], left[^1]));
        });
    }

    /// <summary>The step from the last sample to the first must be one that the sound also takes just beside it.</summary>
    private static void AssertNoSeam(float[] loop)
    {
        const int Nearby = 200;
        // If the greatest step near the ends is 0.02, the seam may be up to 0.03.
        var usualStep = Math.Max(GreatestStep(loop[..Nearby]), GreatestStep(loop[^Nearby..]));
        Assert.InRange(Math.Abs(loop[0] - loop[^1]), 0, usualStep * 1.5f);

        static float GreatestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
    }
}
