namespace Lanterndeep.Engine.Storage;

/// <summary>Where the game says what it did. Lines go to whoever listens; exceptions are also kept for tests to fail on.</summary>
public sealed class GameLog
{
    private Exception? _failure;

    public event Action<LogLevel, string>? Written;

    public void Debug(string line) => Written?.Invoke(LogLevel.Debug, line);

    public void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    public void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    /// <summary>Reports an exception that was caught so that the frame could go on.</summary>
    public void Failure(string where, Exception exception)
    {
        _failure ??= new InvalidOperationException($"{where}: {exception.Message}", exception);
        Error($"{where}: {exception}");
    }

    /// <summary>The first failure since the last call, if there was one.</summary>
    public Exception? TakeFailure() => Interlocked.Exchange(ref _failure, null);
}
