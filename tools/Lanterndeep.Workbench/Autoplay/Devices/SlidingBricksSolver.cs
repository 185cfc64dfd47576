namespace Lanterndeep.Workbench;

/// <summary>Takes the shortest way; a blunder stops one slide short of the end and taps a brick that cannot move.</summary>
public sealed class SlidingBricksSolver : DeviceSolver<DragKeyPuzzleControl>
{
    public override void Place(LevelKit level, Door door) => level.AddSlidingBricks("Bricks", door);

    protected override void Solve(Player player, DragKeyPuzzleControl device) => Slide(player, device, leaving: 0);

    protected override void Blunder(Player player, DragKeyPuzzleControl device)
    {
        Slide(player, device, leaving: 1);
        player.Tap(device.CaseForBricks.Children[0]);
    }

    private static void Slide(Player player, DragKeyPuzzleControl device, int leaving)
    {
        player.Until(() => !device.IsSliding);
        foreach (var brick in BrickBoard.Of(device).Solution().SkipLast(leaving))
        {
            player.Tap(device.CaseForBricks.Children[brick]);
            player.Until(() => !device.IsSliding);
        }
    }
}
