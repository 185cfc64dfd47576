namespace Lanterndeep.Tests;

/// <summary>A real folder that takes only so many changes. After that every change fails, a write when half done.</summary>
internal sealed class FailingDisk(string folder) : IDisk
{
    private readonly LocalDisk _disk = new(folder);

    public int ChangesLeft { get; set; } = int.MaxValue;

    public List<string> Replaced { get; } = [];

    public bool Exists(string name) => _disk.Exists(name);

    public long Length(string name) => _disk.Length(name);

    public string Read(string name) => _disk.Read(name);

    public void WriteThrough(string name, string text)
    {
        _disk.WriteThrough(name, ChangesLeft > 0 ? text : text[..(text.Length / 2)]);
        Spend();
    }

    public void Append(string name, string text)
    {
        Spend();
        _disk.Append(name, text);
    }

    public void Rename(string name, string newName)
    {
        Spend();
        _disk.Rename(name, newName);
        Replaced.Add(newName);
    }

    public void Delete(string name)
    {
        Spend();
        _disk.Delete(name);
    }

    private void Spend()
    {
        if (ChangesLeft-- <= 0)
            throw ChangesLeft % 2 == 0 ? new IOException("No space left on device") : new UnauthorizedAccessException("Read-only");
    }
}
