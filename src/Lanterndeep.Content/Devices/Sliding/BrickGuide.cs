namespace Lanterndeep.Content.Devices;

/// <summary>Keeps a hint's finger over the brick to slide next, whatever the player has done so far.</summary>
internal sealed class BrickGuide(DragKeyPuzzleControl device, Vector3 offset) : Component
{
    private Vector3? _advisedFor;

    protected override void OnFrame()
    {
        if (device.IsSliding || _advisedFor == device.EmptySlot.LocalPosition)
            return;
        _advisedFor = device.EmptySlot.LocalPosition;
        if (BrickBoard.Of(device).Solution() is [var next, ..])
            Object.LocalPosition = Object.Parent!.ToLocal(device.CaseForBricks.Children[next].Position) + offset;
    }

    protected override void OnDisable() => _advisedFor = null;
}
