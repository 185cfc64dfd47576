/*
 * Carries out file operations inside one folder, with each name passing through PathOf before the
 * file system is touched.
 */
using System.Text;

namespace Lanterndeep.Engine.Storage;

/// <summary>A folder of the real file system, which must exist.</summary>
public sealed class LocalDisk(string folder) : IDisk
{
    public bool Exists(string name) => File.Exists(PathOf(name));

    public long Length(string name) => Exists(name) ? new FileInfo(PathOf(name)).Length : 0;

    public string Read(string name) => File.ReadAllText(PathOf(name));

    public void WriteThrough(string name, string text)
    {
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
        file.Write(Encoding.UTF8.GetBytes(text));
        // Without this the text could still sit in the system's cache when DataFolder renames the
        // file over the old save.
        file.Flush(flushToDisk: true);
    }

    public void Append(string name, string text) => File.AppendAllText(PathOf(name), text);

    public void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    /// <summary>
    /// Keeps names inside the folder: "a/b" has the file name "b", which differs, so it throws an
    /// exception that DataFolder does not catch.
    /// </summary>
    private string PathOf(string name) => name == Path.GetFileName(name)
        ? Path.Combine(folder, name)
        : throw new ArgumentException($"'{name}' is not a plain file name.", nameof(name));
}
