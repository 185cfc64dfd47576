/*
 * Checks how a label breaks, shrinks and paints its text by reading back its line ranges, its
 * overflow flag and the painted pixels. WidgetTests.OnCanvas supplies the running simulation and
 * the root widget that the labels hang from. A label may be given new text inside a test, so its
 * layout has to follow the Text property.
 */
using SkiaSharp;

namespace Lanterndeep.Tests;

public class LabelTests
{
    [Theory]
    [InlineData("lamp lamp lamp", "lamp lamp|lamp")]
    [InlineData("lamp\n\nlamp lamp   lamp", "lamp||lamp lamp|lamp")]
    [InlineData("oooooooooo", "oooooooo|oo")]
    [InlineData("oo oo oo oo", "oo oo|oo oo")]
    [InlineData("", "")]
    public void Text_wraps_evenly_and_splits_words_only_when_it_must(string text, string lines) => WidgetTests.OnCanvas((_, root) =>
    {
        var label = root.AddLabel(text, Place.Center(180, 400), new Lettering(36, Color.White));
        label.ShrinksTo = 1;
        // Lines holds ranges into the text, so spaces at a break and newlines fall in no range,
        // and a blank line is an empty range.
        Assert.Equal(lines, string.Join('|', label.Lines.Select(line => text.Substring(line.Start, line.Length))));
    });

    [Fact]
    public void Text_shrinks_to_fit_and_says_when_it_cannot() => WidgetTests.OnCanvas((_, root) =>
    {
        var label = root.AddLabel("Lanterndeep", Place.Center(170, 50));
        Assert.Single(label.Lines);
        Assert.False(label.Overflows);
        label.Text = "A diamond mine, shut for forty years, whose engineer never came up";
        Assert.True(label.Overflows);
    });

    [Theory, InlineData("★"), InlineData("\uFEE3")]
    public void A_character_that_the_font_lacks_is_still_drawn_and_not_as_the_missing_glyph(string text) => WidgetTests.OnCanvas((sim, root) =>
    {
        var label = root.AddLabel("", Place.Fill(), Lettering.Title);
        SKColor[] Painted(string shown)
        {
            label.Text = shown;
            using var picture = sim.PaintWidgets();
            return picture.Pixels;
        }

        Assert.False(Painted(text).SequenceEqual(Painted("")));
        // U+4E00 is painted as the sample of a missing glyph; equal pixels would mean that no
        // substitute was drawn.
        Assert.False(Painted(text).SequenceEqual(Painted("\u4E00")));
    });
}
