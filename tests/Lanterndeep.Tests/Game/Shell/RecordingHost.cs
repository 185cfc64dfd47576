namespace Lanterndeep.Tests;

/// <summary>A host that notes each call as "method argument" and never answers.</summary>
internal sealed class RecordingHost : IHost
{
    public List<string> Calls { get; } = [];

    public void Call(string method, string argument) => Calls.Add($"{method} {argument}".TrimEnd());

    public void OpenLink(string address) => Calls.Add($"open {address}");
}
