/*
 * Counts how often a clip's recipe runs: forgetting alone never runs it, and the next request for
 * samples after forgetting does, giving a new array.
 */
namespace Lanterndeep.Tests;

public sealed class SoundClipTests
{
    [Fact]
    public async Task A_forgotten_clip_makes_its_samples_again_only_once_they_are_asked_for_again()
    {
        var made = 0;
        var clip = new SoundClip("Hum", 1, () => new short[++made]);
        clip.Forget();
        Assert.Equal(0, made);

        var first = await clip.Samples;
        clip.Forget();
        Assert.Equal(1, made);

        Assert.NotSame(first, await clip.Samples);
        Assert.Equal(2, made);
    }
}
