/*
 * Turns physical events into layers of sound: signals are made, filtered and shaped, then added to
 * the track at a time and level, some with a pan. Larger events are built from smaller ones, as
 * Pawl uses Metal and Wood, which both use Snap, so a change low down is heard in many effects.
 * Scrape alone returns its signal, leaving the caller to shape and place it. Signal operations
 * work in place, so a source shared by several layers must be copied first, as Creak does.
 */
using static Lanterndeep.Content.Sounds.Contours;

namespace Lanterndeep.Content.Sounds;

/// <summary>The small physical events that effects are put together from: blows on each material, grit, water, air.</summary>
internal static class Foley
{
    /// <summary>The first instant of any hard contact.</summary>
    public static void Snap(this Track track, float at, float hertz, float level, float pan = 0) =>
        track.Add(track.Noise(0.025f).Band(hertz, 1.1f).Decay(0.0005f), at, level, pan);

    /// <summary>The weight behind a blow.</summary>
    public static void Thud(this Track track, float at, float hertz, float seconds, float level)
    {
        // The pitch drops from 1.8 times hertz to hertz in the first fifth: 150 Hz over 0.08 s
        // falls from 270 Hz in 16 ms.
        track.Add(Signal.Tone(seconds, Glide(hertz * 1.8f, hertz, seconds / 5), 1, 0.35f, 0.12f).Decay(0.002f), at, level);
        track.Add(track.Noise(seconds * 0.7f).Low(hertz * 6).Decay(0.002f), at, level * 0.6f);
    }

    public static void Wood(this Track track, float at, float hertz, float level, float pan = 0)
    {
        // Lower wood rings longer: 150 Hz gives 0.25 s, 520 Hz about 0.11 s.
        track.Add(Signal.Ring(hertz, 0.05f + 30 / hertz, 0.65f, 1, 1.58f, 2.37f, 3.41f, 4.9f), at, level, pan);
        track.Snap(at, Math.Min(hertz * 5, 3500), level * 0.5f, pan);
    }

    public static void Metal(this Track track, float at, float hertz, float seconds, float level, float pan = 0)
    {
        // The ratios are not whole multiples, which makes the ring metallic. Ring skips partials
        // at or above 0.45 of the sample rate, so high pitches may get fewer of them.
        track.Add(Signal.Ring(hertz, seconds, 0.78f, 1, 1.47f, 2.09f, 2.76f, 3.93f, 5.4f, 6.81f, 8.93f), at, level, pan);
        track.Snap(at, 4200, level * 0.6f, pan);
    }

    public static void Stone(this Track track, float at, float hertz, float level, float pan = 0)
    {
        track.Add(Signal.Ring(hertz, 0.06f, 0.85f, 1, 1.31f, 1.83f, 2.52f, 3.3f), at, level * 0.6f, pan);
        track.Add(track.Noise(0.09f).Band(hertz * 1.6f, 0.9f).Decay(), at, level, pan);
    }

    /// <summary>
    /// The near-equal ratios 1 and 1.004 beat against each other, about 8 times a second at 1980
    /// Hz.
    /// </summary>
    public static void Glass(this Track track, float at, float hertz, float seconds, float level, float pan = 0) =>
        track.Add(Signal.Ring(hertz, seconds, 0.55f, 1, 1.004f, 2.32f, 4.25f, 6.63f), at, level, pan);

    /// <summary>A catch riding over a tooth: a faint tick as it lifts and a sharp one as it drops.</summary>
    public static void Pawl(this Track track, float at, float hertz, float level)
    {
        track.Metal(at, hertz * 1.3f, 0.03f, level * 0.4f);
        // Metal and wood share the 14 ms delay so that the drop is heard as one contact; the small
        // random detune keeps repeated teeth from sounding identical.
        track.Metal(at + 0.014f, hertz * track.Between(0.97f, 1.03f), 0.07f, level);
        track.Wood(at + 0.014f, hertz / 4, level * 0.5f);
    }

    /// <summary>Sand and small stones, thinning out.</summary>
    public static void Grit(this Track track, float at, float seconds, float hertz, float level, float pan = 0) =>
        track.Add(track.Pulses(seconds, Glide(900, 60, seconds), 1).Band(hertz, 1).Fade(0.008f, seconds * 0.9f), at, level, pan);

    /// <summary>Falling stones, ever fewer and smaller.</summary>
    public static void Rubble(this Track track, float at, float seconds, int stones, float level)
    {
        track.Grit(at, seconds, 2200, level * 0.5f);
        // Squaring share crowds the stones towards the start: 0.5 lands a quarter of the way in,
        // at 1.5 times the drawn pitch and 0.575 of the level.
        track.Scatter(stones, 0, 1, share => track.Stone(
            at + seconds * share * share, track.Between(250, 700) * (1 + share), level * (1 - 0.85f * share), track.Between(-0.6f, 0.6f)));
    }

    public static void Links(this Track track, float at, float seconds, int links, float level, float pan = 0) =>
        track.Scatter(links, at, at + seconds, time => track.Metal(
            time, track.Between(1100, 2400), track.Between(0.06f, 0.2f), level * track.Between(0.3f, 1), pan));

    /// <summary>Timber or a hinge sticking and slipping, so many times a second.</summary>
    public static void Creak(this Track track, float at, float seconds, float slips, float hertz, float level, float pan = 0)
    {
        // For 90 slips the rate starts at 45 a second, wanders between 63 and 117, and ends at
        // 135.
        var rate = Through(seconds, slips * 0.5f, slips * track.Between(0.9f, 1.3f), slips * track.Between(0.7f, 1.1f), slips * 1.5f);
        var pulses = track.Pulses(seconds, rate, 0.06f);
        foreach (var (ratio, strength) in new[] { (1, 1), (1.9f, 0.6f), (3.3f, 0.35f) })
        {
            // Band overwrites its signal, so each resonance filters its own copy; copying one
            // source keeps all three in step with the same slips.
            var body = new Signal(seconds);
            pulses.Samples.CopyTo(body.Samples, 0);
            track.Add(body.Band(hertz * ratio, 14).Swell(0.4f), at, level * strength, pan);
        }
    }

    /// <summary>Two rough faces dragged over one another.</summary>
    public static Signal Scrape(this Track track, float seconds, float hertz, float resonance) =>
        track.Noise(seconds).Band(track.Wander(hertz * 0.8f, hertz * 1.25f, 9), resonance).Low(hertz * 4).Shape(track.Wander(0.35f, 1, 45));

    /// <summary>One bubble, whose pitch rises as it nears the surface; a drip is the same thing.</summary>
    public static void Bubble(this Track track, float at, float hertz, float level, float pan = 0)
    {
        // Low bubbles last longer: 190 Hz gives about 0.27 s, 1000 Hz 0.075 s.
        var seconds = 0.03f + 45 / hertz;
        track.Add(Signal.Tone(seconds, Glide(hertz, hertz * 1.9f, seconds), 1).Decay(0.002f), at, level, pan);
    }

    public static void Bubbles(this Track track, float at, float seconds, int count, float hertz, float level) =>
        track.Scatter(count, at, at + seconds, time => track.Bubble(
            time, hertz * MathF.Pow(2, track.Between(-1, 1)), level * track.Between(0.2f, 1), track.Between(-0.6f, 0.6f)));

    public static void Splash(this Track track, float at, float seconds, float level)
    {
        track.Add(track.Noise(seconds).Band(Glide(900, 2800, seconds), 0.8f).Low(6500).Shape(track.Wander(0.3f, 1, 60)).Decay(0.02f), at, level);
        track.Bubble(at + 0.01f, track.Between(190, 280), level * 0.5f);
        // The count follows the length, 14 bubbles for 0.5 s, and rounds down to none below about
        // 0.036 s.
        track.Bubbles(at + 0.04f, seconds * 0.7f, (int)(seconds * 28), 1000, level * 0.25f);
    }

    public static void Whoosh(this Track track, float at, float seconds, float fromHertz, float toHertz, float level) =>
        track.Add(track.Noise(seconds).Band(Glide(fromHertz, toHertz, seconds), 1.6f).Low(5000).Swell(0.45f), at, level);

    /// <summary>Paper or cloth, by its pitch.</summary>
    public static void Rustle(this Track track, float at, float seconds, float hertz, float level)
    {
        track.Add(track.Scrape(seconds, hertz, 0.7f).Swell(0.3f), at, level * 0.6f);
        track.Add(track.Pulses(seconds, _ => 160, 1).Band(hertz * 1.3f, 1.5f).Swell(0.4f), at, level);
    }

    /// <summary>Air through a mouth; it is higher on the way in.</summary>
    public static void Breath(this Track track, float at, float seconds, bool inward, float level)
    {
        // An inward breath sweeps up and peaks at 0.65 of its length; an outward one falls and
        // peaks at 0.2, then trails off.
        var (mouth, crest) = inward ? (Glide(950, 1350, seconds), 0.65f) : (Glide(800, 520, seconds), 0.2f);
        track.Add(track.Noise(seconds).Band(mouth, 2.2f).Low(2600).Swell(crest), at, level);
        track.Add(track.Noise(seconds).Band(inward ? 2600 : 1500, 4).Low(4000).Swell(crest), at, level * 0.35f);
    }

    /// <summary>A wordless "uh" that falls in pitch.</summary>
    public static void Grunt(this Track track, float at, float seconds, float hertz, float level)
    {
        foreach (var (formant, strength) in new[] { (560, 1), (1080, 0.45f), (2450, 0.15f) })
        {
            // Pulses are made anew for each formant because Band overwrites them.
            var voice = track.Pulses(seconds, Glide(hertz, hertz * 0.68f, seconds), 0.025f);
            track.Add(voice.Band(formant, 6).Low(3000).Swell(0.12f), at, level * strength);
        }

        // The breath outlasts the voice by 0.4 of its length, so the grunt ends in air.
        track.Breath(at, seconds * 1.4f, inward: false, level * 0.4f);
    }
}
