namespace Lanterndeep.Engine.Hosting;

/// <summary>The application around the game. It is called on the game's thread, and answers through <see cref="HostLink.Post"/>.</summary>
public interface IHost
{
    void Call(string method, string argument);

    /// <summary>Opens a web address outside the game.</summary>
    void OpenLink(string address);
}
