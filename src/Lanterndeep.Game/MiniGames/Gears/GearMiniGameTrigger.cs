namespace Lanterndeep.Game.MiniGames;

/// <summary>An axle. Only the gear with the very same picture is its own.</summary>
public sealed class GearMiniGameTrigger : RehomingTrigger
{
    public override bool Good => HaveParent && HeldPicture == OwnPicture;
}
