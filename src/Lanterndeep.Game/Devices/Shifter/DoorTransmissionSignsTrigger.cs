namespace Lanterndeep.Game.Devices;

/// <summary>Senses the knob of a gear shifter, either along a gate or at the sign at a gate's end.</summary>
public sealed class DoorTransmissionSignsTrigger : Component
{
    /// <summary>A gate, not a sign.</summary>
    public bool IsMain { get; init; }

    /// <summary>A gate's number, or a sign's place in the order, from 1. A sign of 0 is always wrong.</summary>
    public required int What { get; init; }

    public MeshView? Mesh { get; init; }

    /// <summary>The sign before and after it is reached.</summary>
    public IReadOnlyList<Material> Materials { get; init; } = [];

    public required DoorTransmissionSignsControl TransmissionControl { get; init; }

    public SoundSource? AudioGood { get; init; }

    public bool Completed { get; private set; }

    public void SetMaterial(bool i)
    {
        Mesh?.Material = Materials[i ? 1 : 0];
        Completed = i;
        if (!i)
            return;
        AudioGood?.Play();
        TransmissionControl.CheckAll();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (!IsKnob(other))
            return;
        if (IsMain)
        {
            DoorTransmissionSignsControl.State = What;
        }
        else if (What == DoorTransmissionSignsControl.CollectPoint + 1)
        {
            DoorTransmissionSignsControl.CollectPoint = What;
            SetMaterial(true);
        }
        else
        {
            TransmissionControl.ResetAll();
        }
    }

    protected override void OnContactExit(Collider other)
    {
        if (IsMain && IsKnob(other))
            DoorTransmissionSignsControl.State = DoorTransmissionSignsControl.NoGate;
    }

    private static bool IsKnob(Collider other) => other.Object is { Tag: Tags.Interactions, Name: DoorTransmissionSignsControl.KnobName };
}
