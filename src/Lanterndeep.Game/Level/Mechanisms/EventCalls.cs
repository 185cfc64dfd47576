namespace Lanterndeep.Game.Level;

/// <summary>A list of events that an animation or a button fires by number.</summary>
public sealed class EventCalls : Component
{
    public required IReadOnlyList<Action?> Calls { get; init; }

    public void CallIt(int i) => Calls.ElementAtOrDefault(i)?.Invoke();
}
