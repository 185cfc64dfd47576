namespace Lanterndeep.Tests;

public sealed class ArabicShaperTests
{
    [Theory]
    [InlineData("ب", "\uFE8F")] // alone
    [InlineData("ببب", "\uFE91\uFE92\uFE90")] // initial, medial, final
    [InlineData("باب", "\uFE91\uFE8E\uFE8F")] // an alef never joins the next letter
    [InlineData("شيء", "\uFEB7\uFEF2\uFE80")] // a hamza joins nothing
    [InlineData("سلام", "\uFEB3\uFEFC\uFEE1")] // lam-alef, joined to the letter before
    [InlineData("لأن", "\uFEF7\uFEE5")]
    [InlineData("بـب", "\uFE91\u0640\uFE90")]
    [InlineData("بَبّ", "\uFE91\uFE90")]
    public void Letters_take_the_form_that_their_neighbours_call_for(string typed, string joined) =>
        Assert.Equal(joined, ArabicShaper.Join(typed));

    [Fact]
    public void Every_letter_alone_takes_the_isolated_form_that_Unicode_gives_it() => Assert.Equal(
        "80 81 83 85 87 89 8D 8F 93 95 99 9D A1 A5 A9 AB AD AF B1 B5 B9 BD C1 C5 C9 CD D1 D5 D9 DD E1 E5 E9 ED EF F1",
        string.Join(' ', "ءآأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىي".Select(letter => $"{ArabicShaper.Join($"{letter}")[0] - 0xFE00:X2}")));

    [Fact]
    public void Diacritics_can_be_kept_without_breaking_a_join_and_digits_can_be_Hindu()
    {
        Assert.Equal("\uFE91\u064E\uFEFC\u064E", ArabicShaper.Join("بَلَا", showDiacritics: true));
        Assert.Equal("١٢٠ \uFE8F", ArabicShaper.Shape("ب 120", useHinduNumbers: true));
    }

    // A and B stand for two Arabic letters, so that the cases can be read from left to right.
    [Theory]
    [InlineData("AB A.", ".A BA")]
    [InlineData("A (B)", "(B) A")]
    [InlineData("A 12.5% B", "B 12.5% A")]
    [InlineData("A +20 B", "B +20 A")]
    [InlineData("A 1 2 3", "3 2 1 A")]
    [InlineData("A w a s d, B", "B ,w a s d A")]
    [InlineData("A (esc) B", "B (esc) A")]
    [InlineData("A net (v10) B", "B net (v10) A")]
    [InlineData("A B\nB A", "B A\nA B")]
    [InlineData("only latin (1).", "only latin (1).")]
    public void Lines_run_right_to_left_around_readable_words_and_numbers(string typed, string drawn) =>
        Assert.Equal(drawn, ArabicShaper.Shape(typed.Replace('A', 'د').Replace('B', 'ر')).Replace('\uFEA9', 'A').Replace('\uFEAD', 'B'));
}
