namespace Lanterndeep.Content.Levels;

/// <summary>What the level template made, for the level to wire its own things to.</summary>
public sealed record LevelParts(InstanceManager Registry, CharacterRig Rig, LevelInterface Interface, MiniGameBase MiniGames)
{
    public UiManager Ui => Registry.UIMng;

    public InventoryManager Inventory => Registry.InventoryMng;

    public ChoiceCharacter Character => Registry.CharacterMng;

    public ProgressControl Progress => Registry.ProgressControl;

    public FreeLookCameraUI Controls => Registry.FreeLookCameraUI;
}
