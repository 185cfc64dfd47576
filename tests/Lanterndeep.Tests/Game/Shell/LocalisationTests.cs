/*
 * Checks how texts are looked up, shaped and refreshed when the language is chosen or changed.
 * Start saves a language preference, opens a scene with one label for the key "count" and hands
 * that label to the script. The two languages come from memory through Texts, and any other name
 * yields null, as a missing file would.
 */
namespace Lanterndeep.Tests;

public sealed class LocalisationTests
{
    private const string Arabic = "واحد اثنان ثلاثة أربعة خمسة ستة سبعة ثمانية تسعة";

    private static readonly TextResources Texts = new(name => name switch
    {
        "Languages/local_en" => "msgid \"count\"\nmsgstr \"one two\"\n\nmsgid \"empty\"\nmsgstr \"\"\n\n",
        "Languages/local_ar" => $"msgid \"count\"\nmsgstr \"{Arabic}\"\n\n",
        _ => null,
    });

    [Fact]
    public void An_unknown_language_falls_back_to_English_at_the_start_but_later_leaves_the_table() => Start("../x", (_, label) =>
    {
        Assert.Equal("one two", label.Text);
        // A failed load returns false and keeps the English table. A key with an empty text and an
        // absent key both come back as the key itself, and null stays null.
        Assert.False(TextManager.LoadLanguage("local_xx"));
        Assert.Equal(["one two", "empty", "absent", null], new[] { "count", "empty", "absent", null }.Select(TextManager.GetText));
    });

    [Fact]
    public void Arabic_wraps_from_the_top_line_down_at_any_width_and_is_never_shown_unjoined() => Start("ar", (sim, label) =>
    {
        var lineCounts = new List<int>();
        // The narrow width must need several lines and the wide one just one.
        foreach (var width in new[] { 300, 1500 })
        {
            label.Widget.Size = new Vector2(width, 400);
            sim.Tick();
            var lines = label.Text.Split('\n');
            lineCounts.Add(label.Lines.Count);

            // Equal counts show that the label breaks no line beyond the breaks already in its
            // text.
            Assert.Equal(lines.Length, label.Lines.Count);
            // Lines are stored in visual order, so each is reversed before they are joined from
            // the top down. The result matches only if no word is lost and the first words stand
            // on the top line.
            Assert.Equal(ArabicShaper.Join(Arabic), string.Join(' ', lines.Select(line => string.Concat(line.Reverse()))));
        }

        Assert.True(lineCounts is [> 1, 1]);
        // No frame passes between these calls and the check, so the text must be shaped at once,
        // and the second call must not add another fixer.
        label.SetText("باب");
        label.SetText("ناب");
        Assert.Equal(ArabicShaper.Shape("ناب"), label.Text);
        Assert.Single(label.Object.FindAll<RightToLeftFixer>());
    });

    [Theory, InlineData(true), InlineData(false)]
    public void A_change_of_language_reaches_texts_that_are_shown_and_texts_that_are_hidden(bool shown) => Start("ar", (sim, label) =>
    {
        // A hidden label misses the change as it happens and must catch up once shown. Leaving
        // Arabic must also remove its fixer.
        label.Object.SetActive(shown);
        DontDestroyElements.Language = "en";
        TextManager.LoadLanguage("local_en");
        label.Object.SetActive(true);
        sim.Tick();

        Assert.Equal("one two", label.Text);
        Assert.Null(label.Object.Find<RightToLeftFixer>());
    });

    private static void Start(string language, Action<Simulation, Label> script) => Simulation.Run(options => options with { Texts = Texts }, sim =>
    {
        Prefs.SetText("Language", language);
        var scene = sim.Open(s =>
        {
            GameServices.AddTo(s);
            s.Add("Canvas").AddCanvas(0).AddText("count", Place.Center(600, 400));
        });
        script(sim, scene.Root.FindAll<Label>().Single());
    });
}
