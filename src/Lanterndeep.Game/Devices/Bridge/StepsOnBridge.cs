namespace Lanterndeep.Game.Devices;

/// <summary>A row of a bridge. The first button leads onto <paramref name="Second"/>, and the second onto <paramref name="First"/>.</summary>
public sealed record StepsOnBridge(BridgeStep First, BridgeStep Second, SceneObject CameraPos);
