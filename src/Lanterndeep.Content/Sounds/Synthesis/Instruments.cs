using static Lanterndeep.Content.Sounds.Contours;

namespace Lanterndeep.Content.Sounds;

/// <summary>The pitched voices of the music and the chimes. Notes are written by name: "D4", "Bb2", "F#5".</summary>
internal static class Instruments
{
    public static float Hertz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = note[^1] - '0';
        return 440 * MathF.Pow(2, octave - 4 + (semitone - 9) / 12f);
    }

    /// <summary>Plays notes one after another at a steady step, panned by pitch; a "." is a rest.</summary>
    public static void Play(this Track track, Instrument instrument, string notes, float at, float step, float level)
    {
        foreach (var note in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (note != ".")
            {
                var hertz = Hertz(note);
                track.Add(instrument(hertz), at, level * track.Between(0.8f, 1), Math.Clamp(MathF.Log2(hertz / 440) / 4, -0.4f, 0.4f));
            }

            at += step;
        }
    }

    /// <summary>A struck steel bar, like a music box.</summary>
    public static Signal Bell(float hertz) => Signal.Ring(hertz, 3, 0.3f, 1, 2.002f, 3.01f, 4.17f, 5.43f).Fade(0.002f, 0.3f);

    /// <summary>The bell with a hand on it, for sounds that must be over quickly.</summary>
    public static Signal Tine(float hertz) => Signal.Ring(hertz, 0.55f, 0.28f, 1, 2, 3.98f, 6.2f).Fade(0.0015f, 0.1f);

    public static Signal Harp(float hertz) => Signal.Ring(hertz, 3.2f, 0.48f, 1, 2, 3.002f, 4.006f, 5.01f, 6.02f, 7.03f).Fade(0.004f, 0.3f);

    /// <summary>A soft horn that holds its note for the given time.</summary>
    public static Instrument Horn(float seconds) => hertz =>
        Signal.Tone(seconds, Waver(hertz, 0.003f, 4.8f), 1, 0.6f, 0.4f, 0.22f, 0.12f, 0.06f)
            .Low(Through(seconds, hertz * 1.5f, hertz * 4, hertz * 3, hertz * 1.5f))
            .Fade(seconds * 0.2f, seconds * 0.5f);

    /// <summary>A held chord of bowed strings, each note played by two slightly different players, one to each side.</summary>
    public static void Strings(this Track track, string chord, float at, float seconds, float level)
    {
        foreach (var hertz in chord.Split(' ').Select(Hertz))
        {
            foreach (var side in new[] { -1, 1 })
            {
                var pitch = Waver(hertz * (1 + side * track.Between(0.001f, 0.003f)), 0.0015f, track.Between(3.5f, 5));
                var bowed = Signal.Tone(seconds, pitch, 1, 0.5f, 0.33f, 0.25f, 0.18f, 0.12f, 0.08f, 0.05f);
                track.Add(bowed.Low(Through(seconds, 450, 1300, 500)).Fade(seconds * 0.33f, seconds * 0.4f), at, level, side * 0.6f);
            }
        }
    }

    /// <summary>A scatter of high glints.</summary>
    public static void Sparkle(this Track track, float at, float seconds, int glints, float level) =>
        track.Scatter(glints, at, at + seconds, time => track.Glass(
            time, Hertz(track.OneOf("D7", "E7", "A6", "A7", "G7")), 0.4f, level * track.Between(0.4f, 1), track.Between(-0.8f, 0.8f)));
}
