namespace Lanterndeep.Game.Character;

/// <summary>Fires an event when enabled, but only in one of the two views.</summary>
public sealed class CallIfFps : Component
{
    public required bool UseForFPS { get; init; }

    public Action? Call { get; set; }

    protected override void OnEnable()
    {
        if (UseForFPS == FirstPerson)
            Call?.Invoke();
    }
}
