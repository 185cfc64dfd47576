namespace Lanterndeep.Game.Shell;

/// <summary>One number picks a currency's top-bar button, its shop tab and its pay-out panel.</summary>
public static class CurrencyIndex
{
    public const int Coins = 0;
    public const int Lifes = 1;
    public const int Hints = 2;
    public const int Energy = 3;

    public static ReadOnlySpan<int> All => [Coins, Lifes, Hints, Energy];
}
