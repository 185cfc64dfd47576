namespace Lanterndeep.Workbench;

/// <summary>
/// What the start screen and the shop must stand up to: random input throws nothing, leaves a way into the game, and moves no
/// balance without a cause. After each piece of mischief the game is left alone until whatever it owes has been paid, and the
/// change in the balances must then be made of purchases at the shop's own prices, watched films and rewards taken once.
/// </summary>
public sealed class ScreenTrials(Sitting sitting)
{
    public string RompOnStartScreen(float minutes)
    {
        var (antics, levels, accounts) = (0, 0, "");
        sitting.Play(player =>
        {
            sitting.PrepareFor(level: 1);
            Scenes.Load(SceneNames.Start);
            player.Wait(2);

            using var ledger = new Ledger(player.Sim);
            var monkey = new Monkey(player, sitting.Seed);
            for (var end = Time.RealNow + 60 * minutes; Time.RealNow < end; antics++)
            {
                monkey.Antic();
                Ledger.Settle(player);
                if (Scenes.Active.Name == SceneNames.Start)
                {
                    ledger.Reckon();
                    continue;
                }

                // Play was pressed. The trial is of the screens, so it goes back to them, and the level's accounts are another's.
                levels++;
                Scenes.Load(SceneNames.Start);
                player.Wait(2);
                ledger.Rebase();
            }

            LeaveAnyPanel(player);
            accounts = ledger.Summary;
        });
        return $"{antics} antics and {levels} visits to a level: {accounts}";
    }

    /// <summary>As a player would, with Escape, the panels' close buttons and the home tab, gets back to where Play can be pressed.</summary>
    private static void LeaveAnyPanel(Player player)
    {
        for (var tries = 0; WidgetDriving.Pressable("start.play") is null; tries++)
        {
            if (tries == 12)
            {
                var shown = Widgets.Canvases.Where(canvas => canvas.Object.IsActive).Select(canvas => canvas.Object.Path);
                throw new AutoplayException($"Nothing brought back the home page; showing {string.Join(", ", shown)}");
            }

            if ((WidgetDriving.Pressable("Close") ?? WidgetDriving.Pressable("start.home")) is { } way && tries % 3 != 2)
                player.Sim.Click(way);
            else
                player.Sim.Press(Key.Escape);
            player.Wait(1);
        }
    }
}
