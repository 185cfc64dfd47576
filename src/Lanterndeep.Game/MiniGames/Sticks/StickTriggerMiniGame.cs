namespace Lanterndeep.Game.MiniGames;

/// <summary>A groove that a stick can lie in.</summary>
public sealed class StickTriggerMiniGame : RehomingTrigger
{
    /// <summary>The solution has a stick here.</summary>
    public required bool CanHaveStick { get; init; }

    public override bool Good => HaveParent == CanHaveStick;
}
