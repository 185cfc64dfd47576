/*
 * Builds the one-shot clips and loops of puzzle devices, one static field each. Once and Loop take
 * a length in seconds, a reverb and a recipe, among others, and the recipe layers Foley events and
 * instrument notes on its track at times counted from the clip's start. Loops consist of beds,
 * evenly spaced events or both, so a loop's length, counts and spacing must change together. No
 * field reads another, so their order is free.
 */
using static Lanterndeep.Content.Sounds.Contours;
using static Lanterndeep.Content.Sounds.Instruments;
using static Lanterndeep.Content.Sounds.Reverb;
using static Lanterndeep.Content.Sounds.Synth;

namespace Lanterndeep.Content.Sounds;

/// <summary>What puzzle devices sound like under the hand. Those named "…Loop" repeat without a seam.</summary>
public static class MechanismSounds
{
    public static readonly SoundClip BrassClick = Once(0.35f, -25, Close, t =>
    {
        t.Pawl(0, 1250, 1);
        // The pawl drops 14 ms in, so this lower ring follows it by 2 ms and fuses with it into
        // one click.
        t.Metal(0.016f, 830, 0.2f, 0.35f);
    });

    public static readonly SoundClip WoodClick = Once(0.3f, -25, Close, t =>
    {
        t.Wood(0, 520, 0.5f);
        t.Wood(0.025f, 340, 1);
    });

    public static readonly SoundClip StoneClick = Once(0.4f, -25, Tunnel, t =>
    {
        t.Stone(0, 620, 1);
        t.Thud(0, 150, 0.08f, 0.5f);
        t.Grit(0.01f, 0.12f, 3000, 0.2f);
    });

    /// <summary>
    /// Pitch climbs with time, from 1400 Hz at the first tooth to 1598 Hz at the fifth, 0.22 s in.
    /// </summary>
    public static readonly SoundClip Ratchet = Once(0.55f, -25, Close, t => Track.Repeat(5, 0, 0.055f, at => t.Pawl(at, 1400 + at * 900, 1)));

    public static readonly SoundClip GearsLoop = Loop(2.4f, -26, Close, t =>
    {
        // Eight steps of 0.3 s and twenty-four of 0.1 s both make 2.4 s, the loop's length, so the
        // step across the seam equals those inside it.
        Track.Repeat(8, 0, 0.3f, at => t.Metal(at, 210, 0.2f, t.Between(0.5f, 0.7f), -0.2f));
        Track.Repeat(24, 0.04f, 0.1f, at => t.Pawl(at, 980, t.Between(0.2f, 0.35f)));
        t.Bed(t.Scrape(t.BedSeconds, 160, 2), 0.5f);
    });

    public static readonly SoundClip ClockLoop = Loop(2, -29, Close, t =>
    {
        // Tick and tock alternate at 0.05, 0.55, 1.05 and 1.55 s; the next tick falls at 2.05 s,
        // so the half-second beat holds over the seam.
        Track.Repeat(2, 0.05f, 1, at => t.Pawl(at, 1700, 1));
        Track.Repeat(2, 0.55f, 1, at => t.Pawl(at, 1250, 0.9f));
    });

    public static readonly SoundClip StoneSlideLoop = Loop(2.5f, -25, Tunnel, t =>
    {
        t.Bed(t.Scrape(t.BedSeconds, 130, 1.5f), 1);
        t.Bed(t.Scrape(t.BedSeconds, 620, 1), 0.5f);
        t.WideBed(() => t.Pulses(t.BedSeconds, _ => 110, 1).Band(2100, 1), 0.25f);
    });

    public static readonly SoundClip MetalSlide = Once(0.6f, -26, Close, t =>
    {
        t.Add(t.Scrape(0.26f, 1900, 7).Swell(0.7f), 0, 0.5f);
        t.Add(t.Scrape(0.26f, 700, 4).Swell(0.7f), 0, 0.5f);
        t.Metal(0.23f, 640, 0.2f, 0.8f);
    });

    public static readonly SoundClip MetalSlideLoop = Loop(2, -29, Close, t =>
    {
        t.Bed(t.Scrape(t.BedSeconds, 480, 4), 1);
        t.Bed(t.Noise().Band(1730, 35).Shape(t.Wander(0.3f, 1, 8)), 0.4f);
        t.Bed(t.Scrape(t.BedSeconds, 3100, 3), 0.25f);
    });

    public static readonly SoundClip WoodSlide = Once(0.5f, -26, Close, t =>
    {
        t.Add(t.Scrape(0.24f, 480, 2.5f).Swell(0.6f), 0, 0.7f);
        t.Wood(0.21f, 280, 1);
    });

    public static readonly SoundClip WoodSlideLoop = Loop(2, -29, Close, t =>
    {
        t.Bed(t.Scrape(t.BedSeconds, 380, 3), 1);
        t.Bed(t.Scrape(t.BedSeconds, 1300, 1), 0.3f);
    });

    public static readonly SoundClip Clunk = Once(0.8f, -21, Tunnel, t =>
    {
        t.Metal(0, 520, 0.06f, 0.4f);
        t.Metal(0.035f, 175, 0.4f, 0.8f);
        t.Thud(0.035f, 85, 0.25f, 1);
    });

    public static readonly SoundClip Lever = Once(1, -22, Tunnel, t =>
    {
        t.Creak(0, 0.3f, 90, 760, 0.3f);
        // The ticks start at 0.02, 0.10 and 0.18 s, within the creak, which ends at 0.3 s just as
        // the lever hits its stop.
        Track.Repeat(3, 0.02f, 0.08f, at => t.Pawl(at, 1000, 0.5f));
        t.Metal(0.3f, 230, 0.4f, 0.9f);
        t.Thud(0.3f, 95, 0.2f, 0.9f);
    });

    public static readonly SoundClip Unlock = Once(1.1f, -22, Tunnel, t =>
    {
        t.Add(t.Scrape(0.16f, 2600, 5).Swell(), 0, 0.3f);
        t.Pawl(0.14f, 1500, 0.6f);
        t.Pawl(0.25f, 1150, 0.7f);
        t.Metal(0.4f, 390, 0.5f, 1);
        t.Thud(0.4f, 120, 0.15f, 0.7f);
    });

    /// <summary>A handle tried in vain.</summary>
    public static readonly SoundClip Locked = Once(0.7f, -24, Tunnel, t => t.Scatter(4, 0, 0.32f, at =>
    {
        t.Metal(at, t.Between(420, 560), 0.1f, 0.8f);
        t.Wood(at, 150, 0.7f);
    }));

    public static readonly SoundClip Weight = Once(1, -24, Close, t =>
    {
        t.Metal(0, 470, 0.8f, 1);
        t.Thud(0, 160, 0.08f, 0.6f);
        t.Links(0.04f, 0.25f, 4, 0.2f);
    });

    /// <summary>One step of a puzzle is right.</summary>
    public static readonly SoundClip Chime = Once(1.5f, -24, Tunnel, t => t.Play(Bell, "D5 A5", 0, 0.07f, 1));

    public static readonly SoundClip ChimeHigh = Once(1.5f, -24, Tunnel, t => t.Play(Bell, "A5 D6", 0, 0.07f, 1));

    public static readonly SoundClip Solved = Once(2.8f, -20, Cavern, t =>
    {
        t.Metal(0, 196, 0.4f, 0.8f);
        t.Thud(0, 73, 0.35f, 1);
        t.Play(Bell, "D5 F#5 A5 D6", 0.16f, 0.11f, 0.7f);
        t.Strings("D3 A3", 0.1f, 1.8f, 0.12f);
    });

    public static readonly SoundClip Wrong = Once(0.8f, -23, Tunnel, t => Track.Repeat(2, 0, 0.19f, at =>
    {
        // The second buzz starts at 0.19 s and so runs slower, about 93 against 104 pulses a
        // second. High and Low follow Drive to trim the overtones it adds, and Fade is last
        // because Drive would flatten its ramps.
        t.Add(t.Pulses(0.16f, _ => 104 - at * 60, 0.01f).Band(420, 3).Drive(2).High(80).Low(1800).Fade(0.01f, 0.06f), at, 0.8f);
        t.Metal(at, 147, 0.2f, 0.6f);
    }));

    public static readonly SoundClip GlassClink = Once(0.8f, -26, Tunnel, t =>
    {
        // Glass brings no snap of its own, unlike Wood and Metal, so the contact is added here.
        t.Snap(0, 5500, 0.5f);
        t.Glass(0, 1980, 0.55f, 1);
        t.Glass(0.045f, 2640, 0.35f, 0.5f);
    });

    public static readonly SoundClip GlassSlide = Once(0.55f, -29, Close, t =>
    {
        t.Add(t.Scrape(0.22f, 3400, 8).Swell(), 0, 0.6f);
        t.Glass(0.17f, 1480, 0.2f, 0.8f);
    });

    public static readonly SoundClip Match = Once(1, -26, Close, t =>
    {
        t.Add(t.Scrape(0.12f, 3200, 1).Swell(0.7f), 0, 0.8f);
        // The flare starts 0.02 s before the scrape ends; its band falls from 2600 to 500 Hz in
        // 0.4 s and stays there for the remaining 0.3 s.
        t.Add(t.Noise(0.7f).Band(Glide(2600, 500, 0.4f), 0.8f).Decay(0.04f), 0.1f, 1);
        t.Grit(0.1f, 0.5f, 3800, 0.4f);
    });
}
