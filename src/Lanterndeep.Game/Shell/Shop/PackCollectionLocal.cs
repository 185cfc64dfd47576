namespace Lanterndeep.Game.Shell;

/// <summary>So many units of a currency, for a price in coins.</summary>
public sealed record PackCollectionLocal(int HowMuch, int Price);
