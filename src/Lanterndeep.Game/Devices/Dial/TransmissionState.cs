namespace Lanterndeep.Game.Devices;

/// <summary>One setting of a dial, and the target that it points the slider at.</summary>
/// <param name="Trigger">The target's volume, which is switched off once the slider has reached it.</param>
/// <param name="PointToGo">The angle of the slider's track.</param>
/// <param name="RotateZ">The angle of the dial.</param>
public sealed record TransmissionState(SceneObject Trigger, float PointToGo, float RotateZ)
{
    /// <summary>The target is still waiting for the slider.</summary>
    public bool IsTriggered => Trigger.IsActive;
}
