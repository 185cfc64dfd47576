namespace Lanterndeep.Game.Shell;

/// <summary>A currency of the catalog. <paramref name="Key"/> names it in the economy file.</summary>
public sealed record Currency(string Key, string DisplayName, long InitialBalance, long Maximum = long.MaxValue);
