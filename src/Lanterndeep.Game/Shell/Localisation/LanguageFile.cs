namespace Lanterndeep.Game.Shell;

/// <summary>
/// Reads a language file: entries of a <c>msgid "key"</c> line, a <c>msgstr "text"</c> line and one further line that ends the entry.
/// Any lines after that, up to the next key, replace the text and become a text of several lines. Nothing is escaped.
/// </summary>
public static class LanguageFile
{
    private const string KeyPrefix = "msgid \"";
    private const string TextPrefix = "msgstr \"";

    /// <summary>Adds the file's entries to a table.</summary>
    /// <exception cref="FormatException">At the first line that is malformed; the entries before it stay in the table.</exception>
    public static void Read(string content, Dictionary<string, string> table)
    {
        using var reader = new StringReader(content);
        string? pendingKey = null;
        string? pendingText = null;
        string? lastKey = null;
        for (var number = 1; reader.ReadLine() is { } line; number++)
        {
            if (line.StartsWith(KeyPrefix, StringComparison.Ordinal))
            {
                pendingKey = lastKey = Quoted(line, KeyPrefix, number);
            }
            else if (line.StartsWith(TextPrefix, StringComparison.Ordinal))
            {
                pendingText = Quoted(line, TextPrefix, number);
            }
            else if (pendingKey is not null && pendingText is not null)
            {
                if (!table.TryAdd(pendingKey, pendingText))
                {
                    throw Malformed(number, $"the key '{pendingKey}' is there twice");
                }

                pendingKey = pendingText = null;
            }
            else
            {
                pendingText = pendingText is null ? line : $"{pendingText}\n{line}";
                table[lastKey ?? throw Malformed(number, "it comes before the first key")] = pendingText;
            }
        }
    }

    private static string Quoted(string line, string prefix, int number) =>
        line.Length > prefix.Length ? line[prefix.Length..^1] : throw Malformed(number, "it is too short");

    private static FormatException Malformed(int line, string why) => new($"Line {line} of the language file is malformed: {why}.");
}
