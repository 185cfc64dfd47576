namespace Lanterndeep.Content.Hud;

/// <summary>What washes over the whole view: a blow, and the two deaths seen through the miner's own eyes.</summary>
internal sealed class ScreenEffects
{
    private static readonly Color Blood = Color.Hex(0x9C1408);

    /// <summary>
    /// How long a level stays dark as it comes to life. Its opening cut scene takes the camera a few frames in, and in first person
    /// a fifth of a second in, which would otherwise show as a flash of the miner's own view just before it.
    /// </summary>
    private const float DawnHold = 0.3f;

    private const float DawnSeconds = 0.6f;

    public ScreenEffects(Widget hud)
    {
        var flash = AddVignette(hud, "DamageFlash", Blood).Hidden();
        DamageFlash = flash.Playing(new Clip().Fade(flash, (0, 0), (0.08f, 0.85f), (1.4f, 0, Ease.OutQuad))).Object;
        DamageFlash.Add(new DelayCall { CallEnable = hud.Object.AddSound(BodySounds.Hurt).Play });

        var blackout = AddVignette(hud, "Blackout", Ink.Night).Hidden();
        var dark = blackout.AddPicture(null, Place.Fill(), Ink.Night).Widget;
        var blinking = new Clip().Fade(blackout, (0, 0), (0.8f, 1)).Fade(dark, (0, 0), (1.2f, 0.8f), (1.9f, 0.25f), (3.6f, 1));
        Blackout = blackout.Playing(blinking).Object;

        var crash = hud.AddPicture(null, Place.Fill(), Ink.Night, "Crash").Widget.Hidden();
        var shock = AddVignette(crash, "Shock", Blood);
        Crash = crash.Playing(new Clip().Fade(crash, (0, 0), (0.15f, 0.95f)).Fade(shock, (0, 1), (1.5f, 0.3f))).Object;
    }

    public SceneObject DamageFlash { get; }

    public SceneObject Blackout { get; }

    public SceneObject Crash { get; }

    /// <summary>A cover, of the loading screen's own dark, that the level comes up out of when it comes to life.</summary>
    public static void AddDawn(Widget canvas)
    {
        var dark = canvas.AddPicture(null, Place.Fill(), Ink.Night, "Dawn").Widget;
        dark.Playing(new Clip().Fade(dark, (0, 1), (DawnHold, 1), (DawnHold + DawnSeconds, 0, Ease.InOutSine)));
    }

    private static Widget AddVignette(Widget parent, string name, Color color) =>
        parent.AddWidget(name, Place.Fill()).Object.Add(new Picture { Sprite = Frames.Vignette, Color = color, Stretches = true }).Widget;
}
