/*
 * Builds each clip from a length, a loudness in decibels, a reverb space and a recipe that lays
 * layers on a Track. Once and Loop store the recipe in a SoundClip, and Synth runs it later, adds
 * the reverb and scales the sum to the loudness, so the levels in a recipe only balance its layers
 * against one another. The field's name seeds the track's random numbers, so renaming a field
 * alters every random choice in its clip. Layers draw from that one sequence in the order they are
 * laid, so moving or adding a random layer also changes those after it.
 */
using static Lanterndeep.Content.Sounds.Contours;
using static Lanterndeep.Content.Sounds.Instruments;
using static Lanterndeep.Content.Sounds.Reverb;
using static Lanterndeep.Content.Sounds.Synth;

namespace Lanterndeep.Content.Sounds;

/// <summary>What the mine itself sounds like: doors, water, fire, machines and finds. Those named "…Loop" repeat without a seam.</summary>
public static class WorldSounds
{
    /// <summary>
    /// The scrape runs from 0.15 to 1.55 seconds, so its end is hidden under the blow at 1.5. The
    /// clip's last 15 percent, here 0.36 seconds, is faded by Synth, which is why the length leaves
    /// room after the blow.
    /// </summary>
    public static readonly SoundClip WoodDoor = Once(2.4f, -21, Tunnel, t =>
    {
        t.Pawl(0, 700, 0.8f);
        t.Creak(0.15f, 1.4f, 70, 430, 0.6f);
        t.Add(t.Scrape(1.4f, 170, 1.5f).Swell(), 0.15f, 0.3f);
        t.Wood(1.5f, 115, 0.8f);
        t.Thud(1.5f, 70, 0.3f, 0.6f);
    });

    public static readonly SoundClip IronDoor = Once(3, -20, Cavern, t =>
    {
        t.Metal(0, 240, 0.5f, 0.8f);
        t.Creak(0.2f, 1.4f, 260, 820, 0.35f);
        t.Add(t.Scrape(1.4f, 210, 4).Swell(), 0.2f, 0.4f);
        t.Metal(1.55f, 98, 1.2f, 0.9f);
        t.Thud(1.55f, 60, 0.4f, 0.8f);
    });

    /// <summary>
    /// Two scrapes, one low and one high, share the same stretch from 0.05 to 2.35 seconds and
    /// sound as one slab. The thud and rubble at 2.25 overlap their end, so a change to the
    /// scrape's length must move those times too.
    /// </summary>
    public static readonly SoundClip StoneDoor = Once(3.8f, -18, Cavern, t =>
    {
        t.Thud(0, 55, 0.4f, 0.7f);
        t.Add(t.Scrape(2.3f, 95, 1.5f).Drive(2).Fade(0.3f, 0.3f), 0.05f, 0.45f);
        t.Add(t.Scrape(2.3f, 520, 1).Fade(0.4f, 0.3f), 0.05f, 0.45f);
        t.Thud(2.25f, 48, 0.8f, 1);
        t.Rubble(2.25f, 0.9f, 7, 0.4f);
    });

    public static readonly SoundClip Gate = Once(3.2f, -20, Cavern, t =>
    {
        t.Metal(0, 150, 0.6f, 0.8f);
        // The last of the 15 clicks falls at 0.15 + 14 * 0.11 = 1.69 seconds, just before the gate
        // lands at 1.85.
        Track.Repeat(15, 0.15f, 0.11f, at => t.Pawl(at, 760, 0.45f));
        t.Links(0.1f, 1.7f, 30, 0.25f);
        t.Add(t.Scrape(1.8f, 260, 4).Fade(0.2f, 0.2f), 0.1f, 0.35f);
        t.Metal(1.85f, 120, 1.1f, 1);
        t.Thud(1.85f, 65, 0.35f, 0.8f);
    });

    public static readonly SoundClip Chain = Once(1.2f, -25, Tunnel, t => t.Links(0, 0.7f, 18, 1));

    public static readonly SoundClip ChainLoop = Loop(2.4f, -26, Tunnel, t =>
    {
        t.Links(0, t.Seconds, 52, 0.7f);
        // Eight beats of 0.3 seconds fill the 2.4 second loop exactly, so the beat carries on
        // evenly over the seam. Change the count, the interval and the loop's length together.
        Track.Repeat(8, 0, 0.3f, at => t.Metal(at, 260, 0.2f, 0.6f));
        t.Bed(t.Scrape(t.BedSeconds, 200, 3), 0.35f);
    });

    public static readonly SoundClip Creak = Once(1.3f, -26, Tunnel, t =>
    {
        t.Wood(0, 130, 0.6f);
        t.Creak(0.03f, 0.75f, 48, 340, 1);
    });

    public static readonly SoundClip PlankBreak = Once(2.2f, -19, Cavern, t =>
    {
        t.Creak(0, 0.2f, 80, 420, 0.5f);
        // Each of the nine cracks gets its own slot of about 0.02 seconds and falls at random
        // within the first 90 percent of it, so they come unevenly but in order.
        t.Scatter(9, 0.12f, 0.32f, at => t.Wood(at, t.Between(180, 900), t.Between(0.5f, 1), t.Between(-0.4f, 0.4f)));
        t.Grit(0.14f, 0.4f, 2600, 0.8f);
        t.Thud(0.15f, 80, 0.3f, 0.8f);
        t.Whoosh(0.35f, 1, 900, 220, 0.2f);
    });

    public static readonly SoundClip Rockfall = Once(3.2f, -17, Cavern, t =>
    {
        t.Add(t.Noise(2.4f).Low(170).Drive(2).Swell(0.1f), 0, 0.6f);
        // The slots here are 0.2 seconds wide, so the second thud, for example, lands between 0.2
        // and 0.38 seconds.
        t.Scatter(5, 0, 1, at => t.Thud(at, t.Between(50, 90), 0.4f, 0.8f));
        t.Rubble(0.05f, 2.1f, 34, 0.9f);
    });

    public static readonly SoundClip Splash = Once(1.8f, -20, Cavern, t =>
    {
        t.Thud(0, 90, 0.25f, 0.5f);
        t.Splash(0, 1.1f, 1);
    });

    public static readonly SoundClip Drip = Once(1.4f, -29, Cavern, t => t.Bubble(0, 1050, 1));

    public static readonly SoundClip Pour = Once(2, -24, Tunnel, t =>
    {
        t.Add(t.Scrape(1.4f, 1700, 0.8f).Swell(0.25f), 0, 0.7f);
        t.Bubbles(0.05f, 1.2f, 70, 700, 0.6f);
    });

    public static readonly SoundClip StreamLoop = Loop(6, -28, Tunnel, t =>
    {
        // The scrape is made inside the lambda because WideBed calls it twice: each ear gets noise
        // of its own. It must last BedSeconds, here 6.4, since Bed blends the 0.4 seconds beyond
        // the loop into its start.
        t.WideBed(() => t.Scrape(t.BedSeconds, 1500, 0.7f), 0.4f);
        t.Bubbles(0, t.Seconds, 420, 950, 0.5f);
    });

    public static readonly SoundClip FloodLoop = Loop(7, -22, Cavern, t =>
    {
        // Noise without a length already lasts BedSeconds, and Wander's curve spans the same time,
        // so the filter keeps drifting through the overlap as well.
        t.WideBed(() => t.Noise().Low(t.Wander(260, 520, 1)), 1);
        t.WideBed(() => t.Scrape(t.BedSeconds, 1400, 0.6f), 0.6f);
        t.Bubbles(0, t.Seconds, 240, 420, 0.4f);
    });

    public static readonly SoundClip Drain = Once(4, -22, Cavern, t =>
    {
        // The glide takes the same 3.2 seconds as the noise, so the pitch reaches its lowest just
        // as the water runs out.
        t.Add(t.Noise(3.2f).Band(Glide(1100, 220, 3.2f), 1.2f).Swell(0.2f), 0, 0.8f);
        t.Scatter(26, 0.1f, 3, at => t.Bubble(at, t.Between(130, 330), t.Between(0.4f, 0.9f), t.Between(-0.4f, 0.4f)));
    });

    /// <summary>
    /// Two strokes 1.6 seconds apart fill the 3.2 second loop. Whatever the second stroke leaves
    /// sounding past the end is wrapped round to the start by Track.Add, under the first stroke.
    /// </summary>
    public static readonly SoundClip PumpLoop = Loop(3.2f, -22, Tunnel, t => Track.Repeat(2, 0, 1.6f, at =>
    {
        t.Metal(at, 130, 0.5f, 0.7f);
        t.Thud(at, 62, 0.35f, 1);
        t.Whoosh(at + 0.1f, 0.65f, 300, 1100, 0.4f);
        t.Metal(at + 0.8f, 196, 0.3f, 0.5f);
        t.Splash(at + 0.85f, 0.7f, 0.5f);
        t.Creak(at + 1.15f, 0.4f, 140, 700, 0.12f);
    }));

    public static readonly SoundClip Ignite = Once(1.8f, -20, Tunnel, t =>
    {
        t.Add(t.Noise(1.3f).Low(Through(1.3f, 150, 1500, 700, 400, 250)).Swell(0.18f), 0, 1);
        t.Grit(0.2f, 1.1f, 3000, 0.5f);
    });

    public static readonly SoundClip FireLoop = Loop(6, -25, Close, t =>
    {
        t.WideBed(() => t.Noise().Low(t.Wander(180, 480, 6)).Shape(t.Wander(0.5f, 1, 7)), 0.6f);
        // With a jitter of 1 the gaps between pulses vary from nothing to twice the average, and a
        // pulse's strength is a random number cubed: 0.5 becomes 0.125. So most crackles are faint
        // and a few stand out.
        t.WideBed(() => t.Pulses(t.BedSeconds, t.Wander(8, 50, 3), 1).Band(2800, 0.9f), 0.8f);
        // Without a range, Scatter spans the whole loop, which gives each of the 11 snaps a slot
        // of about 0.55 seconds.
        t.Scatter(11, at => t.Snap(at, t.Between(900, 2000), t.Between(0.4f, 1), t.Between(-0.5f, 0.5f)));
    });

    public static readonly SoundClip Extinguish = Once(2.6f, -23, Tunnel, t =>
    {
        t.Pawl(0, 1200, 0.7f);
        t.Add(t.Noise(2).Band(Glide(3200, 1700, 2), 0.7f).Low(7000).Fade(0.05f, 0.8f), 0.04f, 1);
        t.Add(t.Noise(1.8f).Low(400).Fade(0.05f, 0.9f), 0.04f, 0.5f);
    });

    public static readonly SoundClip FuseLoop = Loop(2.5f, -28, Close, t =>
    {
        t.Bed(t.Scrape(t.BedSeconds, 4800, 1.2f), 0.6f);
        t.WideBed(() => t.Pulses(t.BedSeconds, t.Wander(60, 260, 8), 1).Band(3300, 1.5f), 1);
    });

    /// <summary>
    /// This has the highest loudness of these clips. Synth measures it over the loudest tenth of a
    /// second, but also holds the peak to 0.85 of full scale, so a spiky mix may end up quieter
    /// than -12.
    /// </summary>
    public static readonly SoundClip Blast = Once(5, -12, Abyss, t =>
    {
        t.Add(t.Noise(0.5f).Low(Glide(7000, 600, 0.4f)).Decay().Drive(3), 0, 0.8f);
        t.Add(t.Noise(3.6f).Low(Glide(900, 70, 1.6f)).Decay(0.005f).Drive(3), 0, 0.9f);
        t.Thud(0, 40, 1.5f, 0.8f);
        t.Rubble(0.5f, 2.8f, 36, 0.35f);
    });

    public static readonly SoundClip GasLoop = Loop(4, -30, Tunnel, t =>
    {
        t.WideBed(() => t.Noise().Band(t.Wander(3400, 4600, 1.5f), 1.4f).Low(7000).Shape(t.Wander(0.6f, 1, 3)), 1);
        t.Bed(t.Noise().Band(t.Wander(600, 800, 1), 5), 0.35f);
    });

    public static readonly SoundClip TrolleyLoop = Loop(3.2f, -21, Tunnel, t =>
    {
        t.WideBed(() => t.Scrape(t.BedSeconds, 120, 1.2f), 0.7f);
        t.Bed(t.Scrape(t.BedSeconds, 780, 6), 0.2f);
        t.Links(0, t.Seconds, 22, 0.1f);
        // Each joint is struck twice, 0.15 seconds apart: at 0.05 and 0.2, then at 0.85 and 1.0,
        // and so on. Four joints of 0.8 seconds make up the 3.2 second loop, so the rhythm holds
        // across the seam.
        Track.Repeat(4, 0.05f, 0.8f, joint => Track.Repeat(2, joint, 0.15f, at =>
        {
            t.Metal(at, t.Between(250, 290), 0.16f, 0.6f);
            t.Thud(at, 85, 0.12f, 0.6f);
        }));
    });

    public static readonly SoundClip TrolleyBrake = Once(2.4f, -23, Cavern, t =>
    {
        // Wander's curves span BedSeconds, here 2.8, although the tone lasts 1.2. The turns per
        // second stay as given, and the tone uses only the first part of each curve.
        t.Add(Signal.Tone(1.2f, t.Wander(1480, 1560, 14), 1, 0.3f, 0.2f).Shape(t.Wander(0.3f, 1, 18)).Swell(0.3f), 0, 0.25f);
        t.Add(t.Scrape(1.25f, 420, 2).Swell(0.2f), 0, 0.7f);
        t.Metal(1.15f, 150, 0.6f, 1);
        t.Thud(1.15f, 70, 0.3f, 1);
    });

    public static readonly SoundClip Paper = Once(0.7f, -28, Close, t =>
    {
        t.Rustle(0, 0.22f, 2600, 0.7f);
        t.Rustle(0.17f, 0.32f, 3600, 1);
    });

    public static readonly SoundClip PickUp = Once(1.1f, -23, Tunnel, t =>
    {
        t.Rustle(0, 0.16f, 1300, 0.6f);
        t.Play(Tine, "D5 A5 D6", 0.06f, 0.06f, 1);
    });

    public static readonly SoundClip Diamond = Once(1.2f, -25, Tunnel, t =>
    {
        t.Glass(0, Hertz("A6"), 0.7f, 0.8f);
        t.Glass(0.06f, Hertz("D7"), 0.9f, 1);
        t.Sparkle(0.1f, 0.25f, 3, 0.3f);
    });

    public static readonly SoundClip Checkpoint = Once(3.4f, -21, Cavern, t =>
    {
        t.Whoosh(0, 0.6f, 200, 900, 0.4f);
        t.Play(Bell, "D4 A4 E5 F#5", 0.15f, 0.17f, 0.9f);
        t.Strings("D3 A3", 0, 2.6f, 0.2f);
    });

    /// <summary>Something has been revealed: closes a cut scene.</summary>
    public static readonly SoundClip Discovery = Once(4.5f, -23, Abyss, t =>
    {
        t.Strings("D2 A2 E3 A3", 0, 3.6f, 0.3f);
        t.Play(Bell, "A4 D5 E5 . A5", 0.7f, 0.3f, 0.7f);
    });
}
