namespace Lanterndeep.Game.Devices;

/// <summary>One accepted layout of the sliding bricks: the zones that must all hold their own.</summary>
public sealed record TriggerDragKeyPuzzle(List<DragKeyTrigger> Triggers)
{
    public bool IsGood()
    {
        var wanting = Triggers.FindIndex(zone => !zone.Good);
        if (wanting >= 0)
            Log.Debug($"IsNotGood: {wanting}");
        return wanting < 0;
    }
}
