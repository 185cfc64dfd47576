namespace Lanterndeep.Desktop.Hosting;

/// <summary>What the host asks of the operating system. Each answers whether it worked.</summary>
public interface IDesktop
{
    bool CopyToClipboard(string text);

    bool OpenInBrowser(string address);
}
