namespace Lanterndeep.Tests;

/// <summary>A real folder that takes only so many changes. After that every change fails, a write when half done.</summary>
internal sealed class FailingDisk(string folder) : IDisk
{
    private readonly LocalDisk _disk = new(folder);

    public int ChangesLeft { get; set; } = int.MaxValue;

    public List<string> Replaced { get; } = [];

    /// <summary>Whether the log, which only people read, is written for free and never fails.</summary>
    public bool SparesTheLog { get; init; }

    public bool Exists(string name) => _disk.Exists(name);

    public long Length(string name) => _disk.Length(name);

    public string Read(string name) => _disk.Read(name);

    public void WriteThrough(string name, string text)
    {
        _disk.WriteThrough(name, ChangesLeft > 0 ? text : text[..(text.Length / 2)]);
        Spend(name);
    }

    public void Append(string name, string text)
    {
        Spend(name);
        _disk.Append(name, text);
    }

    public void Rename(string name, string newName)
    {
        Spend(name);
        _disk.Rename(name, newName);
        Replaced.Add(newName);
    }

    public void Delete(string name)
    {
        Spend(name);
        _disk.Delete(name);
    }

    private void Spend(string name)
    {
        if (SparesTheLog && name is LogFile.FileName or LogFile.OlderFileName)
            return;
        if (ChangesLeft-- <= 0)
            throw ChangesLeft % 2 == 0 ? new IOException("No space left on device") : new UnauthorizedAccessException("Read-only");
    }
}
