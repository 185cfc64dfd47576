/*
 * Builds sliders, bars, progress pictures and text fields out of plain widgets and framed
 * pictures, as extension methods on any component. Each method lays out the parts first, then adds
 * the component that drives them and returns it. Sliders and bars share AddGroove, which paints
 * rim, groove and fill and hands back the fill for the Slider to control. Both ask for the reading
 * direction through a function, so a change of language is not frozen in when they are built.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>Sliders, bars and text fields in the game's style.</summary>
public static class Inputs
{
    private const float TrackHeight = 22;
    private const float KnobSide = 48;
    private const float Rim = 4;

    extension(Component parent)
    {
        public Slider AddSlider(string name, Place place, float min, float max, Action<float>? changed = null, bool wholeNumbers = false)
        {
            var area = parent.AddWidget(name, place);
            // The track is one knob narrower than the area, 24 on either side, so a knob centred
            // on either end of the track still lies within the area.
            var track = area.AddWidget("Track", new Place(Anchor.Left, Anchor.Right, default, new Vector2(-KnobSide, TrackHeight)));
            var fill = AddGroove(track, TrackHeight, Ink.Brass);
            var knob = track.AddPicture(Frames.BrassDisc, Place.Center(KnobSide, KnobSide), name: "Knob").Widget;
            return area.Object.Add(new Slider
            {
                Min = min,
                Max = max,
                WholeNumbers = wholeNumbers,
                Fill = fill,
                Handle = knob,
                Changed = changed,
                RunsFromRight = () => LocalisedLabel.ReadsFromRight,
            });
        }

        /// <summary>A bar that only shows a value from 0 to <paramref name="max"/>. Its coloured picture is on the slider's fill.</summary>
        public Slider AddBar(string name, Place place, Color color, float max = 1)
        {
            // The groove's frames are cut from place.Size.Y, so the place has to give a real
            // height, not one stretched between anchors.
            var bar = parent.AddWidget(name, place);
            return bar.Object.Add(new Slider
            {
                Max = max,
                Interactable = false,
                Fill = AddGroove(bar, place.Size.Y, color),
                RunsFromRight = () => LocalisedLabel.ReadsFromRight,
            });
        }

        /// <summary>A brass-rimmed groove, all on one object; returns the picture whose fill shows the progress.</summary>
        public Picture AddProgress(string name, Place place, Color color)
        {
            var groove = parent.AddPicture(Frames.Capsule(place.Size.Y), place, Ink.Night, name);
            // The rim reaches 4 beyond the groove on every side, so its capsule is 8 taller: a
            // groove 30 high gets a rim of 38.
            groove.AddPicture(Frames.PillRim(place.Size.Y + 2 * Rim), Place.Fill(-Rim), name: "Rim");
            // A second picture on the groove's own object, with the same sprite, lies over the
            // dark one. It starts empty, and the caller raises its Fill.
            return groove.Object.Add(new Picture { Sprite = groove.Sprite, Color = color, Fill = 0 });
        }

        public TextField AddField(string name, string placeholderKey, Place place, Lettering? lettering = null)
        {
            var style = lettering ?? Lettering.Body;
            var well = parent.AddPicture(Frames.Well, place, name: name);
            var inside = Place.Fill(24, 6, 24, 6);
            var placeholder = well.AddText(placeholderKey, inside, style with { Color = Ink.Muted.WithAlpha(0.6f) });
            var label = well.AddLabel("", inside, style);
            var caret = label.AddPicture(null, Place.Center(3, style.Size * 1.1f), Ink.Gold, "Caret");
            return well.Object.Add(new TextField { Label = label, Placeholder = placeholder.Object, Caret = caret.Widget });
        }
    }

    private static Widget AddGroove(Widget track, float height, Color color)
    {
        track.AddPicture(Frames.Capsule(height + 3), Place.Fill(-1.5f), Color.Hex(0x465368), "Rim");
        track.AddPicture(Frames.Capsule(height), Place.Fill(), Ink.Night, "Groove");
        // The Range widget is inset by the rim, and the fill's capsule is lower by twice that. A
        // 22 high slider track gets a fill 14 high.
        return track.AddWidget("Range", Place.Fill(Rim)).AddPicture(Frames.Capsule(height - 2 * Rim), Place.Fill(), color, "Fill").Widget;
    }
}
