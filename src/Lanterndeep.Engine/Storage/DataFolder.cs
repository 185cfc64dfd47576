using System.Text.Json;

namespace Lanterndeep.Engine.Storage;

/// <summary>
/// The saved files. Each is always whole, old or new, and files reach the disk in the order they were saved.
/// A full or read-only disk is logged and never thrown.
/// </summary>
public sealed class DataFolder(IDisk disk, GameLog log)
{
    public const string BackupSuffix = "_backup";
    public const string DamagedSuffix = ".damaged";
    private const string TemporarySuffix = ".tmp";

    private (string Name, string Text, bool WithBackup)? _waiting;

    public bool Exists(string name)
    {
        Flush();
        return disk.Exists(name);
    }

    /// <summary>
    /// Saves a file, and then a copy of it if asked. The write waits for the end of the frame or for the next use of another file,
    /// whichever comes first, so that a run of saves of one file costs one write.
    /// </summary>
    public void Save(string name, string text, bool withBackup = false)
    {
        if (_waiting?.Name != name)
            Flush();

        _waiting = (name, text, withBackup);
    }

    /// <summary>Saves a file at once; false when that failed and the earlier file still stands.</summary>
    public bool SaveNow(string name, string text)
    {
        Flush();
        return Replace(name, text);
    }

    /// <summary>
    /// Reads a file, or failing that its backup; null when neither serves. A file is set aside as damaged when it cannot be read,
    /// or when <paramref name="parse"/> answers null or throws as the JSON reader does.
    /// </summary>
    public T? Load<T>(string name, Func<string, T?> parse) where T : class
    {
        Flush();
        return LoadOne(name, parse) ?? LoadOne(name + BackupSuffix, parse);
    }

    /// <summary>Deletes a file and its backup.</summary>
    public void Delete(string name)
    {
        Flush();
        Attempt($"delete {name}", () =>
        {
            disk.Delete(name);
            disk.Delete(name + BackupSuffix);
        });
    }

    /// <summary>Adds to the end of a file that is only ever read by people; false when that failed.</summary>
    public bool Append(string name, string text) => Attempt($"add to {name}", () => disk.Append(name, text));

    /// <summary>Writes the save that is waiting, if there is one.</summary>
    public void Flush()
    {
        if (_waiting is var (name, text, withBackup))
        {
            _waiting = null;
            if (Replace(name, text) && withBackup)
                Replace(name + BackupSuffix, text);
        }
    }

    private bool Replace(string name, string text) => Attempt($"save {name}", () =>
    {
        disk.WriteThrough(name + TemporarySuffix, text);
        disk.Rename(name + TemporarySuffix, name);
    });

    private T? LoadOne<T>(string name, Func<string, T?> parse) where T : class
    {
        if (!disk.Exists(name))
            return null;

        T? content = null;
        Attempt($"read {name}", () => content = parse(disk.Read(name)));
        if (content is null)
        {
            log.Warning($"{name} is damaged and is kept aside as {name}{DamagedSuffix}");
            Attempt($"set {name} aside", () => disk.Rename(name, name + DamagedSuffix));
        }

        return content;
    }

    private bool Attempt(string what, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            log.Warning($"Could not {what}: {failure.Message}");
            return false;
        }
    }
}
