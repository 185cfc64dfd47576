/*
 * Holds the shared materials as ready-made Paint values, each pairing a colour with a surface and,
 * where given, a glow and a variation. Entries that leave those two out take the defaults of
 * Paint, 0 and 0.06. Paint is a readonly value, so shading or recolouring an entry yields a new
 * one and leaves the palette as it was.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>The palette that everything in the mine is made from.</summary>
public static class Paints
{
    public static readonly Paint Oak = new(0x94683F, Surface.Wood, variation: 0.14f);
    public static readonly Paint DarkOak = new(0x5E4029, Surface.Wood, variation: 0.14f);
    public static readonly Paint Pine = new(0xBC9662, Surface.Wood, variation: 0.12f);
    public static readonly Paint Weathered = new(0x82725E, Surface.Wood, variation: 0.14f);
    public static readonly Paint Mahogany = new(0x683A2C, Surface.Wood);

    public static readonly Paint Brass = new(0xD4A548, Surface.Brass);
    public static readonly Paint OldBrass = new(0x97763A, Surface.Brass);
    public static readonly Paint Copper = new(0xBE7148, Surface.Brass);
    public static readonly Paint Verdigris = new(0x58988A, Surface.Iron);
    public static readonly Paint Gold = new(0xF5C64E, Surface.Brass);
    /// <summary>
    /// The surface is picked apart from the name: Steel and Gold share the surface of Brass, while
    /// Verdigris and the enamels take that of Iron.
    /// </summary>
    public static readonly Paint Steel = new(0xAAB2BC, Surface.Brass);
    public static readonly Paint Iron = new(0x60646E, Surface.Iron);
    public static readonly Paint BlackIron = new(0x383A42, Surface.Iron);
    public static readonly Paint Rust = new(0x7C5640, Surface.Iron, variation: 0.12f);
    public static readonly Paint RedEnamel = new(0xB5382C, Surface.Iron);
    public static readonly Paint GreenEnamel = new(0x44725A, Surface.Iron);

    public static readonly Paint Rock = new(0x84786C, Surface.Rock, variation: 0.14f);
    public static readonly Paint Stone = new(0x9C9484, Surface.Stone, variation: 0.1f);
    public static readonly Paint Slate = new(0x4C5460, Surface.Stone);
    public static readonly Paint Coal = new(0x2A292E, Surface.Rock, variation: 0.2f);
    public static readonly Paint Brick = new(0x9A5A42, Surface.Stone, variation: 0.18f);
    public static readonly Paint Clay = new(0xA86E4C, Surface.Plain);

    public static readonly Paint Rope = new(0xB39A68, Surface.Cloth);
    public static readonly Paint Canvas = new(0xB09C76, Surface.Cloth, variation: 0.1f);
    public static readonly Paint Leather = new(0x684630, Surface.Plain);
    public static readonly Paint Straw = new(0xCFAC58, Surface.Wood, variation: 0.2f);
    public static readonly Paint Leaf = new(0x4C7A3E, Surface.Plain, variation: 0.2f);

    public static readonly Paint Bone = new(0xDDD0B0, Surface.Plain);
    public static readonly Paint Parchment = new(0xE8D8AE, Surface.Plain, variation: 0.03f);
    public static readonly Paint Wax = new(0xD8C498, Surface.Plain, glow: 0.05f);
    /// <summary>
    /// Zero has to be written out here, since leaving it off gives 0.06 and marks side by side
    /// would differ in brightness.
    /// </summary>
    public static readonly Paint Ink = new(0x1E1814, Surface.Plain, variation: 0);
    public static readonly Paint Lettering = new(0xF0D490, Surface.Plain, glow: 0.25f, variation: 0);
    public static readonly Paint Glass = new(0x8FC4CE, Surface.Brass, glow: 0.15f);

    public static readonly Paint LampGlass = new(0xFFC468, Surface.Plain, glow: 1, variation: 0);
    public static readonly Paint Flame = new(0xFF8A28, Surface.Plain, glow: 1, variation: 0);
    public static readonly Paint Ember = new(0xFF5A1E, Surface.Rock, glow: 0.9f, variation: 0.3f);
    public static readonly Paint Crystal = new(0x48C8F0, Surface.Crystal, glow: 0.7f, variation: 0.12f);
    /// <summary>
    /// Colored swaps only the colour, so the gems from here down keep Crystal's surface, its glow
    /// of 0.7 and its variation of 0.12, and a change to Crystal reaches them too. Crystal must
    /// stay above them: static fields are set in the order written, and a gem placed earlier would
    /// copy a Paint that is still all zeros.
    /// </summary>
    public static readonly Paint Amethyst = Crystal.Colored(0xAA6EF5);
    public static readonly Paint Emerald = Crystal.Colored(0x48E098);
    public static readonly Paint Ruby = Crystal.Colored(0xF5485A);
    public static readonly Paint Amber = Crystal.Colored(0xFFB03A);
    public static readonly Paint Diamond = Crystal.Colored(0x9CDCF5);
}
