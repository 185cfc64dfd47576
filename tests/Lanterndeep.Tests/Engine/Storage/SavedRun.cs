namespace Lanterndeep.Tests;

/// <summary>A run of a level, played to its first checkpoint and quit, with a few settings changed; made once and copied for each test.</summary>
public sealed class SavedRun : IDisposable
{
    public const int Level = LampRoom.Number;
    public const int Coins = 777;
    public const float Sensitivity = 0.7f;
    public const string Language = "es";

    private readonly TemporaryFolder _folder = new();

    public SavedRun()
    {
        new Sitting { DataFolder = _folder.Path }.PlayLevel(Level, player =>
        {
            Prefs.SetFloat(PrefKeys.Sensitivity, Sensitivity);
            Prefs.SetText(PrefKeys.Language, Language);
            player.PlayOn(before: _ => CheckpointsReached() == 0);
            CoinManager.AdCoins(Coins - CoinManager.Coins);
        });
    }

    public static string LevelFile => $"Level{Level}.json";

    public static int CheckpointsReached() => Scenes.Active.Root.FindAll<CheckPointScript>().Count(checkpoint => checkpoint.IsRecorded);

    /// <summary>Copies the saved files into a folder, the log aside.</summary>
    public void CopyTo(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(_folder.Path).Where(file => !file.EndsWith(".log")))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
    }

    public void Dispose() => _folder.Dispose();
}
