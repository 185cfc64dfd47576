namespace Lanterndeep.Game.Shell;

/// <summary>What a rewarded video is watched for.</summary>
public static class RewardTags
{
    public const string CharacterItem = "InventoryBuy";
    public const string Continue = "CollectWVReward";
    public const string DoubleDiamonds = "CollectDoubleCoins";
    public const string Shop = "ShopWV";
}
