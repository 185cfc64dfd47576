/*
 * Collects one thing, once, and remembers it across loads. Contact in third person and
 * CollectRaycast in first lead to the same choice between meal, diamonds and item; OnEnable
 * instead cleans up what was already collected, collects at once, or prepares the object for
 * aiming. Each way of collecting records first and then gives the reward. Items and diamonds end
 * in CleanUp, which is also the path of a collected object after a load.
 */
namespace Lanterndeep.Game.Level;

/// <summary>
/// An item, a meal or diamonds: walked into in third person, aimed at in first.
/// The first child is what the character takes; a second child, such as a glint, goes the moment it is taken.
/// </summary>
public sealed class PickUpItem : GlobalItem
{
    private const float DiamondFlightDelay = 2;

    private MeshView? _ren;

    /// <summary>Collects itself when enabled.</summary>
    public bool CollectAutomatic { get; init; }

    public ItemsCollect? KeyName { get; init; }

    public CharacaterItemsCollect? KeyNameChar { get; init; }

    public FoodClass? Food { get; init; }

    public int? HowMuchDiamonds { get; set; }

    public List<SceneObject> AssetsToDestroyWhenCollect { get; init; } = [];

    /// <summary>Each time it is enabled.</summary>
    public Action? CallOnStart { get; set; }

    /// <summary>When an item or diamonds are collected, and when anything loads collected.</summary>
    public Action? CallOnCollect { get; set; }

    /// <summary>
    /// KeyName wins if both keys are set; with neither, the name is empty.
    /// </summary>
    public string ActualKeyName => KeyName?.ToString() ?? KeyNameChar?.ToString() ?? "";

    public bool IsVisable => !CollectAutomatic && _ren.IsAlive && _ren.IsVisible;

    protected override string KeyPrefix => "PickUp";

    public void CollectRaycast()
    {
        if (Data.IsCollected)
            return;
        // The order decides when several are set: a meal hides diamonds, and diamonds hide an
        // item.
        if (Food is not null)
            CollectFood();
        else if (HowMuchDiamonds is { } diamonds)
            CollectDiamonds(diamonds, mayOfferDouble: false);
        else
            CollectIt();
    }

    /// <summary>Leads the path guide to this pick-up, or on from it.</summary>
    public void EDHints(bool b)
    {
        if (b && !Data.IsCollected)
        {
            CharacterPathMove.instance?.Follow(Object);
            Log.Debug($"Follow{Object.Name}");
        }
        else if (!b && CharacterPathMove.FollowAlready && JsonManager.Level > 0)
        {
            HintMng.SetNextDot(false);
        }
    }

    protected override void OnEnable()
    {
        ReadJson();
        _ren = Object.FindAll<MeshView>().FirstOrDefault();
        CallOnStart?.Invoke();

        if (Data.IsCollected)
            CleanUp();
        else if (CollectAutomatic && HowMuchDiamonds is { } diamonds)
            CollectDiamonds(diamonds, mayOfferDouble: true);
        else if (CollectAutomatic && Food is null)
            CollectIt();
        else if (!CollectAutomatic && FirstPerson)
            BecomeAimTarget();
    }

    protected override void OnFrame()
    {
        // IsVisable has just shown that _ren is there, hence the "!". The position is sent anew
        // each frame because both the camera and the object may move.
        if (FirstPerson && IsVisable)
            FPSRaycast.instance?.SetFps(this, MainCamera.WorldToViewport(_ren!.Bounds.Centre));
    }

    protected override void OnPlayerEnter(Collider player)
    {
        if (!FirstPerson)
            CollectRaycast();
    }

    private void BecomeAimTarget()
    {
        (Object.Tag, Object.Layer) = (Tags.Collectable, Layers.Collectable);
        // Also keeps a second enabling from adding another sphere, since the box is off by then.
        if (Object.Find<BoxCollider>() is not { Enabled: true } box)
            return;
        box.Enabled = false;
        // The box's full depth becomes the radius, so a depth of 0.4 gives a sphere 0.8 across,
        // easier to aim at. Of the box's centre only the height is kept.
        Object.Add(new SphereCollider { IsTrigger = true, Radius = box.Size.Z, Center = new Vector3(0, box.Center.Y, 0) });
    }

    private void CollectIt()
    {
        RecordDone();
        InventoryMng.AdItem(ActualKeyName, isCharacterItem: KeyName is null);
        // Must come before CleanUp, which destroys the first two children still on the object. An
        // automatic item goes to the inventory without being handed over.
        if (!CollectAutomatic)
            HandToCharacter(health: 0);
        CleanUp();
    }

    /// <summary>
    /// A meal does not pass through CleanUp here: CallOnCollect, the extra assets and the path
    /// guide have their turn when it next loads collected.
    /// </summary>
    private void CollectFood()
    {
        RecordDone();
        HandToCharacter(Food!.HowmuchAd);
    }

    private void CollectDiamonds(int count, bool mayOfferDouble)
    {
        RecordDone();
        CheckPointScript.HowMuchDiamondToCollect += count;
        // Only automatic diamonds can bring up the offer. While it is up, no diamonds fly from
        // here; the count is left in HowMuchDiamondsDouble instead.
        if (mayOfferDouble && Ads.IHaveWW && !DontDestroyElements.Tutorial)
        {
            UiManager.HowMuchDiamondsDouble = count;
            UIMng.WatchVideoDoubleCoinsED(true);
        }
        else
        {
            CoinManager.instance?.SetDiamondFly(count, DiamondFlightDelay);
        }

        CleanUp();
    }

    private void HandToCharacter(int health)
    {
        // Children count from 0, so this is the second one; an object with a single child skips
        // it.
        Object.Children.ElementAtOrDefault(1)?.Destroy();
        if (Object.Children is [var taken, ..])
            CharacterMng.CurrentControlChar.CollectFood(health, taken);
    }

    private void CleanUp()
    {
        Object.Children.Take(2).DestroyAll();
        CallOnCollect?.Invoke();
        AssetsToDestroyWhenCollect.DestroyAll();
        EDHints(false);
    }
}
