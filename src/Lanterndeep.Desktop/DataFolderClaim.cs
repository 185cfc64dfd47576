namespace Lanterndeep.Desktop;

/// <summary>Makes the data folder if need be and keeps other copies of the game out of it. The system lifts the claim if the game dies.</summary>
public sealed class DataFolderClaim : IDisposable
{
    private const string LockName = "in-use.lock";

    private readonly FileStream _lock;

    /// <exception cref="StartupException">The folder cannot be written, or is in use.</exception>
    public DataFolderClaim(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;

            // An old lock file could still be opened in a folder that takes no new file.
            File.Create(System.IO.Path.Combine(Path, $"trial-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(path, failure);
        }

        try
        {
            _lock = new FileStream(System.IO.Path.Combine(Path, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw Unwritable(path, failure);
        }
        catch (IOException failure)
        {
            throw new StartupException(
                $"Another copy of Lanterndeep is using \"{Path}\": close it, or choose another folder with --data-dir.", failure);
        }
    }

    /// <summary>In the user's local application data, which need not exist yet.</summary>
    public static string UsualPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lanterndeep");

    public string Path { get; }

    public void Dispose() => _lock.Dispose();

    private static StartupException Unwritable(string path, Exception cause) =>
        new($"The data folder \"{path}\" cannot be written: choose another with --data-dir.", cause);
}
