/*
 * Composes the sounds of the miner's own body and tools from layered thuds, knocks, scrapes and
 * breaths. Times in a recipe are seconds from the start of the clip. Actions that are heard over
 * and over go through Pair, which runs the same recipe twice under different names, and its random
 * ranges make the two takes differ. Breathing is made as loops whose cycles fill their length, and
 * the rest are single sounds that must end within the length given to Once.
 */
using System.Runtime.CompilerServices;
using static Lanterndeep.Content.Sounds.Contours;
using static Lanterndeep.Content.Sounds.Instruments;
using static Lanterndeep.Content.Sounds.Reverb;
using static Lanterndeep.Content.Sounds.Synth;

namespace Lanterndeep.Content.Sounds;

/// <summary>What the miner sounds like: boots, tools, breath, food and harm. Lists hold variations of one sound.</summary>
public static class BodySounds
{
    /// <summary>
    /// Pair takes the name of the field that calls it, so these are seeded as StoneStepsA and
    /// StoneStepsB. Renaming a list therefore changes how it sounds.
    /// </summary>
    public static readonly IReadOnlyList<SoundClip> StoneSteps = Pair(0.5f, -31, t =>
    {
        t.Thud(0, t.Between(85, 105), 0.09f, 0.8f);
        t.Stone(0, t.Between(420, 560), 0.45f);
        // A second, lighter contact 0.07 s after the first makes it a step and not a single knock.
        t.Stone(0.07f, t.Between(700, 900), 0.25f);
        t.Grit(0.01f, 0.2f, 2600, 0.45f);
    });

    public static readonly IReadOnlyList<SoundClip> WoodSteps = Pair(0.5f, -29, t =>
    {
        t.Thud(0, 90, 0.1f, 0.6f);
        t.Wood(0, t.Between(135, 170), 1);
        t.Wood(0.075f, t.Between(230, 280), 0.35f);
        t.Creak(0.05f, 0.2f, 60, t.Between(400, 600), 0.08f);
    });

    public static readonly IReadOnlyList<SoundClip> WaterSteps = Pair(0.7f, -28, t =>
    {
        t.Splash(0, 0.45f, 1);
        t.Whoosh(0.05f, 0.35f, 350, 700, 0.4f);
    });

    public static readonly IReadOnlyList<SoundClip> AxeHits = Pair(1.1f, -21, t =>
    {
        // The pick rings high over the stone. The hammer below uses a lower ring and a deeper,
        // longer thud, which is what makes it the heavier tool.
        t.Metal(0, t.Between(1050, 1250), 0.4f, 0.8f);
        t.Stone(0, 480, 1);
        t.Thud(0, 110, 0.12f, 0.7f);
        t.Rubble(0.05f, 0.55f, 5, 0.3f);
    });

    public static readonly IReadOnlyList<SoundClip> ChopHits = Pair(0.8f, -21, t =>
    {
        t.Wood(0, t.Between(190, 240), 1);
        t.Thud(0, 100, 0.14f, 0.8f);
        t.Grit(0.005f, 0.18f, 1900, 0.6f);
    });

    public static readonly IReadOnlyList<SoundClip> HammerHits = Pair(1.2f, -19, t =>
    {
        t.Thud(0, 68, 0.3f, 1);
        t.Metal(0, t.Between(380, 450), 0.25f, 0.6f);
        t.Stone(0, 300, 0.9f);
        t.Rubble(0.06f, 0.7f, 7, 0.35f);
    });

    public static readonly IReadOnlyList<SoundClip> BucketScoops = Pair(1.2f, -24, t =>
    {
        t.Metal(0, t.Between(300, 350), 0.25f, 0.4f);
        t.Splash(0.03f, 0.8f, 1);
        t.Bubbles(0.15f, 0.4f, 5, 260, 0.5f);
    });

    public static readonly IReadOnlyList<SoundClip> BroomSweeps = Pair(0.75f, -28, t =>
    {
        // The swell gives the stroke a soft start in place of a knock.
        t.Add(t.Scrape(0.42f, t.Between(2400, 3000), 0.7f).Swell(0.4f), 0, 1);
        t.Grit(0.12f, 0.35f, 1800, 0.4f);
    });

    /// <summary>
    /// A cycle is 4.5 s: in from 0.1 to 1.6, out from 1.75 to 3.75, then a rest of 0.85 s. Two
    /// cycles make 9 s, so the rest across the seam is as long as the one in the middle.
    /// </summary>
    public static readonly SoundClip BreathLoop = Loop(9, -42, Close, t => Track.Repeat(2, 0.1f, 4.5f, at =>
    {
        t.Breath(at, 1.5f, inward: true, t.Between(0.5f, 0.7f));
        t.Breath(at + 1.65f, 2, inward: false, t.Between(0.85f, 1));
    }));

    /// <summary>Loud, because the running breath is never played at more than a fifth of its volume.</summary>
    public static readonly SoundClip PantLoop = Loop(3.6f, -22, Close, t => Track.Repeat(4, 0, 0.9f, at =>
    {
        // In and out take 0.86 s of the 0.9 s cycle, which leaves hardly a pause, and four cycles
        // fill the 3.6 s.
        t.Breath(at, 0.38f, inward: true, t.Between(0.55f, 0.7f));
        t.Breath(at + 0.4f, 0.46f, inward: false, t.Between(0.85f, 1));
    }));

    /// <summary>
    /// The second breath is longer and softer than the first, so the miner is heard to recover.
    /// </summary>
    public static readonly SoundClip Winded = Once(3.4f, -20, Close, t =>
    {
        t.Breath(0, 0.45f, inward: true, 0.7f);
        t.Breath(0.48f, 0.7f, inward: false, 1);
        t.Breath(1.25f, 0.65f, inward: true, 0.55f);
        t.Breath(1.95f, 1.3f, inward: false, 0.75f);
    });

    public static readonly SoundClip Eat = Once(1.8f, -26, Close, t =>
    {
        t.Snap(0, 1800, 0.9f);
        Track.Repeat(4, 0, 0.3f, at =>
        {
            // The time of the bite also dulls it: the first has pitch 2000 and level 1, the last,
            // at 0.9 s, 1190 and 0.46. More bites or a wider spacing would drive the level towards
            // 0.
            t.Grit(at, 0.18f, 2000 - at * 900, 1 - at * 0.6f);
            t.Thud(at, 130, 0.08f, 0.25f);
        });
        // The swallow comes after the last bite has ended, at 1.08 s.
        t.Bubble(1.25f, 190, 0.3f);
    });

    public static readonly SoundClip Drink = Once(1.9f, -26, Close, t =>
    {
        t.Bubbles(0, 0.9f, 16, 800, 0.2f);
        // A gulp is a low bubble with a higher one 0.08 s behind it. The third ends before the
        // sigh at 1.15 s.
        Track.Repeat(3, 0.1f, 0.34f, at =>
        {
            t.Bubble(at, 170, 1);
            t.Bubble(at + 0.08f, 290, 0.6f);
        });
        t.Breath(1.15f, 0.6f, inward: false, 0.45f);
    });

    public static readonly SoundClip Hurt = Once(0.7f, -22, Close, t =>
    {
        t.Thud(0, 80, 0.18f, 0.8f);
        t.Grunt(0.02f, 0.26f, 165, 1);
    });

    public static readonly SoundClip Cough = Once(1.1f, -24, Close, t => Track.Repeat(3, 0, 0.23f, at =>
    {
        // The level falls with the time of the cough: 1, then 0.77, then 0.54. The grunt under it
        // fades at half that rate from 0.5.
        t.Add(t.Noise(0.25f).Band(Glide(900, 480, 0.15f), 1.5f).Low(3000).Decay(0.008f), at, 1 - at);
        t.Grunt(at + 0.02f, 0.11f, 180, 0.5f - at / 2);
    }));

    public static readonly SoundClip Heal = Once(1.8f, -25, Tunnel, t =>
    {
        t.Play(Harp, "D4 F#4 A4 D5", 0, 0.08f, 1);
        t.Whoosh(0, 0.7f, 700, 3000, 0.15f);
    });

    public static readonly SoundClip Jump = Once(0.6f, -28, Close, t =>
    {
        t.Grit(0, 0.15f, 2300, 0.7f);
        t.Rustle(0.02f, 0.25f, 900, 0.6f);
        t.Breath(0, 0.25f, inward: false, 1);
    });

    public static readonly SoundClip Land = Once(0.7f, -24, Tunnel, t =>
    {
        t.Thud(0, 72, 0.2f, 1);
        t.Stone(0.03f, 400, 0.5f);
        t.Grit(0.02f, 0.3f, 2400, 0.4f);
        // A faint rattle of links makes the gear settle just after the boots land.
        t.Links(0.04f, 0.15f, 3, 0.1f);
    });

    public static readonly SoundClip Fall = Once(2.6f, -22, Cavern, t =>
    {
        t.Breath(0, 0.3f, inward: true, 0.8f);
        // The band of the noise glides from 250 up to 1200 over 2 s, so the rushing air seems to
        // gain speed.
        t.Add(t.Noise(2).Band(Glide(250, 1200, 2), 1.3f).Swell(0.7f), 0.1f, 1);
    });

    public static readonly SoundClip Die = Once(2.4f, -21, Cavern, t =>
    {
        // The order tells the story: a groan, the clothes giving way, the body striking the ground
        // at 0.75 s, and last something of metal beside it.
        t.Grunt(0, 0.6f, 150, 0.8f);
        t.Rustle(0.4f, 0.4f, 800, 0.4f);
        t.Thud(0.75f, 60, 0.4f, 1);
        t.Metal(0.9f, 520, 0.3f, 0.25f);
    });

    // The name seeds the recipe's randomness, so two names give two takes of it.
    private static SoundClip[] Pair(float seconds, float loudness, Action<Track> recipe, [CallerMemberName] string name = "") =>
        [Once(seconds, loudness, Tunnel, recipe, name + "A"), Once(seconds, loudness, Tunnel, recipe, name + "B")];
}
