namespace Lanterndeep.Content;

/// <summary>The files under Assets, which are embedded in the game, by their path below that folder.</summary>
public static class Assets
{
    public static Stream Open(string path) =>
        typeof(Assets).Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException($"There is no asset \"{path}\".");

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
