namespace Lanterndeep.Game.Shell;

/// <summary>Where the economy store is kept between runs.</summary>
public interface IEconomyDataLayer
{
    /// <summary>The last record saved, or null when there is none to be had.</summary>
    EconomyRecord? Load();

    void Save(EconomyRecord record);

    void Delete();
}
