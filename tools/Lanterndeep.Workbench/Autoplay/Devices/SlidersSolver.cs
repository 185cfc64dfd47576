namespace Lanterndeep.Workbench;

/// <summary>Sets each slider that is off its right slot into it; a blunder sets the last one a slot wrong.</summary>
public sealed class SlidersSolver : DeviceSolver<SlidersClickControl>
{
    private const float CheckSeconds = 0.3f;

    public override void Place(LevelKit level, Door door) =>
        level.AddSliders("Shot-firer's board", door,
            new SliderSlots(2, 0.42f, 0.3f, 0.15f, 0),
            new SliderSlots(1, 0.36f, 0.18f, 0.06f),
            new SliderSlots(3, 0.45f, 0.33f, 0.21f, 0.09f),
            new SliderSlots(1, 0.3f, 0.1f),
            new SliderSlots(2, 0.45f, 0.3f, 0.18f, 0.06f));

    protected override void Solve(Player player, SlidersClickControl device)
    {
        foreach (var slider in device.Sticks)
            SetTo(player, slider, slider.GoodPosY, onlyIfWrong: true);

        // A board that was closed all right, or with a slider in hand, is only judged at the next release.
        player.Wait(CheckSeconds);
        if (device.IsOpen)
            player.Tap(device.Sticks[^1].Part);
    }

    protected override void Blunder(Player player, SlidersClickControl device)
    {
        foreach (var slider in device.Sticks.SkipLast(1))
            SetTo(player, slider, slider.GoodPosY, onlyIfWrong: true);
        var last = device.Sticks[^1];
        SetTo(player, last, last.GoodPosY == 0 ? 1 : last.GoodPosY - 1, onlyIfWrong: false);
    }

    /// <summary>Drags a slider to a height on its rail, in the rail's units, and lets it go.</summary>
    public static void Push(Player player, SliderClick slider, float height) =>
        player.Drag(slider.Part, slider.Part.Parent!.ToWorld(slider.Part.LocalPosition with { Y = height }));

    private static void SetTo(Player player, SliderClick slider, int slot, bool onlyIfWrong)
    {
        var height = slider.Slots[slot];
        if (!onlyIfWrong || slider.CurrentPosY != slot || MathF.Abs(slider.Part.LocalPosition.Y - height) >= SliderClick.Tolerance)
            Push(player, slider, height);
    }
}
