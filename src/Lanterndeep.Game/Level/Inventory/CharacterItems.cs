namespace Lanterndeep.Game.Level;

/// <summary>An item that is held in a count, can be bought, and is used up one at a time for a timed effect.</summary>
public sealed class CharacterItems : InventoryEntry
{
    public required CharacaterItemsCollect Key { get; init; }

    /// <summary>How long one use lasts; for ever if not above 0.</summary>
    public float TimeToExpire { get; init; }

    /// <summary>In coins; null if it cannot be bought.</summary>
    public int? Price { get; init; }

    public bool InUse { get; private set; }

    public Action? StartTimeEvents { get; set; }

    public Action? OnEndTimeEvent { get; set; }

    public override string ItemKey => Key.ToString();

    /// <summary>Whether the coins pay for one; exactly the price will do, as in the shop.</summary>
    public bool IsAffordable => CoinManager.Coins >= Price;

    public void AdCount(int amount)
    {
        InvScript = InvScript with { HowMuchHave = Math.Max(0, InvScript.HowMuchHave + amount) };
        SetJson();
        if (amount > 0)
            UIMng.CreateFlyElement(Sprites[1]);
    }

    /// <summary>Starts one use.</summary>
    public void EnableWhatCollect()
    {
        EDCollection(true);
        if (TimeToExpire > 0)
            InventoryMng.CreateTimerPrefab(() => EDCollection(false), Sprites[1], TimeToExpire);
    }

    public void EDCollection(bool i)
    {
        (i ? StartTimeEvents : OnEndTimeEvent)?.Invoke();
        InUse = i;
    }

    /// <summary>Buys one, or leads to the shop when the coins fall short.</summary>
    public void BuyIt()
    {
        if (Price is not { } price)
            return;
        if (!IsAffordable)
        {
            CoinManager.instance?.GoToShop(CurrencyIndex.Coins);
            return;
        }

        CoinManager.AdCoins(-price);
        AdCount(1);
    }
}
