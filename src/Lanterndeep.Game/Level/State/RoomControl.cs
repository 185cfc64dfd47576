namespace Lanterndeep.Game.Level;

/// <summary>A room's zone. Checkpoints write the level's file only once the character has been in one.</summary>
public sealed class RoomControl : PlayerTrigger
{
    /// <inheritdoc cref="JsonManager.SaveJson"/>
    public bool SetSave() => JsonManager.SaveJson();

    protected override void OnPlayerEnter(Collider player) => InventoryManager.RoomDefault = this;
}
