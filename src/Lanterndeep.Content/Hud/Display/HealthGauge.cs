/*
 * Draws the health bar and hands its moving parts to a HealthBar component, which runs them. The
 * constructor must come first, since it creates the pictures and labels kept in the fields;
 * AddRules then wires those into a new HealthBar on the manager object. Nothing here computes
 * health: this class settles the layout, the colours and which part plays which role.
 */
namespace Lanterndeep.Content.Hud;

/// <summary>The health bar in the top left corner, with the level's number on a medallion.</summary>
internal sealed class HealthGauge
{
    private const float Height = 68;
    private const float BarHeight = 22;

    private readonly Picture _highlight;
    private readonly Picture _lead;
    private readonly Picture _fill;
    private readonly Label _figure;
    private readonly Label _level;
    private readonly SceneObject _warning;

    public HealthGauge(Widget hud)
    {
        var root = hud.AddWidget("Health", Place.At(Anchor.TopLeft, 28, -20, 420, Height));
        Root = root.Object;
        // Negative margins let the glow reach beyond the pill. Being added before the pill, it
        // shows as a halo around it.
        _highlight = root.AddGlow(Place.Fill(-110, -70, -110, -70), Ink.Good).Hidden().Pulsing();
        _warning = root.AddGlow(Place.Fill(-110, -70, -110, -70), Ink.Danger).Hidden().Pulsing(1.2f, 0.9f).Object;
        root.AddPicture(Frames.Pill(Height), Place.Fill(), name: "Pill");
        root.AddPicture(Icons.Health, Place.At(Anchor.Left, 86, 0, 30, 30), Ink.Parchment);

        var groove = root.AddPicture(Frames.Capsule(BarHeight), Place.At(Anchor.Left, 124, 0, 200, BarHeight), Ink.Slate, "Groove");
        // The lead lies under the fill, as it is added first, so it is seen just where it is
        // longer than the fill. Both reuse the groove's sprite to keep the same rounded ends.
        _lead = groove.AddPicture(groove.Sprite, Place.Fill(), Ink.Parchment.WithAlpha(0.6f), "Lead");
        _fill = groove.AddPicture(groove.Sprite, Place.Fill(), Ink.Good, "Fill");
        // The figure spans 328 to 404 of the 420 units, just clear of the groove, which ends at
        // 324.
        _figure = root.AddLabel("", Place.At(Anchor.Right, -16, 0, 76, Height), Lettering.Figures);
        _figure.Wraps = false;

        var medallion = root.AddPicture(Frames.BrassDisc, Place.At(Anchor.Left, -4, 0, 78, 78), name: "Level");
        _level = medallion.AddLabel("", Place.Fill(), new Lettering(38, Ink.Sepia));
    }

    public SceneObject Root { get; }

    /// <summary>
    /// Each call adds another HealthBar and another sound to the manager, so call it once per
    /// gauge.
    /// </summary>
    public HealthBar AddRules(SceneObject manager, SceneObject damageFlash) => manager.Add(new HealthBar
    {
        HealthLow = _warning,
        HealthLowFullScreen = damageFlash,
        LevelText = _level,
        Fill = _fill,
        Stamina = _lead,
        HowMuchText = _figure,
        ColorsSet = [Ink.Good, Ink.Lamplight, Ink.Danger],
        AudioSrc = manager.AddSound(BodySounds.Heal),
        HlObj = _highlight,
        ListOfHlColors = [Ink.Good, Ink.Gold],
    });
}
