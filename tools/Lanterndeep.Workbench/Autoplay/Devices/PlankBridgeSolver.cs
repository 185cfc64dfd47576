namespace Lanterndeep.Workbench;

/// <summary>Takes the plank that holds in every row; a blunder takes the other one in the last.</summary>
public sealed class PlankBridgeSolver : DeviceSolver<BridgeControl>
{
    /// <summary>The usual room, with a pit before its door.</summary>
    public override string Plan => """
            ff
            BB
            cc
            BB
            BB
            11
        AAAAAAAAAA
        AAAAAAAAAA
        __________
        __________
        __________
        __________
        __________
        AAAAbbAAAA
        AAAAAAAAmA
        AAAAsAAAAA
        AAAAAAAAAA
        """;

    public override void Place(LevelKit level, Door door)
    {
        var brink = level.Mine.Spot('b', Compass.North).Ahead(Cell.Size / 2);
        level.AddPlankBridge("Plank bridge", new BridgePlan(brink, 5 * Cell.Size, "LRR")).Opens(door);
    }

    protected override void Solve(Player player, BridgeControl device) => Cross(player, device, wrongRow: null);

    protected override void Blunder(Player player, BridgeControl device) => Cross(player, device, wrongRow: device.ListOfSteps.Count - 1);

    private static void Cross(Player player, BridgeControl bridge, int? wrongRow)
    {
        while (true)
        {
            // A plank that someone else chose may still be on its way.
            player.Until(() => ChoiceCharacter.CalledSetTwoBttns || bridge.StepPosition < 0 || CharacterGlobalPrefs.Dead);
            if (!ChoiceCharacter.CalledSetTwoBttns)
                break;
            var row = bridge.StepPosition;
            player.Choose(bridge.ListOfSteps[row].Second.GoodPosition != (row == wrongRow) ? 0 : 1);
        }

        player.Until(() => bridge.IsRecorded || CharacterGlobalPrefs.Dead);
    }
}
