namespace Lanterndeep.Game.Level;

/// <summary>A key item: found in the level, perhaps in parts, and set on the object events that need it.</summary>
public sealed class Item : InventoryEntry
{
    public required ItemsCollect Key { get; init; }

    /// <summary>How many parts make it whole.</summary>
    public int HowMuch { get; set; } = 1;

    /// <summary>Using it shows its preview and does not use it up.</summary>
    public bool OnlyPreview { get; init; }

    public List<ObjectEvent> ObjectEvents { get; init; } = [];

    public List<Template> PreviewEvents { get; init; } = [];

    public override string ItemKey => Key.ToString();

    /// <summary>One more part is found.</summary>
    public void AdCount()
    {
        var parts = InvScript.HowMuchHave + 1;
        InvScript = InvScript with { HowMuchHave = parts, IsCollected = InvScript.IsCollected || parts >= HowMuch };
        if (parts >= HowMuch)
            CheckObjectEvents();
        SetJson();
        UIMng.CreateFlyElement(Sprites[1]);
    }

    public void PreviewIt()
    {
        if (PreviewEvents is [var preview, ..])
            UIMng.CreatePreviewOption(preview);
    }

    /// <summary>Uses the item.</summary>
    public void EnableObjectEventWhatCollect()
    {
        foreach (var served in ObjectEvents.Where(served => served.IsAlive))
        {
            served.EDWhatCollected(true);
            if (FirstPerson)
                served.CallOnTriggerFunc();
        }

        if (!OnlyPreview)
            MarkUsed();
    }

    public void CheckObjectEvents() => ObjectEvents.ForEach(served => served.Check());

    public void MarkUsed()
    {
        InvScript = InvScript with { IsUsed = true };
        SetJson();
    }

    public override void ReadJson()
    {
        base.ReadJson();
        if (InvScript.IsUsed)
            ObjectEvents.ForEach(served => served.RestoreSetItem());
    }
}
