using System.Runtime.CompilerServices;

namespace Lanterndeep.Content.Sounds;

/// <summary>
/// Turns recipes into clips, each named after the field that holds it. A recipe runs only when its clip is first heard. Loudness is
/// that of the clip's loudest moment in decibels below full scale, so the mix is set by one number a clip, whatever its layers.
/// </summary>
internal static class Synth
{
    private const float Ceiling = 0.85f;
    private const int MomentSamples = Signal.Rate / 10;
    private const int AttackSamples = 16;
    private const float ReleaseShare = 0.15f;

    public static SoundClip Once(float seconds, float loudness, Reverb space, Action<Track> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, () => Render(new Track(seconds, loops: false, SeedOf(name)), recipe, space, loudness, loops: false));

    public static SoundClip Loop(float seconds, float loudness, Reverb space, Action<Track> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, () => Render(new Track(seconds, loops: true, SeedOf(name)), recipe, space, loudness, loops: true))
        {
            IsLoop = true,
        };

    // A string's own hash differs from run to run, and a clip must not.
    private static int SeedOf(string name) => name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));

    private static short[] Render(Track track, Action<Track> recipe, Reverb space, float loudness, bool loops)
    {
        recipe(track);
        space.Apply(track.Left, ear: 0, loops);
        space.Apply(track.Right, ear: 1, loops);

        var gain = GainFor(track, loudness) * short.MaxValue;
        var length = track.Left.Length;
        var samples = new short[length * SoundClip.Channels];
        for (var i = 0; i < length; i++)
        {
            var edge = loops ? 1 : Contours.Ease((float)i / AttackSamples) * Contours.Ease((length - 1 - i) / (length * ReleaseShare));
            samples[2 * i] = (short)(track.Left[i] * gain * edge);
            samples[2 * i + 1] = (short)(track.Right[i] * gain * edge);
        }

        return samples;
    }

    private static float GainFor(Track track, float loudness)
    {
        double energy = 0, loudest = 0;
        float peak = 0;
        for (var i = 0; i < track.Left.Length; i++)
        {
            energy += PowerAt(i) - (i >= MomentSamples ? PowerAt(i - MomentSamples) : 0);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Max(Math.Abs(track.Left[i]), Math.Abs(track.Right[i])));
        }

        return Math.Min(Mixer.GainOf(loudness) / (float)Math.Sqrt(loudest / MomentSamples), Ceiling / peak);

        float PowerAt(int i) => (track.Left[i] * track.Left[i] + track.Right[i] * track.Right[i]) / 2;
    }
}
