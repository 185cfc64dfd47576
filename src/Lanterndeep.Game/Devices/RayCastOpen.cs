namespace Lanterndeep.Game.Devices;

/// <summary>Opens a closed device again when it is tapped.</summary>
public sealed class RayCastOpen : Component
{
    protected override void OnFrame()
    {
        if (!Input.PointerWentDown || !Physics.Raycast(MainCamera.ScreenRay(Input.PointerPosition), out var hit, MainCamera.Far))
            return;
        Log.Debug($"Raycast {hit.Object.Name}");
        hit.Object.FindInParents<InteractionControl>()?.OpenInteraction();
    }
}
