/*
 * Composes one looping background for each level. A clip is a recipe that layers sounds on a
 * track, which Loop renders with the given length, loudness and reverb. Steady beds come from
 * Depth, Wind, Whistle and Drone, while the other helpers scatter short events at random times, so
 * their counts are per loop of 32 s. OfLevel picks a finished clip from the table by level number.
 */
using static Lanterndeep.Content.Sounds.Contours;
using static Lanterndeep.Content.Sounds.Instruments;
using static Lanterndeep.Content.Sounds.Reverb;
using static Lanterndeep.Content.Sounds.Synth;

namespace Lanterndeep.Content.Sounds;

/// <summary>The air of each level: a quiet stereo loop of draughts, water and far-off events, long enough not to be noticed repeating.</summary>
public static class Ambiences
{
    private const float Seconds = 32;
    /// <summary>
    /// The shared level. Some recipes shift it by a step or two, so changing it here keeps the
    /// levels balanced against one another.
    /// </summary>
    private const float Loudness = -32;

    /// <summary>Dusk at the mouth of the mine: wind, crickets and an owl.</summary>
    public static readonly SoundClip Adit = Loop(Seconds, Loudness, Cavern, t =>
    {
        Wind(t, 480, 1.2f, 1);
        // Two crickets, told apart by pitch and side, with a different count so that they don't
        // answer in step.
        t.Scatter(26, at => Cricket(t, at, 4300, -0.7f));
        t.Scatter(17, at => Cricket(t, at, 3750, 0.6f));
        // Two hoots, at 11 and 11.75 s, whose pitch rises from 350 to 392 and sinks to 360.
        Track.Repeat(2, 11, 0.75f, at => t.Add(Signal.Tone(0.5f, Through(0.5f, 350, 392, 360), 1, 0.1f).Swell(0.3f), at, 0.14f, 0.5f));
        Timbers(t, 2);
    });

    public static readonly SoundClip LampRoom = Loop(Seconds, Loudness, Cavern, t =>
    {
        Depth(t, 150, 0.7f);
        t.WideBed(() => t.Pulses(t.BedSeconds, t.Wander(1, 9, 1), 1).Band(2400, 1), 0.3f);
        Drone(t, "D2 A2", 0.05f);
        Timbers(t, 4);
        Drips(t, 7);
    });

    public static readonly SoundClip HaulageWay = Loop(Seconds, Loudness, Cavern, t =>
    {
        Depth(t, 120, 0.6f);
        Wind(t, 310, 5, 0.6f);
        // The partials at 2.76 and 5.4 times the base are not whole multiples, which makes the
        // ring sound like struck metal and not like a note.
        t.Scatter(4, at => t.Add(Signal.Ring(t.Between(170, 260), 2.5f, 0.7f, 1, 2.76f, 5.4f).Fade(0.01f, 1), at, 0.15f, Anywhere(t)));
        t.Scatter(3, at => t.Links(at, 0.9f, 6, 0.08f, Anywhere(t)));
        Timbers(t, 3);
    });

    public static readonly SoundClip PowderStore = Loop(Seconds, Loudness, Cavern, t =>
    {
        Depth(t, 110, 0.8f);
        // Eb3 lies a semitone above the octave of D2, and that clash makes the drone uneasy.
        Drone(t, "D2 Eb3", 0.045f);
        Trickles(t, 7);
        Timbers(t, 5);
    });

    public static readonly SoundClip Sump = Loop(Seconds, Loudness, Abyss, t =>
    {
        Depth(t, 140, 0.6f);
        t.WideBed(() => t.Noise().Band(t.Wander(350, 900, 2), 1.5f).Low(1800).Shape(t.Wander(0.1f, 1, 1.2f)), 0.17f);
        t.Bubbles(0, Seconds, 260, 700, 0.06f);
        Drips(t, 40);
    });

    public static readonly SoundClip Chasm = Loop(Seconds, Loudness + 1, Abyss, t =>
    {
        Depth(t, 90, 0.7f);
        Wind(t, 260, 2, 0.8f);
        Wind(t, 640, 16, 0.35f);
        t.Scatter(2, at => t.Rubble(at, 1.6f, 6, 0.18f));
        Timbers(t, 3);
    });

    /// <summary>The engineer's clock still runs.</summary>
    public static readonly SoundClip AssayOffice = Loop(Seconds, Loudness - 2, Tunnel, t =>
    {
        Depth(t, 160, 0.6f);
        // The tick falls on even seconds and the lower tock on odd ones. Sixteen of each, 2 s
        // apart, fill the 32 s exactly, so the clock keeps time across the seam of the loop.
        Track.Repeat(16, 0, 2, at => t.Wood(at, 820, 0.16f, -0.5f));
        Track.Repeat(16, 1, 2, at => t.Wood(at, 660, 0.14f, -0.5f));
        Drone(t, "F2 C3", 0.045f);
        t.Scatter(2, at => t.Rustle(at, 0.8f, 3000, 0.06f));
        Timbers(t, 2);
    });

    public static readonly SoundClip Blackdamp = Loop(Seconds, Loudness, Cavern, t =>
    {
        Depth(t, 85, 1);
        Drone(t, "D2 Ab2", 0.07f);
        t.Scatter(5, at => t.Add(t.Noise(4).Band(t.Between(2500, 4200), 2).Swell(), at, 0.07f, Anywhere(t)));
        t.Bubbles(0, Seconds, 14, 170, 0.2f);
    });

    public static readonly SoundClip Ossuary = Loop(Seconds, Loudness, Abyss, t =>
    {
        Depth(t, 100, 0.6f);
        Whistle(t, "D4 F4 A4", 0.22f);
        // The outer scatter picks four moments and the inner one puts four knocks within half a
        // second of each, so the bones rattle in bursts.
        t.Scatter(4, rattle => t.Scatter(4, rattle, rattle + 0.5f, at => t.Wood(at, t.Between(700, 1300), 0.1f, Anywhere(t))));
        Trickles(t, 3);
    });

    public static readonly SoundClip Geode = Loop(Seconds, Loudness, Abyss, t =>
    {
        Depth(t, 130, 0.5f);
        Whistle(t, "A4 D5 E5", 0.13f);
        t.Scatter(15, at => t.Glass(at, Hertz(t.OneOf("D6", "E6", "A5", "A6", "F6")), 3, t.Between(0.03f, 0.1f), Anywhere(t)));
        Drips(t, 16);
    });

    /// <summary>Something very large turns over slowly, far below.</summary>
    public static readonly SoundClip DeepLantern = Loop(Seconds, Loudness + 1, Abyss, t =>
    {
        Depth(t, 95, 0.6f);
        Drone(t, "D2 A2 E3", 0.07f);
        // Eight beats 4 s apart fill the loop, so the pulse goes on evenly when it starts over.
        // The bell notes below come every 8 s from 3 s on, and fit it in the same way.
        Track.Repeat(8, 0, 4, at => t.Thud(at, 49, 1, 0.25f));
        t.Play(Bell, "D4 A3 E4 A3", 3, 8, 0.12f);
        t.Sparkle(0, Seconds, 8, 0.04f);
    });

    /// <summary>
    /// Static fields are set in the order in which they are written, so this table must stay below
    /// the clips, or it would be filled before they exist. The order is that of the levels, with
    /// Adit at index 0 for level -1. A level outside -1 to 9 throws.
    /// </summary>
    private static readonly SoundClip[] ByLevel =
        [Adit, LampRoom, HaulageWay, PowderStore, Sump, Chasm, AssayOffice, Blackdamp, Ossuary, Geode, DeepLantern];

    /// <summary>The ambience of a level, by its number from -1 to 9.</summary>
    public static SoundClip OfLevel(int level) => ByLevel[level + 1];

    /// <summary>
    /// Draws a new position at each call, stopping short of the far left and right.
    /// </summary>
    private static float Anywhere(Track t) => t.Between(-0.9f, 0.9f);

    /// <summary>
    /// Noise kept between 40 Hz and the given pitch, slowly swelling and sinking between about half
    /// and full strength.
    /// </summary>
    private static void Depth(Track t, float hertz, float level) =>
        t.WideBed(() => t.Noise().Low(hertz).High(40).Shape(t.Wander(0.55f, 1, 0.3f)), level / 2);

    /// <summary>
    /// The band's centre wanders around the given pitch, for 480 between 312 and 672, so the wind
    /// rises and falls in tone as well as in strength.
    /// </summary>
    private static void Wind(Track t, float hertz, float resonance, float level) => t.WideBed(
        () => t.Noise().Band(t.Wander(hertz * 0.65f, hertz * 1.4f, 0.35f), resonance).Low(hertz * 3).Shape(t.Wander(0.2f, 1, 0.4f)), level);

    /// <summary>A draught over hollows that happen to be in tune.</summary>
    private static void Whistle(Track t, string chord, float level)
    {
        // Two narrow bands in a row leave so little of the noise that it sounds as a pitch. The
        // notes come and go separately, down to silence, so the chord keeps changing.
        foreach (var hertz in chord.Split(' ').Select(Hertz))
            t.Bed(t.Noise().Band(hertz, 90).Band(hertz, 10).Shape(t.Wander(0, 1, 0.25f)), level, Anywhere(t));
    }

    /// <summary>
    /// Two strokes start 16 s apart and last 22 s, so one is still sounding when the next comes in.
    /// </summary>
    private static void Drone(Track t, string chord, float level) => Track.Repeat(2, 0, Seconds / 2, at => t.Strings(chord, at, 22, level));

    private static void Drips(Track t, int count) =>
        t.Scatter(count, at => t.Bubble(at, t.Between(700, 1700), t.Between(0.15f, 0.5f), Anywhere(t)));

    private static void Timbers(Track t, int count) =>
        t.Scatter(count, at => t.Creak(at, t.Between(0.7f, 1.6f), t.Between(18, 45), t.Between(220, 420), 0.2f, Anywhere(t)));

    private static void Trickles(Track t, int count) => t.Scatter(count, at => t.Grit(at, t.Between(1, 2.2f), 3000, 0.2f, Anywhere(t)));

    /// <summary>
    /// Four chirps of 0.03 s start 0.045 s apart, which leaves a short gap between them and makes a
    /// trill.
    /// </summary>
    private static void Cricket(Track t, float at, float hertz, float pan) =>
        Track.Repeat(4, at, 0.045f, chirp => t.Add(Signal.Tone(0.03f, _ => hertz, 1).Swell(), chirp, 0.035f, pan));
}
