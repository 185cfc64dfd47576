/*
 * Builds three captions that start hidden: two glass boxes stacked along the bottom edge, and a
 * timer pill under the top bar. The constructor does all the building, and the properties then
 * hand out the parts that change during play. Their texts start empty, so showing a caption means
 * both filling its label and activating the box around it.
 */
namespace Lanterndeep.Content.Hud;

/// <summary>The lines over the world: tips and help along the bottom edge, and the countdown under the top bar.</summary>
internal sealed class Captions
{
    public Captions(Widget hud)
    {
        var lines = hud.AddColumn(Place.Bottom(40, 300), spacing: 14, Anchor.Bottom, "Captions");
        var info = AddLine(lines, "Info", Icons.Info, Ink.Crystal);
        // The control goes on the box, which is the label's parent, so that the icon and the glass
        // come and go with the words.
        Info = info.Object.Parent!.Add(new PanelControl { ListOfTexts = [info] });
        Tip = AddLine(lines, "Tip", Icons.Lantern, Color.White);

        var clock = hud.AddPicture(Frames.Pill(72), Place.At(Anchor.Top, 0, -104, 300, 72), name: "Timer").Hidden();
        clock.AddPicture(Icons.Timer, Place.At(Anchor.Left, 18, 0, 46, 46), Ink.Danger).Pulsing(1.15f, 1);
        // The left margin of 78 clears the icon, which spans 18 to 64.
        var digits = clock.AddLabel("", Place.Fill(78, 0, 14, 0), Lettering.Figures with { Size = 44, Align = TextAlign.Start });
        digits.Wraps = false;
        Timer = clock.Widget.Animated(clock.Widget).Object.Add(new PanelControl { ListOfTexts = [digits] });
    }

    public Label Tip { get; }

    public PanelControl Info { get; }

    public PanelControl Timer { get; }

    private static Label AddLine(Widget lines, string name, Sprite icon, Color tint)
    {
        var box = lines.AddPicture(Frames.Glass, Place.Center(1060, 124), name: name).Widget.Hidden();
        box.Animated(box).AddPicture(icon, Place.At(Anchor.Left, 26, 0, 64, 64), tint);
        return box.AddLabel("", Place.Fill(110, 10, 36, 10), Lettering.Body with { Size = 34 });
    }
}
