using System.Text;

namespace Lanterndeep.Engine.Storage;

/// <summary>The log on disk. When it is full it becomes the one older log and starts afresh, so the two together stay bounded.</summary>
public sealed class LogFile(IDisk disk)
{
    public const string FileName = "game.log";
    public const string OlderFileName = "game.old.log";
    public const int MaxBytes = 256 * 1024;

    private readonly StringBuilder _waiting = new();

    public void Add(LogLevel level, string line)
    {
        var prefix = level switch
        {
            LogLevel.Debug => "debug: ",
            LogLevel.Warning => "warning: ",
            LogLevel.Error => "error: ",
            _ => "",
        };
        _waiting.Append(prefix).Append(line).Append('\n');
    }

    /// <summary>Writes the lines added since the last call.</summary>
    public void Flush()
    {
        if (_waiting.Length == 0)
            return;

        // A character takes at most three bytes, so even one frame's flood fits in a file.
        var kept = Math.Min(_waiting.Length, MaxBytes / 3);
        var text = _waiting.ToString(_waiting.Length - kept, kept);
        _waiting.Clear();
        try
        {
            if (disk.Length(FileName) + Encoding.UTF8.GetByteCount(text) > MaxBytes)
                disk.Rename(FileName, OlderFileName);

            disk.Append(FileName, text);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report that the log cannot be written, and the game is worth more than its log.
        }
    }
}
