namespace Lanterndeep.Content.Kit;

/// <summary>The miner's colours: cool cloth and a bright helmet, so that he stands out against brown rock and timber.</summary>
internal static class MinerPaints
{
    public static readonly Paint Coat = new(0x3E7488, Surface.Cloth, variation: 0.02f);
    public static readonly Paint Trim = Coat.Shaded(0.72f);
    public static readonly Paint Trousers = new(0x6A5C50, Surface.Cloth, variation: 0.02f);
    public static readonly Paint Scarf = new(0xC8402E, Surface.Cloth);
    public static readonly Paint Helmet = new(0xF0B232, Surface.Plain, variation: 0);
    public static readonly Paint Skin = new(0xE8AC86, Surface.Plain, variation: 0);
    public static readonly Paint Cheek = Skin.Colored(0xE48E72);
    public static readonly Paint Hair = new(0x7E4222, Surface.Plain);
    public static readonly Paint Glove = new(0x9A6A46, Surface.Plain, variation: 0.04f);
    public static readonly Paint Boot = new(0x523420, Surface.Plain);
    public static readonly Paint Blanket = new(0xA8483A, Surface.Cloth);
}
