namespace Lanterndeep.Game.Level;

/// <summary>The inventory. This file holds its panel: choosing an item and using it.</summary>
public sealed partial class InventoryManager : InventoryItems
{
    private const float NoticeSeconds = 3;

    private readonly List<InventoryButton> _buttons = [];
    private InventoryEntry? _selected;
    private Routine? _notice;
    private bool _tookControl;

    public required SceneObject InvertoryPanel { get; init; }

    /// <summary>The tabs; the children of the first are the slots, one for every item.</summary>
    public required IReadOnlyList<SceneObject> Classes { get; init; }

    /// <summary>An object with an <see cref="InventoryButton"/>.</summary>
    public required Template PrefabItem { get; init; }

    public required SceneObject UseBttn { get; init; }

    /// <summary>The notice that a tapped item has not been found yet.</summary>
    public required SceneObject UncollectedItem { get; init; }

    public required SceneObject CaseForTimerObjects { get; init; }

    /// <summary>An object with an <see cref="InvertoryTimerObject"/>.</summary>
    public required Template TimerPrefab { get; init; }

    /// <summary>The item buttons, key items first. They exist only while the panel is open.</summary>
    public IReadOnlyList<InventoryButton> Buttons => _buttons;

    public InventoryEntry? Selected => _selected;

    public void EDPanel(bool i)
    {
        if (i && !UiManager.IsPlaying)
        {
            Log.Debug($"Wrong state:{UiManager.DefaultState}");
            return;
        }

        if (i)
            Open();
        else
            Close();
        ShowTopBar();
        PlaySound(SoundIndex.Click);
    }

    public void GoToClass(int i)
    {
        ResetSelectBttns();
        UseBttn.SetActive(false);
        Classes.ShowOnly(i);
    }

    public void RefreshInvertory()
    {
        DestroyAllBttns();
        if (InvertoryPanel.IsActive)
            CreateAllBttns();
    }

    public void CreateAllBttns()
    {
        foreach (var entry in AllEntries.Where(entry => !entry.HiddenInInventory))
        {
            var slots = Classes[0].Children;
            var button = PrefabItem.Spawn(slots.FirstOrDefault(slot => slot.Children.Count == 0) ?? slots[0]).Get<InventoryButton>();
            _buttons.Add(button);
            if (entry is Item item)
                button.SetButton(item, () => SetBttnCurrent(entry, button), item.ObjectEvents.TrueForAll(served => served.Triggered));
            else
                button.SetButtonChar((CharacterItems)entry, () => SetBttnCurrent(entry, button));
        }
    }

    public void DestroyAllBttns()
    {
        _buttons.ForEach(button => button.Object.DestroyNow());
        _buttons.Clear();
        _selected = null;
        UseBttn.SetActive(false);
    }

    /// <summary>Selects an item; a tap on the selected one, or on one that is in use, leaves nothing selected.</summary>
    public void SetBttnCurrent(InventoryEntry entry, InventoryButton button)
    {
        PlaySound(entry == _selected ? SoundIndex.Unselect : SoundIndex.Select);
        _selected = entry == _selected || entry is CharacterItems { InUse: true } ? null : entry;
        ResetSelectBttns();
        if (_selected is not null)
            button.SelectIt(true);
        UseBttn.SetActive(_selected is not null);
    }

    public void ResetSelectBttns() => _buttons.ForEach(button => button.SelectIt(false));

    public void ClickUse()
    {
        if (_selected is not { } used)
            return;

        // Closing first lets what the item starts take the character, or the pause, for itself.
        EDPanel(false);
        if (used is Item item)
        {
            if (item.OnlyPreview)
                item.PreviewIt();
            item.EnableObjectEventWhatCollect();
        }
        else if (used is CharacterItems supply)
        {
            supply.AdCount(-1);
            supply.EnableWhatCollect();
        }

        PlaySound(SoundIndex.Action);
    }

    public void CallUncolletedItem()
    {
        _notice?.Stop();
        CloseStartInv();
        UncollectedItem.SetActive(false);
        _notice = StartRoutine(UncollectedItem.ShowFor(Wait.Seconds(NoticeSeconds)));
    }

    public void CreateTimerPrefab(Action onEnd, Sprite picture, float seconds) =>
        TimerPrefab.Spawn(CaseForTimerObjects).Get<InvertoryTimerObject>().SeTimer(onEnd, picture, seconds);

    protected override void OnFrame()
    {
        if (!Input.WentUp(Key.I) || DontDestroyElements.InShop)
            return;
        if (InvertoryPanel.IsActive)
            EDPanel(false);
        else if (UiManager.DefaultState == UiManager.State.Play)
            EDPanel(true);
    }

    private void Open()
    {
        UIMng.HoldPause(InvertoryPanel);
        _tookControl = CharacterGlobalPrefs.CanControl;
        CharacterGlobalPrefs.CanControl = false;
        InvertoryPanel.SetActive(true);
        CreateAllBttns();
        GoToClass(0);
        UIMng.EDAlertInventory(false);
    }

    private void Close()
    {
        InvertoryPanel.SetActive(false);
        DestroyAllBttns();
        CharacterGlobalPrefs.CanControl |= _tookControl;
        _tookControl = false;
        Ads.OutOfFocusAd = false;
        UIMng.ReleasePause(InvertoryPanel);
    }
}
