/*
 * Fills an inventory with sample items: Stock adds the key items through Key and the priced,
 * expiring ones through Supply, both of which find their icons by the enum member's name.
 */
namespace Lanterndeep.Workbench;

/// <summary>One item of every sort that the bag can hold, none of which any level object needs.</summary>
public static class SampleItems
{
    public const int TorchPrice = 50;
    public const int TorchSeconds = 10;

    /// <summary>More than a new game's coins.</summary>
    public const int MaskPrice = 150;

    /// <summary>
    /// Handed only to the paper, which thereby becomes an item that can just be previewed.
    /// </summary>
    private static readonly Template Note = new("Note", note =>
    {
        note.MakeWidget(Place.Center(800, 680)).AddText("item.paper.about", Place.Fill(80), Lettering.OnPaper);
        note.Add(new Picture { Sprite = Frames.Paper });
    });

    /// <summary>
    /// Adds to what the inventory already holds, so a second call would add the same items again.
    /// </summary>
    public static void Stock(InventoryManager inventory)
    {
        inventory.Items.AddRange(
            Key(ItemsCollect.detonator),
            Key(ItemsCollect.wire, parts: 3),
            Key(ItemsCollect.keydoor),
            Key(ItemsCollect.paper, preview: Note));
        inventory.CharacterItems.AddRange(Supply(CharacaterItemsCollect.torchlight, TorchPrice), Supply(CharacaterItemsCollect.mask, MaskPrice));
    }

    /// <summary>
    /// The preview alone decides two properties: with one, OnlyPreview is true and PreviewEvents
    /// holds it; without, they are false and empty.
    /// </summary>
    private static Item Key(ItemsCollect key, int parts = 1, Template? preview = null) => new()
    {
        Key = key,
        Sprites = ItemIcons.Pair($"{key}"),
        HowMuch = parts,
        OnlyPreview = preview is not null,
        PreviewEvents = preview is null ? [] : [preview],
    };

    /// <summary>
    /// The mask gets TorchSeconds as well, so both supplies last 10.
    /// </summary>
    private static CharacterItems Supply(CharacaterItemsCollect key, int price) =>
        new() { Key = key, Sprites = ItemIcons.Pair($"{key}"), Price = price, TimeToExpire = TorchSeconds };
}
