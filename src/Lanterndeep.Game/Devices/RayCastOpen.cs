namespace Lanterndeep.Game.Devices;

/// <summary>Opens a closed device again when it is tapped.</summary>
public sealed class RayCastOpen : Component
{
    protected override void OnFrame()
    {
        // A tap on a mini-game or a panel is not a tap on the world behind it: a device opened there would take the screen from
        // under the mini-game, whose pieces then answer no longer.
        var isForTheWorld = UiManager.IsFreePlay && !MiniGameBase.StartGameBool;
        if (!Input.PointerWentDown || !isForTheWorld || !Physics.Raycast(MainCamera.ScreenRay(Input.PointerPosition), out var hit, MainCamera.Far))
            return;
        Log.Debug($"Raycast {hit.Object.Name}");

        // A closed device keeps its pieces' colliders, and a tap on any of them opens it again as a tap on its volume would.
        hit.Object.FindInParents<InteractionControl>()?.OpenInteraction();
    }
}
