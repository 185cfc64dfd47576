namespace Lanterndeep.Game.Level;

/// <summary>What key items and character items have in common.</summary>
public abstract class InventoryEntry
{
    /// <summary>While missing, and while held.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public bool HiddenInInventory { get; init; }

    public InvertoryStuct InvScript { get; protected set; }

    public abstract string ItemKey { get; }

    public void SetJson() => JsonManager.AdToJson(ItemKey, InvScript);

    public virtual void ReadJson() => InvScript = JsonManager.ReadFromJson(ItemKey);
}
