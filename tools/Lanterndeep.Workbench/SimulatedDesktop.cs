namespace Lanterndeep.Workbench;

/// <summary>A clipboard and a browser that only remember what they were given.</summary>
public sealed class SimulatedDesktop : IDesktop
{
    /// <summary>False for a machine that has neither.</summary>
    public bool Works { get; init; } = true;

    public string? Clipboard { get; private set; }

    public List<string> Opened { get; } = [];

    public bool CopyToClipboard(string text)
    {
        Clipboard = text;
        return Works;
    }

    public bool OpenInBrowser(string address)
    {
        Opened.Add(address);
        return Works;
    }
}
