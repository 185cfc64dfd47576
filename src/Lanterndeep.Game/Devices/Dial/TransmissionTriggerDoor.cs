namespace Lanterndeep.Game.Devices;

/// <summary>A target of <see cref="DoorTransmissionControl"/>: its object goes when the slider enters it.</summary>
public sealed class TransmissionTriggerDoor : Component
{
    public Action? CallOnReached { get; init; }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Object is not { Tag: Tags.Interactions, Name: DoorTransmissionControl.SliderName })
            return;
        Object.SetActive(false);
        CallOnReached?.Invoke();
    }
}
