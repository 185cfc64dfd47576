namespace Lanterndeep.Game.Level;

/// <summary>A meal, and the health that it gives.</summary>
public sealed record FoodClass(int HowmuchAd);
