/*
 * Shows each inventory item twice: as a model, through the portraits of `PropShots`, and as icons
 * on one sheet. The diamond and a plate engraved with every letter and symbol are portraits too.
 */
namespace Lanterndeep.Workbench;

/// <summary>The inventory items as models and as icons, and the engraved alphabet.</summary>
public sealed class ItemShots : IShotTopic
{
    public IEnumerable<Shot> Shots =>
    [
        .. ItemModels.ItemKeys.Select(key => PropShots.Portrait(key, () => ItemModels.Of(key), yaw: 15)),
        PropShots.Portrait("diamond", Supplies.Diamond),
        PropShots.Portrait("engraving", () => Model.Build(Alphabet), yaw: 8),
        new("icons", IconSheet),
    ];

    private static void Alphabet(MeshBuilder m)
    {
        m.At(z: 0.01f).Box(Paints.BlackIron, 1.5f, 0.8f, 0.02f);
        string[] lines = ["ABCDEFGHIJKLM", "NOPQRSTUVWXYZ", "0123456789+=?"];
        foreach (var (line, place) in lines.Zip(m.At(y: 0.19f).Row(lines.Length, y: -0.13f)))
        {
            place.Engrave(Paints.Lettering, line, 0.085f);
        }

        foreach (var (i, symbol) in Enum.GetValues<Symbol>().Index())
        {
            // Eight symbols to a row, 0.18 apart; 0.63 is three and a half steps, which centres a
            // full row. Symbol 9 lands at x -0.45, y -0.29.
            m.At(i % 8 * 0.18f - 0.63f, -0.11f - i / 8 * 0.18f).Engrave(Paints.Brass, symbol, 0.15f);
        }
    }

    private static void IconSheet(Shoot shoot)
    {
        shoot.Sim.Open(scene =>
        {
            var sheet = scene.Add("Sheet").AddCanvas(0);
            sheet.AddWidget("Slate", Place.Fill(0)).Object.Add(new Picture { Color = Color.Hex(0x232833) });
            foreach (var (i, key) in ItemModels.ItemKeys.Index())
            {
                // Eight items to a row, centred in the same way: 805 is three and a half steps of
                // 230. Item 9 lands at (-575, 40).
                var (x, y) = (i % 8 * 230 - 805, 380 - i / 8 * 340);
                sheet.AddWidget(key, Place.Center(200, 200, x, y)).Object.Add(new Picture { Sprite = ItemIcons.Of(key) });
                foreach (var (side, sprite) in ItemIcons.Pair(key).Index())
                {
                    // The two sprites of the pair sit 150 below the large icon, 40 to its left and
                    // 40 to its right.
                    sheet.AddWidget(key, Place.Center(64, 64, x - 40 + side * 80, y - 150)).Object.Add(new Picture { Sprite = sprite });
                }
            }
        });
        shoot.Capture();
    }
}
