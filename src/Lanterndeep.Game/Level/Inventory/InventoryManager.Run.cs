namespace Lanterndeep.Game.Level;

// The inventory's part in a run: the preview of what there is to find, and saving at checkpoints.
public sealed partial class InventoryManager
{
    private const float PreviewSeconds = 5;
    private const float PreviewExitSeconds = 1;

    private Routine? _preview;

    /// <summary>The room zone that the character entered last.</summary>
    [field: ThreadStatic]
    public static RoomControl? RoomDefault { get; set; }

    /// <summary>A tile of the preview; its first child holds the picture.</summary>
    public required Template PrefabPreview { get; init; }

    public required SceneObject CaseForPreview { get; init; }

    public required SceneObject PreviewObj { get; init; }

    private IEnumerable<InventoryEntry> Previewed => AllEntries.Where(entry => entry is { Sprites.Count: >= 2, HiddenInInventory: false });

    public void StartInv()
    {
        if (JsonManager.Level > 0 && Previewed.Any())
            _preview = StartRoutine(WaitPreview());
    }

    public void CloseStartInv()
    {
        _preview?.Stop();
        if (PreviewObj.IsActive)
            _preview = StartRoutine(WaitClosePreview());
    }

    /// <summary>Writes the level's file, provided a room has been entered; false only if that write failed.</summary>
    public bool SaveItems()
    {
        Log.Debug("SaveCheckPoint");
        return !RoomDefault.IsAlive || RoomDefault.SetSave();
    }

    private IEnumerable<Wait> WaitPreview()
    {
        yield return Wait.Seconds(0.1f);
        PreviewObj.SetActive(true);
        foreach (var entry in Previewed)
            PrefabPreview.Spawn(CaseForPreview).Children[0].Get<Picture>().Sprite = entry.Sprites[1];
        yield return Wait.RealSeconds(PreviewSeconds);
        CloseStartInv();
    }

    private IEnumerable<Wait> WaitClosePreview()
    {
        PreviewObj.Get<StateMachine>().Play("Exit");
        yield return Wait.RealSeconds(PreviewExitSeconds);
        PreviewObj.SetActive(false);
        CaseForPreview.Children.DestroyAll();
    }
}
