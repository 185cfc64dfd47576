namespace Lanterndeep.Engine.Hosting;

/// <summary>A component that takes the messages which the host sends to its object's name.</summary>
public interface IHostReceiver
{
    void Receive(string message, string argument);
}
