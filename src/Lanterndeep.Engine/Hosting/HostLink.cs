using System.Collections.Concurrent;

namespace Lanterndeep.Engine.Hosting;

/// <summary>Carries calls to the host at once, and its messages back at the start of the next frame. With no host, calls go nowhere.</summary>
public sealed class HostLink(IHost? host, SceneDirector scenes, GameLog log)
{
    private readonly ConcurrentQueue<(string Receiver, string Message, string Argument)> _inbox = new();

    /// <summary>False in a tool or a test that runs the game bare.</summary>
    public bool IsAttached => host is not null;

    /// <summary>A failure of the host reaches the caller.</summary>
    public void Call(string method, string argument)
    {
        if (host is null)
            return;
        log.Info($"host: {method} {argument.ReplaceLineEndings(" ")}".TrimEnd());
        host.Call(method, argument);
    }

    public void OpenLink(string address) => host?.OpenLink(address);

    /// <summary>Sends a message to the active object named <paramref name="receiver"/>. Any thread may post.</summary>
    public void Post(string receiver, string message, string argument = "") => _inbox.Enqueue((receiver, message, argument));

    internal void Deliver()
    {
        for (var left = _inbox.Count; left > 0 && _inbox.TryDequeue(out var letter); left--)
        {
            if (FindReceiver(letter.Receiver) is { } receiver)
                receiver.Guarded(letter, static (component, l) => ((IHostReceiver)component).Receive(l.Message, l.Argument));
            else
                log.Warning($"The host's message {letter.Message} is ignored: no {letter.Receiver} is loaded");
        }
    }

    private Component? FindReceiver(string name) =>
        scenes.FindAll<IHostReceiver>().OfType<Component>().FirstOrDefault(receiver => receiver.IsRunning && receiver.Object.Name == name);
}
