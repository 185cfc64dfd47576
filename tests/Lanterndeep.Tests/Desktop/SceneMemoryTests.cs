/*
 * Checks which clips are made anew when one scene replaces another, by opening two scenes under a
 * SceneMemory and counting how often each clip's recipe runs.
 */
using Lanterndeep.Desktop;

namespace Lanterndeep.Tests;

public sealed class SceneMemoryTests
{
    [Fact]
    public void A_new_scene_forgets_the_long_sounds_that_only_the_last_one_held_and_keeps_the_rest() => Simulation.Run(sim =>
    {
        var made = new Dictionary<string, int>();
        var (ambience, music, click) = (Clip("ambience", 32), Clip("music", 50), Clip("click", 0.2f));
        _ = new SceneMemory(sim.Runtime);
        Open(sim, "First", ambience, music, click);
        Task.WaitAll(ambience.Samples, music.Samples, click.Samples);

        // Only the music is held by this scene. Waiting for the samples again makes the ambience a
        // second time, while the 0.2 s click is kept although this scene does not hold it.
        Open(sim, "Second", music);
        Task.WaitAll(ambience.Samples, music.Samples, click.Samples);

        Assert.Equal([("ambience", 2), ("click", 1), ("music", 1)], made.OrderBy(pair => pair.Key).Select(pair => (pair.Key, pair.Value)));

        SoundClip Clip(string name, float seconds) => new(name, seconds, () =>
        {
            // Samples are awaited as tasks, so recipes may run at the same time.
            lock (made)
                made[name] = made.GetValueOrDefault(name) + 1;
            return [];
        });
    });

    private static void Open(Simulation sim, string name, params SoundClip[] clips) => sim.Open(
        scene =>
        {
            foreach (var clip in clips)
                scene.Add(clip.Name).Add(new SoundSource { Clip = clip });
        },
        name);
}
