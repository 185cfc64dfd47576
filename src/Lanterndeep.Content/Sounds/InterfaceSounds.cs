/*
 * Composes the short sounds of the interface, from clicks to the jingles for winning and losing. A
 * recipe mostly sets a knock or a rush of air under a few notes, and Play spaces those notes
 * evenly from a start time. Direction carries meaning: rising notes confirm or reward, falling
 * ones undo, refuse or lose. Small actions are short and use the close reverb, while the larger
 * moments ring longer in a wider space.
 */
using static Lanterndeep.Content.Sounds.Contours;
using static Lanterndeep.Content.Sounds.Instruments;
using static Lanterndeep.Content.Sounds.Reverb;
using static Lanterndeep.Content.Sounds.Synth;

namespace Lanterndeep.Content.Sounds;

/// <summary>What panels, buttons and rewards sound like. Everything pitched is in the theme's key of D, but for the refusal's deliberate clash.</summary>
public static class InterfaceSounds
{
    public static readonly SoundClip Click = Once(0.22f, -27, Close, t =>
    {
        t.Wood(0, 620, 1);
        t.Metal(0.012f, 1760, 0.06f, 0.25f);
    });

    /// <summary>
    /// Two knocks that fall from 520 to 390, the second louder, so that it reads as a step back
    /// from Click.
    /// </summary>
    public static readonly SoundClip Back = Once(0.25f, -27, Close, t =>
    {
        t.Wood(0, 520, 0.7f);
        t.Wood(0.05f, 390, 1);
    });

    public static readonly SoundClip Select = Once(0.6f, -24, Close, t =>
    {
        t.Wood(0, 700, 0.5f);
        t.Play(Tine, "A4 D5", 0, 0.06f, 1);
    });

    /// <summary>
    /// The notes of Select in reverse, a little quieter. Change the two together, or they stop
    /// sounding like a pair.
    /// </summary>
    public static readonly SoundClip Unselect = Once(0.6f, -26, Close, t =>
    {
        t.Wood(0, 520, 0.5f);
        t.Play(Tine, "D5 A4", 0, 0.06f, 1);
    });

    public static readonly SoundClip Action = Once(0.4f, -24, Close, t =>
    {
        t.Pawl(0, 1300, 0.7f);
        t.Thud(0.014f, 140, 0.14f, 0.7f);
        t.Play(Tine, "D5", 0.02f, 0, 0.25f);
    });

    /// <summary>
    /// The knocks and the notes share a spacing of 0.12 s, so both fall together, the notes by a
    /// semitone from Eb to D.
    /// </summary>
    public static readonly SoundClip Refused = Once(0.5f, -24, Close, t =>
    {
        t.Wood(0, 220, 0.8f);
        t.Wood(0.12f, 185, 0.8f);
        t.Play(Tine, "Eb4 D4", 0, 0.12f, 0.6f);
    });

    public static readonly SoundClip Tip = Once(1.4f, -26, Tunnel, t =>
    {
        t.Rustle(0, 0.18f, 3000, 0.3f);
        t.Play(Bell, "A5 E6", 0.04f, 0.11f, 1);
    });

    public static readonly SoundClip Info = Once(1.1f, -25, Tunnel, t =>
    {
        t.Wood(0, 440, 0.5f);
        t.Play(Harp, "D4 A4", 0, 0.09f, 1);
    });

    /// <summary>
    /// The fifth bell note falls at 0.26 s, just as the sparkle takes over.
    /// </summary>
    public static readonly SoundClip Hint = Once(1.9f, -22, Cavern, t =>
    {
        t.Play(Bell, "D5 E5 A5 D6 E6", 0, 0.065f, 1);
        t.Sparkle(0.25f, 0.6f, 6, 0.2f);
    });

    /// <summary>Draws the eye to something: the path that a hint has laid, an offer in the shop.</summary>
    public static readonly SoundClip Guide = Once(1.6f, -25, Tunnel, t =>
    {
        t.Whoosh(0, 0.6f, 600, 2600, 0.3f);
        t.Play(Tine, "A4 D5 E5 A5", 0.05f, 0.12f, 1);
        t.Sparkle(0.4f, 0.4f, 3, 0.2f);
    });

    /// <summary>
    /// The bell enters at 0.15 s, after the last harp note at 0.1 s, and carries the chord upwards
    /// as one run.
    /// </summary>
    public static readonly SoundClip Reward = Once(1.8f, -21, Tunnel, t =>
    {
        t.Play(Harp, "D4 A4 D5", 0, 0.05f, 0.8f);
        t.Play(Bell, "F#5 A5 D6", 0.15f, 0.07f, 1);
        t.Sparkle(0.3f, 0.5f, 7, 0.25f);
    });

    public static readonly SoundClip Purchase = Once(1, -23, Close, t =>
    {
        // Seven clinks at random pitches, levels and positions within 0.3 s sound like a handful
        // of coins.
        t.Scatter(7, 0, 0.3f, at => t.Metal(at, t.Between(2000, 3200), 0.25f, t.Between(0.3f, 0.7f), t.Between(-0.5f, 0.5f)));
        t.Play(Tine, "A5 D6", 0.2f, 0.09f, 1);
    });

    public static readonly SoundClip NextLevel = Once(2, -21, Cavern, t =>
    {
        // 73 Hz is close to D2, so even the thud agrees with the harp above it.
        t.Thud(0, 73, 0.6f, 0.9f);
        t.Whoosh(0, 0.9f, 300, 1800, 0.4f);
        t.Play(Harp, "D3 A3 D4 E4 A4", 0, 0.07f, 0.8f);
    });

    public static readonly SoundClip Won = Once(3.6f, -19, Cavern, t =>
    {
        t.Play(Harp, "D3 A3 D4 F#4 A4 D5", 0, 0.07f, 0.7f);
        // Six harp notes 0.07 s apart leave the next place at 0.42 s, where the bell comes in. The
        // dot is a rest, which holds back the last note until 0.81 s.
        t.Play(Bell, "A5 D6 . F#6", 0.42f, 0.13f, 0.8f);
        t.Strings("D3 A3 F#4", 0.1f, 2.6f, 0.2f);
        t.Sparkle(0.8f, 1, 9, 0.18f);
    });

    /// <summary>
    /// The F here is natural where Won has F sharp, which turns the chord from major to minor.
    /// </summary>
    public static readonly SoundClip Lost = Once(3.2f, -21, Cavern, t =>
    {
        t.Play(Harp, "A4 F4 E4 D4", 0, 0.24f, 1);
        t.Strings("D2 A2 F3", 0.3f, 2.4f, 0.25f);
    });

    /// <summary>Three coins, for a pay-out to choose among.</summary>
    public static readonly IReadOnlyList<SoundClip> Coins = [Coin("D7"), Coin("E7"), Coin("A6")];

    /// <summary>
    /// The ring beneath is at three quarters of the note's pitch, a fourth lower: A6 under D7. The
    /// name is passed on with the note in it, so that the three coins don't share one.
    /// </summary>
    private static SoundClip Coin(string note) => Once(0.45f, -29, Close, t =>
    {
        t.Metal(0, Hertz(note) * 0.75f, 0.08f, 0.5f);
        t.Glass(0.035f, Hertz(note), 0.38f, 1);
    }, "Coin" + note);
}
