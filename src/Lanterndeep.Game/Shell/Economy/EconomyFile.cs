namespace Lanterndeep.Game.Shell;

/// <summary>Keeps the economy store in the data folder, with a backup that stands in when the file is missing or damaged.</summary>
public sealed class EconomyFile : IEconomyDataLayer
{
    public const string Name = "ValuePrefs";

    public EconomyRecord? Load() => Files.Load(Name, EconomyRecord.FromJson);

    public void Save(EconomyRecord record) => Files.Save(Name, record.ToJson(), withBackup: true);

    public void Delete() => Files.Delete(Name);
}
