/*
 * Holds the language files to the English one. Each file is loaded as raw text through GameTexts
 * and parsed by LanguageFile into a table, so the parser's keys can be compared with the text and
 * the table with English. Names outside the known texts, including paths that climb out of the
 * folder, must load as null.
 */
using System.Text.RegularExpressions;

namespace Lanterndeep.Tests;

public sealed class LanguageTests
{
    [Theory, InlineData("en"), InlineData("es"), InlineData("ar")]
    public void Every_entry_loads_and_has_the_keys_and_placeholders_of_the_English_file(string code)
    {
        var english = Table("en");
        var table = Table(code);

        // A msgid written twice gives two matches but can be only one key, so duplicates fail here
        // too.
        Assert.Equal(Matches(File(code), "(?<=^msgid \").*(?=\"$)"), table.Keys.Order());
        Assert.Equal(english.Keys.Order(), table.Keys.Order());
        Assert.All(table, entry =>
        {
            Assert.False(string.IsNullOrWhiteSpace(entry.Value));

            // A section's closing remark belongs on the line that ends its last entry, or it becomes that entry's text.
            Assert.False(entry.Value.StartsWith('#'), $"{entry.Key} reads \"{entry.Value}\"");
            // Sorting lets a translation reorder its placeholders, but "{0}" used twice does not
            // match "{0}" used once.
            Assert.Equal(Matches(english[entry.Key], @"\{\d\}"), Matches(entry.Value, @"\{\d\}"));
        });
    }

    [Theory]
    [InlineData("Languages/local_xx")]
    [InlineData("Languages/../Languages/local_en")]
    [InlineData("Languages/local_../x")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    public void A_name_that_is_not_one_of_the_games_texts_loads_nothing(string name) => Assert.Null(GameTexts.All.Load(name));

    private static string File(string code) => GameTexts.All.Load($"Languages/local_{code}")!;

    private static Dictionary<string, string> Table(string code)
    {
        var table = new Dictionary<string, string>();
        LanguageFile.Read(File(code), table);
        return table;
    }

    private static IEnumerable<string> Matches(string text, string pattern) =>
        Regex.Matches(text, pattern, RegexOptions.Multiline).Select(match => match.Value).Order();
}
