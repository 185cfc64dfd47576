/*
 * Keeps the interface's palette in one place, so that a change here reaches the widgets and
 * letterings that use it. Values are written as 0xRRGGBB, with opacity as a separate argument.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>The colours of the interface.</summary>
public static class Ink
{
    public static readonly Color Parchment = Color.Hex(0xF3E7CB);
    public static readonly Color Muted = Color.Hex(0xA9B0B8);
    public static readonly Color Brass = Color.Hex(0xD9B062);
    public static readonly Color Gold = Color.Hex(0xFFD97A);
    public static readonly Color Slate = Color.Hex(0x2C3748);
    public static readonly Color Night = Color.Hex(0x080B10);

    /// <summary>For writing on brass and on paper.</summary>
    public static readonly Color Sepia = Color.Hex(0x33210B);

    public static readonly Color Good = Color.Hex(0x7FCB68);
    public static readonly Color Danger = Color.Hex(0xEE5A48);
    public static readonly Color Crystal = Color.Hex(0x62D4F5);
    public static readonly Color Lamplight = Color.Hex(0xFFB34A);
    /// <summary>
    /// The one see-through colour here: black at 65 percent, so what lies beneath still shows.
    /// </summary>
    public static readonly Color Shadow = Color.Hex(0x000000, 0.65f);
}
