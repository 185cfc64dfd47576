namespace Lanterndeep.Game.Level;

/// <summary>The level's items and their records. It must be enabled after the state table and before any level object.</summary>
public abstract class InventoryItems : Component
{
    public List<Item> Items { get; } = [];

    public List<CharacterItems> CharacterItems { get; } = [];

    public IEnumerable<InventoryEntry> AllEntries => Items.Concat<InventoryEntry>(CharacterItems);

    public void ReadAllList()
    {
        foreach (var entry in AllEntries)
            entry.ReadJson();
    }

    public void AdItem(string key, bool isCharacterItem)
    {
        if (isCharacterItem)
            CharacterItems.Find(item => item.ItemKey == key)?.AdCount(1);
        else
            Items.Find(item => item.ItemKey == key)?.AdCount();
    }

    public void SetIsUsed(string key) => Items.Find(item => item.ItemKey == key)?.MarkUsed();

    protected override void OnEnable() => ReadAllList();
}
