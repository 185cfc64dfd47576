namespace Lanterndeep.Game.Character;

/// <summary>Sets the layers that the main camera draws.</summary>
public sealed class CameraLayerGroup : Component
{
    public required Layers SetOnCamera { get; init; }

    protected override void OnStart() => MainCamera.Mask = SetOnCamera;
}
