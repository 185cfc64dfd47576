/*
 * Shows one inventory entry on a button and decides what a tap on it does. InventoryManager spawns
 * a button for each visible entry, then calls SetButton for a key item or SetButtonChar for a
 * counted one; both use Show for the picture and SetClick for the tap. Depending on the entry, the
 * tap selects, buys, starts a video or calls up the uncollected notice. The video's reward waits
 * in a static field until RewardWV runs it, so it does not depend on this button still existing.
 */
namespace Lanterndeep.Game.Level;

/// <summary>One item in the inventory panel. The template has every badge hidden.</summary>
public sealed class InventoryButton : Component
{
    private const float SelectedScale = 1.1f;
    private const float SelectSeconds = 0.08f;

    /// <summary>The reward of the video that is being watched for an item.</summary>
    [ThreadStatic]
    private static Action? WVAction;

    private Action? _buyAction;

    /// <summary>The parts found of a key item that has several.</summary>
    public required Slider Slider { get; init; }

    public required Label SliderText { get; init; }

    public required Picture ImgToSet { get; init; }

    public required Label HowMuchHaveText { get; init; }

    public required SceneObject SelectOption { get; init; }

    /// <summary>Shown on a key item that is whole and not yet used.</summary>
    public required SceneObject Completed { get; init; }

    public required SceneObject BuyOption { get; init; }

    public required Label PriceText { get; init; }

    public required SceneObject WVOption { get; init; }

    /// <summary>Shown on a key item that has been used.</summary>
    public required SceneObject CheckMark { get; init; }

    public required SceneObject LightStart { get; init; }

    public InventoryEntry? Entry { get; private set; }

    /// <summary>Grants the item that a video was watched for, once.</summary>
    public static void RewardWV()
    {
        (var reward, WVAction) = (WVAction, null);
        // The field is already empty here, so a second call does nothing.
        reward?.Invoke();
    }

    public void SetButton(Item item, Action select, bool insideAllZones)
    {
        var (whole, used, parts) = item.InvScript;
        Show(item, whole);
        Completed.SetActive(whole && !used);
        CheckMark.SetActive(whole && used);
        if (whole)
        {
            // A null action makes the button inert: the item is used, or not all of its object
            // events are triggered yet.
            SetClick(!used && insideAllZones ? select : null);
            return;
        }

        SetClick(InventoryMng.CallUncolletedItem);
        // With 2 of 3 parts found the slider reads "2/3"; with none found it stays hidden.
        if (item.HowMuch > 1 && parts > 0)
        {
            Slider.Object.SetActive(true);
            Slider.Max = item.HowMuch;
            Slider.Value = parts;
            SliderText.Text = $"{parts}/{item.HowMuch}";
        }
    }

    public void SetButtonChar(CharacterItems item, Action select)
    {
        var count = item.InvScript.HowMuchHave;
        Show(item, count > 0);
        HowMuchHaveText.Object.SetActive(count > 0);
        HowMuchHaveText.Text = $"{count}";
        if (count > 0 || item.Price is null)
        {
            SetClick(count > 0 ? select : null);
            return;
        }

        // At price 50 with 30 coins, the tap starts a video if Ads.IHaveWW is true; otherwise
        // BuyIt leads to the shop.
        var byVideo = !item.IsAffordable && Ads.IHaveWW;
        _buyAction = byVideo ? () => WatchVideoFor(item) : item.BuyIt;
        WVOption.SetActive(byVideo);
        BuyOption.SetActive(!byVideo);
        PriceText.Text = $"{item.Price}";
        SetClick(ClickOnBuy);
    }

    public void ClickOnBuy()
    {
        _buyAction?.Invoke();
        // This rebuilds the open panel and destroys this button, so it comes after the action,
        // whose new count it then shows.
        InventoryMng.RefreshInvertory();
    }

    public void SelectIt(bool i)
    {
        Tweens.Scale(Object, new Vector3(i ? SelectedScale : 1), SelectSeconds);
        SelectOption.SetActive(i);
    }

    /// <summary>Selects the key item with that index through this button.</summary>
    public void SetDirect(int index) => InventoryMng.SetBttnCurrent(InventoryMng.Items[index], this);

    public void PlayLight(float delay) => Tweens.Call(Object, delay, () => StartRoutine(LightStart.ShowFor(Wait.RealSeconds(1)))).InRealTime();

    private static void WatchVideoFor(CharacterItems item)
    {
        // Keeps the manager of the level where the video started, because the property looks it up
        // anew on each read. If that manager is gone when the reward runs, nothing is granted.
        var inventory = InventoryMng;
        WVAction = () =>
        {
            if (!inventory.IsAlive)
                return;
            item.AdCount(1);
            inventory.RefreshInvertory();
        };
        Ads.OutOfFocusAd = true;
        Ads.ShowVideo(RewardTags.CharacterItem);
    }

    private void Show(InventoryEntry entry, bool held)
    {
        Entry = entry;
        ImgToSet.Sprite = entry.Sprites[held ? 1 : 0];
        Slider.Object.SetActive(false);
        SliderText.Text = "";
    }

    private void SetClick(Action? click)
    {
        var button = Object.Get<Button>();
        button.Clicked = click;
        button.Interactable = click is not null;
    }
}
