/*
 * Scores three pieces as recipes over one grid, in which parts are placed by bar number, counted
 * from 0, times BarSeconds. Accompany lays strings and harp from a list of chords, one per bar,
 * while bell and horn lines are written out beside it; Cadence closes the two pieces that do not
 * loop. Nothing checks that a part fills its bars, so chords, melodies and clip lengths must be
 * kept in step by hand.
 */
using static Lanterndeep.Content.Sounds.Contours;
using static Lanterndeep.Content.Sounds.Instruments;
using static Lanterndeep.Content.Sounds.Reverb;
using static Lanterndeep.Content.Sounds.Synth;

namespace Lanterndeep.Content.Sounds;

/// <summary>The engineer's tune in D minor, for harp, music box and strings; the ending turns it to the major.</summary>
public static class Music
{
    /// <summary>Every bar has six steps.</summary>
    private const float Step = 0.6f;

    private const float BarSeconds = 6 * Step;

    /// <summary>
    /// Keep the chords above the clips: static fields are initialised in text order, so a recipe
    /// run during initialisation finds them set.
    /// </summary>
    private static readonly Harmony DMinor = new("D2 A2 F3", "D3 A3 D4 F4 D4 A3");
    private static readonly Harmony BFlat = new("Bb1 F3 D4", "Bb2 F3 Bb3 D4 Bb3 F3");
    private static readonly Harmony FMajor = new("F2 C3 A3", "F3 A3 C4 F4 C4 A3");
    private static readonly Harmony CMajor = new("C2 G3 E4", "C3 G3 C4 E4 C4 G3");
    private static readonly Harmony GMinor = new("G2 D3 Bb3", "G2 D3 G3 Bb3 D4 Bb3");
    private static readonly Harmony AMinor = new("A1 E3 C4", "A2 E3 A3 C4 E4 A3");
    private static readonly Harmony AMajor = new("A1 E3 C#4", "A2 E3 A3 C#4 E4 A3");
    private static readonly Harmony DMajor = new("D2 A2 F#3", "D3 A3 D4 F#4 D4 A3");
    private static readonly Harmony GMajor = new("G2 D3 B3", "G2 D3 G3 B3 D4 B3");
    private static readonly Harmony BMinor = new("B1 F#3 D4", "B2 F#3 B3 D4 B3 F#3");

    public static readonly SoundClip Theme = Loop(16 * BarSeconds, -19, Abyss, t =>
    {
        Accompany(t, 0, DMinor, BFlat, FMajor, CMajor, GMinor, DMinor, BFlat, AMinor);
        t.Play(Bell, "A4 . D5 E5 F5 .   D5 . . . . .   C5 . F5 G5 A5 .   G5 . . E5 . .", 0, Step, 0.8f);
        t.Play(Bell, "D5 . G5 A5 Bb5 .   A5 . F5 . D5 .   F5 . . E5 D5 .   E5 . . . . .", 4 * BarSeconds, Step, 0.8f);

        Accompany(t, 8, BFlat, FMajor, GMinor, DMinor, BFlat, CMajor, DMinor, AMinor);
        // One place per half bar, 1.8 s apart, with notes of 2.6 s that overlap the next. The
        // fourteen places leave the sixteenth bar to the accompaniment.
        t.Play(Horn(2.6f), "D4 F4   A4 F4   G4 Bb4   A4 .   F4 D4   E4 G4   D4 .", 8 * BarSeconds, 3 * Step, 0.3f);
        t.Play(Bell, ". . . . F5 G5   A5 . . . . .   . . . . G5 E5   D5 . . . . .", 8 * BarSeconds, Step, 0.5f);
        t.Play(Bell, ". . D5 F5 Bb5 .   G5 . . E5 . .   F5 E5 D5 . . .", 12 * BarSeconds, Step, 0.55f);
    });

    public static readonly SoundClip Intro = Once(28, -18, Abyss, t =>
    {
        t.Strings("D2 A2", 0, 7, 0.2f);
        t.Play(Bell, "A5 . . D5", 0.6f, Step, 0.5f);
        Accompany(t, 1, DMinor, BFlat, FMajor, GMinor, AMajor);
        t.Play(Bell, "A4 . D5 E5 F5 .   D5 . . . . .   C5 . F5 G5 A5 .   Bb5 . A5 . G5 .   E5 . . C#5 . .   D5", BarSeconds, Step, 0.8f);
        t.Play(Horn(2.6f), "A3 C4   D4 G4   E4 A4", 3 * BarSeconds, 3 * Step, 0.28f);
        Cadence(t, 6, "D2 A2 D3 F3 E4", "D3 A3 D4 F4 A4");
    });

    public static readonly SoundClip Ending = Once(36, -17, Abyss, t =>
    {
        Accompany(t, 0, BFlat, CMajor, DMajor, GMajor, BMinor, GMajor, DMajor, AMajor);
        t.Play(Bell, "D5 . . F5 . .   E5 . . G5 . .   A4 . D5 E5 F#5 .   D5 . . . . .", 0, Step, 0.8f);
        t.Play(Bell, "D5 . F#5 A5 B5 .   B5 . A5 . G5 .   F#5 . A5 . D6 .   C#6 . . E5 . .   D6", 4 * BarSeconds, Step, 0.8f);
        t.Play(Horn(2.6f), "D4 F#4   G4 B4   F#4 D4   G4 B4   A4 F#4   E4 A4", 2 * BarSeconds, 3 * Step, 0.33f);
        // The third bar is where the harmony reaches D major, marked by this thud, the glints and
        // the horn's entry.
        t.Thud(2 * BarSeconds, 49, 1.6f, 0.6f);
        t.Sparkle(2 * BarSeconds, 3, 14, 0.12f);
        t.Sparkle(8 * BarSeconds, 3, 14, 0.12f);
        Cadence(t, 8, "D2 A2 F#3 D4 A4", "D3 A3 D4 F#4 A4 D5 F#5 A5");
    });

    private static void Accompany(Track t, int firstBar, params Harmony[] bars)
    {
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var at = (firstBar + bar) * BarSeconds;
            // Strings last 1.3 bars, 4.68 s, so each chord fades out while the next fades in.
            t.Strings(bars[bar].Held, at, BarSeconds * 1.3f, 0.085f);
            t.Play(Harp, bars[bar].Plucked, at, Step, 0.42f);
        }
    }

    private static void Cadence(Track t, int bar, string held, string rolled)
    {
        t.Thud(bar * BarSeconds, 49, 1.8f, 0.6f);
        // Starts one step early because these strings take about 2 s to fade in; bar must
        // therefore be at least 1, or the start would be negative.
        t.Strings(held, bar * BarSeconds - Step, 6, 0.1f);
        t.Play(Harp, rolled, bar * BarSeconds, 0.11f, 0.42f);
    }

    /// <summary>
    /// Plucked needs six notes, one per step. Strings splits Held at single spaces and keeps empty
    /// pieces, so a doubled space there makes Hertz fail, whereas Play tolerates it.
    /// </summary>
    private sealed record Harmony(string Held, string Plucked);
}
