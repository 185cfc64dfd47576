/*
 * Checks how a language file is read into a table, with files written in a shorthand that Expand
 * turns into real lines.
 */
namespace Lanterndeep.Tests;

public sealed class LanguageFileTests
{
    // "k:" and "t:" begin key and text lines, and "|" ends a line.
    [Theory]
    [InlineData("k:a|t:1||k:b|t:2||", "a=1;b=2")]
    [InlineData("k:a|t:1||k:b|t:2|", "a=1")]
    [InlineData("k:a|t:1|||", "a=")]
    [InlineData("k:a|t:||A|B||k:b|t:2|# any line ends an entry|", "a=A\nB\n;b=2")]
    [InlineData("k:a|k:b|t:say \\n \"hi\"||", "b=say \\n \"hi\"")]
    public void Entries_are_read(string file, string expected)
    {
        // The result must not depend on the line ending, and each ending gets a fresh table
        // because entries left from the last pass would count as duplicates or hide a loss.
        foreach (var lineEnd in new[] { "\n", "\r", "\r\n" })
        {
            var table = new Dictionary<string, string>();
            LanguageFile.Read(Expand(file, lineEnd), table);
            Assert.Equal(expected, Describe(table));
        }
    }

    [Theory]
    [InlineData("|k:a|t:1||", "")]
    [InlineData("k:a|t:1||k:a|t:2||k:b|t:3||", "a=1")]
    [InlineData("k:a|t:1||msgid \"|t:2||", "a=1")]
    public void A_malformed_line_stops_the_load_and_keeps_what_came_before(string file, string expected)
    {
        var table = new Dictionary<string, string>();
        // The table is filled as the file is read, so entries finished before the bad line stay in
        // it after the exception.
        Assert.Throws<FormatException>(() => LanguageFile.Read(Expand(file, "\n"), table));
        Assert.Equal(expected, Describe(table));
    }

    /// <summary>
    /// For example, "k:a|t:1||" becomes a msgid line, a msgstr line and an empty line. Lines
    /// without a prefix pass unchanged, which lets a case hold a broken one.
    /// </summary>
    private static string Expand(string file, string lineEnd) => string.Join(lineEnd, file.Split('|').Select(line => line switch
    {
        ['k', ':', .. var key] => $"msgid \"{key}\"",
        ['t', ':', .. var text] => $"msgstr \"{text}\"",
        _ => line,
    }));

    private static string Describe(Dictionary<string, string> table) => string.Join(';', table.Select(entry => $"{entry.Key}={entry.Value}"));
}
