using static SDL.SDL3;

namespace Lanterndeep.Desktop.Hosting;

/// <summary>The real clipboard and browser. It needs the game's window to be open.</summary>
public sealed class SystemDesktop : IDesktop
{
    public bool CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public bool OpenInBrowser(string address) => SDL_OpenURL(address);
}
