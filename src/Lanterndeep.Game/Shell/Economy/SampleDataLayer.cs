namespace Lanterndeep.Game.Shell;

/// <summary>Stands in for the economy file when nothing should be kept: it loads the empty store and saves to the log.</summary>
public sealed class SampleDataLayer : IEconomyDataLayer
{
    public EconomyRecord Load() => new([]);

    public void Save(EconomyRecord record) => Log.Debug(record.ToJson());

    public void Delete() => Save(Load());
}
