namespace Lanterndeep.Desktop;

/// <summary>The game cannot start. The message is one plain sentence that tells the player what to do.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
