using System.Diagnostics;
using System.Text;

namespace Lanterndeep.Workbench;

/// <summary>One run of the real desktop build on a data folder, in a small window on the display that the workbench was given.</summary>
internal sealed class GameProcess : IDisposable
{
    private const string WindowTitle = "^Lanterndeep$";

    private readonly Process _process;
    private readonly string _log;
    private readonly long _logStart;
    private readonly StringBuilder _output = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Dictionary<string, double> _seen = [];
    private string? _window;

    public GameProcess(string dataFolder)
    {
        _log = Path.Combine(dataFolder, LogFile.FileName);
        _logStart = File.Exists(_log) ? new FileInfo(_log).Length : 0;
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, "Lanterndeep.dll"), "--data-dir", dataFolder, "--size", "640x360" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        _process = Process.Start(start) ?? throw new StartupException("The game could not be started.");
        _process.OutputDataReceived += (_, line) => Keep(line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>Since the start.</summary>
    public double Seconds => _clock.Elapsed.TotalSeconds;

    public bool HasExited => _process.HasExited;

    /// <summary>What the game printed, for a report of what went wrong.</summary>
    public string Output
    {
        get
        {
            lock (_output)
                return _output.ToString();
        }
    }

    /// <summary>The lines that this run has added to the log so far.</summary>
    public IReadOnlyList<string> LogLines()
    {
        if (!File.Exists(_log))
            return [];
        using var file = new FileStream(_log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        file.Seek(Math.Min(_logStart, file.Length), SeekOrigin.Begin);
        return new StreamReader(file).ReadToEnd().Split('\n');
    }

    public bool Logged(string line) => LogLines().Contains(line);

    /// <summary>When a line was first found in the log, as far as this was asked; the start for an empty line; null until it is there.</summary>
    public double? SeenAt(string line)
    {
        if (line.Length == 0)
            return 0;
        if (!_seen.ContainsKey(line) && Logged(line))
            _seen[line] = Seconds;
        return _seen.TryGetValue(line, out var seen) ? seen : null;
    }

    /// <summary>
    /// Presses a key in the game's window, or holds it down, once there is a window. The pointer is put on the window, which gives it
    /// the keyboard.
    /// </summary>
    public void Press(string key, bool hold = false)
    {
        if (_window is null && Xdotool("search", "--onlyvisible", "--name", WindowTitle).Split('\n')[0] is { Length: > 0 } found)
        {
            // Only once: in the level, a captured pointer that moves turns the view.
            _window = found;
            Xdotool("mousemove", "--window", _window, "20", "20");
        }

        if (_window is not null)
            Xdotool(hold ? "keydown" : "key", key);
    }

    /// <summary>Ends the game as a power cut would: SIGKILL, with no chance to save or close a file.</summary>
    public void Kill()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private static string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var tool = Process.Start(start) ?? throw new StartupException("xdotool could not be started.");
        var said = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return said.Trim();
    }

    private void Keep(string? line)
    {
        lock (_output)
            _output.AppendLine(line);
    }
}
