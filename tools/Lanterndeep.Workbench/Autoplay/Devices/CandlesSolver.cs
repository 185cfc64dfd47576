/*
 * Sets up a row of candles with its clue on the opposite wall, and lights one of them. Solve and
 * Blunder differ only in the candle they hand to Light, which does the dragging.
 */
namespace Lanterndeep.Workbench;

/// <summary>Carries the taper over the row and lets its flame down on the candle that the clue names; a blunder picks its neighbour.</summary>
public sealed class CandlesSolver : DeviceSolver<CandleControl>
{
    private const float LiftMetres = 0.12f;

    public override bool ShowsBlunder => true;

    public override void Place(LevelKit level, Door door)
    {
        var candles = level.AddCandles("Candles", level.Mine.Wall('w'), candles: 4, good: 2).Opens(door);
        level.Post(candles.Clue, level.Mine.Wall('e'));
    }

    protected override void Solve(Player player, CandleControl device) => Light(player, device, device.Candles.Single(candle => candle.Good));

    protected override void Blunder(Player player, CandleControl device)
    {
        var good = device.Candles.FindIndex(candle => candle.Good);
        // With the good candle at index 2 this lights index 1; at index 0 there is none before it,
        // so it also lights index 1.
        Light(player, device, device.Candles[good > 0 ? good - 1 : good + 1]);
    }

    private static void Light(Player player, CandleControl device, CandleTrigger candle)
    {
        player.Wait(2 * CandleControl.MoveSeconds);
        var taper = device.DragObj;
        var flame = taper.FindNamed("Flame")!.Position - taper.Position;
        // The taper is dragged by its own position, so the flame's offset is taken off to bring
        // the flame, not the taper, to the candle.
        var wick = candle.Object.Position - flame;
        player.Drag(taper, wick + Vector3.UnitY * LiftMetres, wick);
    }
}
