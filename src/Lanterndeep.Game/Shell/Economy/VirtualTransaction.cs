namespace Lanterndeep.Game.Shell;

/// <summary>An exchange of the catalog: all its costs are taken and all its payouts given, or nothing happens.</summary>
public sealed record VirtualTransaction(
    string Key,
    IReadOnlyList<(Currency Currency, int Amount)> Costs,
    IReadOnlyList<(Currency Currency, int Amount)> Payouts);
