/*
 * Turns SVG files from the Icons assets into sprites that the interface shares. The properties
 * fill themselves once, when the class is first used, through one of two loaders. Load makes a
 * sprite that keeps its own colours, while Glyph does the same and also records the sprite in a
 * private list. TintFor looks a sprite up in that list to decide whether the caller's ink applies.
 * A new white icon must therefore come through Glyph, or it will not take a tint.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>The interface's icons. The currencies, lantern, portrait and finger are in colour; the rest are white, to be tinted.</summary>
public static class Icons
{
    /// <summary>
    /// Must stay above the properties that call Glyph. Static initialisers run from top to bottom,
    /// so further down this list would still be null when the first glyph is added, and the class
    /// would fail to initialise.
    /// </summary>
    private static readonly List<Sprite> Glyphs = [];

    public static Sprite Coin { get; } = Load("coin");

    public static Sprite Life { get; } = Load("life");

    public static Sprite Hint { get; } = Load("hint");

    public static Sprite Energy { get; } = Load("energy");

    public static Sprite Diamond { get; } = Load("diamond");

    public static Sprite Lantern { get; } = Load("lantern");

    public static Sprite Portrait { get; } = Load("portrait");

    public static Sprite Finger { get; } = Load("finger");

    public static Sprite ArrowLeft { get; } = Glyph("arrow-left");

    public static Sprite ArrowRight { get; } = Glyph("arrow-right");

    public static Sprite Bag { get; } = Glyph("bag");

    public static Sprite Check { get; } = Glyph("check");

    public static Sprite Close { get; } = Glyph("close");

    public static Sprite Eye { get; } = Glyph("eye");

    public static Sprite Flag { get; } = Glyph("flag");

    public static Sprite Globe { get; } = Glyph("globe");

    public static Sprite Hand { get; } = Glyph("hand");

    public static Sprite Heading { get; } = Glyph("heading");

    public static Sprite Health { get; } = Glyph("health");

    public static Sprite Home { get; } = Glyph("home");

    public static Sprite Info { get; } = Glyph("info");

    public static Sprite Jump { get; } = Glyph("jump");

    public static Sprite Link { get; } = Glyph("link");

    public static Sprite Lock { get; } = Glyph("lock");

    public static Sprite Map { get; } = Glyph("map");

    public static Sprite Mouse { get; } = Glyph("mouse");

    public static Sprite Music { get; } = Glyph("music");

    public static Sprite Note { get; } = Glyph("note");

    public static Sprite Pause { get; } = Glyph("pause");

    public static Sprite Person { get; } = Glyph("person");

    public static Sprite Pickaxe { get; } = Glyph("pickaxe");

    public static Sprite Pin { get; } = Glyph("pin");

    public static Sprite Play { get; } = Glyph("play");

    public static Sprite Plus { get; } = Glyph("plus");

    public static Sprite Power { get; } = Glyph("power");

    public static Sprite Puzzle { get; } = Glyph("puzzle");

    public static Sprite Question { get; } = Glyph("question");

    public static Sprite Retry { get; } = Glyph("retry");

    public static Sprite Screen { get; } = Glyph("screen");

    public static Sprite Send { get; } = Glyph("send");

    public static Sprite Settings { get; } = Glyph("settings");

    public static Sprite Share { get; } = Glyph("share");

    public static Sprite Shield { get; } = Glyph("shield");

    public static Sprite Shop { get; } = Glyph("shop");

    public static Sprite Skip { get; } = Glyph("skip");

    public static Sprite Sound { get; } = Glyph("sound");

    public static Sprite Star { get; } = Glyph("star");

    public static Sprite Timer { get; } = Glyph("timer");

    public static Sprite Video { get; } = Glyph("video");

    /// <summary>By currency index: coins, lives, hints, energy.</summary>
    public static IReadOnlyList<Sprite> Currencies { get; } = [Coin, Life, Hint, Energy];

    /// <summary>The ink for a white icon; white, which changes nothing, for any other picture.</summary>
    public static Color TintFor(Sprite? icon, Color ink) => icon is not null && Glyphs.Contains(icon) ? ink : Color.White;

    /// <summary>
    /// Loads a white icon and records it, so that TintFor later answers with the ink for it.
    /// Sprites made by Load alone are missing from the list and get white.
    /// </summary>
    private static Sprite Glyph(string name)
    {
        Glyphs.Add(Load(name));
        return Glyphs[^1];
    }

    /// <summary>
    /// The name is the file name without its ending, so "arrow-left" reads Icons/arrow-left.svg.
    /// The sprite is given a function that reads the text, not the text itself.
    /// </summary>
    private static Sprite Load(string name) => Sprite.FromSvg(() => Assets.ReadText($"Icons/{name}.svg"));
}
