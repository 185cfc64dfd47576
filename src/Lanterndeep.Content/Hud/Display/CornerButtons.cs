/*
 * Stacks round buttons in three rows down the right edge and exposes their objects, so that other
 * code can show, hide or wire them. Pause, bag and hint bring their own action and shortcut key.
 * The bag also carries a light and an alert, both hidden until something activates them.
 */
namespace Lanterndeep.Content.Hud;

/// <summary>The round buttons down the right edge: pause or close, the bag, and the hint.</summary>
internal sealed class CornerButtons
{
    private const float Side = 80;
    private const float Pitch = 122;

    public CornerButtons(Widget hud)
    {
        Pause = hud.AddIconButton("Pause", Icons.Pause, InRow(0), () => UIMng.EDPause(true), Key.Escape).Object;
        // Takes the same row and the same Escape key as the pause button, so the two are meant to
        // be shown in turn. It gets no action here; whoever shows it must attach one.
        CloseDevice = hud.AddIconButton("Close device", Icons.Close, InRow(0), null, Key.Escape, main: true).Hidden();

        var bag = hud.AddIconButton("Bag", Icons.Bag, InRow(1), () => InventoryMng.EDPanel(true), Key.I);
        Bag = bag.Object;
        var light = bag.AddPicture(Frames.Ring, Place.Fill(-3), Ink.Gold, "Light").Hidden();
        light.AddPicture(Frames.Ring, Place.Fill(), Ink.Gold, "Ripple").Rippling(1.7f);
        BagLight = light.Object;
        // The light was added after the icon, so it is moved to the front of the child list to be
        // drawn behind it.
        BagLight.SetSiblingIndex(0);
        var alert = bag.AddPicture(Frames.Dot, Place.At(Anchor.TopLeft, -8, 6, 34, 34), Ink.Danger, "Alert").Hidden().Pulsing(1.15f);
        alert.AddLabel("!", Place.Fill(-4), Lettering.Figures with { Size = 26 });
        NewItemAlert = alert.Object;

        var hint = hud.AddIconButton("Hint", Icons.Hint, InRow(2), () => HintMng.ClickHint(true), Key.H).Hidden();
        Hint = hint.Widget.Animated(hint.Widget).Object;
    }

    public SceneObject Pause { get; }

    public Button CloseDevice { get; }

    public SceneObject Bag { get; }

    public SceneObject BagLight { get; }

    public SceneObject NewItemAlert { get; }

    public SceneObject Hint { get; }

    /// <summary>
    /// Rows run downwards from 0: row 2 lies at -16 - 2 * 122 = -260, and 42 units stay free
    /// between buttons.
    /// </summary>
    private static Place InRow(int row) => Place.At(Anchor.TopRight, -28, -16 - row * Pitch, Side, Side);
}
