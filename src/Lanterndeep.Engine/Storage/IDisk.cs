namespace Lanterndeep.Engine.Storage;

/// <summary>
/// The few operations on one folder's files that saving is made of.
/// Any of them may throw <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IDisk
{
    bool Exists(string name);

    /// <summary>The file's size in bytes, 0 when there is no such file.</summary>
    long Length(string name);

    string Read(string name);

    /// <summary>Creates or overwrites a file, and returns once the text has reached the disk itself.</summary>
    void WriteThrough(string name, string text);

    void Append(string name, string text);

    /// <summary>Renames in one step, replacing any file of the new name.</summary>
    void Rename(string name, string newName);

    void Delete(string name);
}
