namespace Lanterndeep.Workbench;

/// <summary>The autoplayer could not do what it set out to.</summary>
public class AutoplayException(string message, Exception? cause = null) : Exception(message, cause);
