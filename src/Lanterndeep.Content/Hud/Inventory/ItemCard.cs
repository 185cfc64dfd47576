/*
 * Refreshes the bag's card after each frame. It picks an entry, works out the key of its status
 * line, and rewrites the picture and texts when either differs from what is on show. Text keys are
 * built from the entry's ItemKey: NameKey gives the title, and the same key with ".about" gives
 * the description.
 */
namespace Lanterndeep.Content.Hud;

/// <summary>Names and describes the chosen item, or else the last one that was pointed at, and says what can be done with it.</summary>
internal sealed class ItemCard : Component
{
    private InventoryEntry? _pointedAt;
    /// <summary>
    /// Null means that nothing has been drawn since the card was enabled, which differs from having
    /// drawn the empty page.
    /// </summary>
    private (InventoryEntry? Entry, string Status)? _shown;

    public required Picture Picture { get; init; }

    public required Label Title { get; init; }

    public required Label About { get; init; }

    public required Label Status { get; init; }

    public static string NameKey(InventoryEntry entry) => $"item.{entry.ItemKey}";

    /// <summary>
    /// Forgetting both makes the next frame redraw, even when no item is chosen.
    /// </summary>
    protected override void OnEnable() => (_pointedAt, _shown) = (null, null);

    protected override void OnAfterFrame()
    {
        // The selection wins over the pointer, and the old value stays when there is neither. A
        // selected item therefore remains on the card after it is deselected.
        _pointedAt = InventoryMng.Selected ?? Widgets.Hovered?.Object.Find<InventoryButton>()?.Entry ?? _pointedAt;
        var now = (Entry: _pointedAt, Status: StatusKey(_pointedAt));
        // The status is compared too, so an item that is bought or used while on show gets its new
        // line.
        if (_shown == now)
            return;

        _shown = now;
        var page = InventoryMng.Buttons.Count == 0 ? "bag.empty" : "bag.choose";
        page = now.Entry is null ? page : NameKey(now.Entry);
        // Takes the last of the entry's sprites, so an entry needs at least one.
        Picture.Sprite = now.Entry?.Sprites[^1] ?? Icons.Bag;
        Picture.Color = Icons.TintFor(Picture.Sprite, Ink.Brass);
        Title.SetText(TextManager.GetText(page));
        About.SetText(TextManager.GetText($"{page}.about"));
        Status.SetText(now.Status == "" ? "" : TextManager.GetText(now.Status));
    }

    /// <summary>
    /// The first match wins, so order matters: a used item says "used" even if some of its events
    /// have not triggered, and the case for a null price must precede the general one for zero
    /// stock. An item with no events at all counts as ready.
    /// </summary>
    private static string StatusKey(InventoryEntry? entry) => entry switch
    {
        null => "",
        _ when entry == InventoryMng.Selected => "",
        Item { InvScript.IsCollected: false } => "bag.status.missing",
        Item { InvScript.IsUsed: true } => "bag.status.used",
        Item item when !item.ObjectEvents.TrueForAll(served => served.Triggered) => "bag.status.elsewhere",
        CharacterItems { InUse: true } => "bag.status.inuse",
        CharacterItems { InvScript.HowMuchHave: 0, Price: null } => "bag.status.missing",
        CharacterItems { InvScript.HowMuchHave: 0 } supply => supply.IsAffordable || !Ads.IHaveWW ? "bag.status.buy" : "bag.status.video",
        _ => "bag.status.ready",
    };
}
