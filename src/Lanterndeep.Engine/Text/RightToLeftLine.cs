using System.Text;

namespace Lanterndeep.Engine.Text;

/// <summary>Lays out one line of right-to-left text for a renderer that draws from left to right.</summary>
public static class RightToLeftLine
{
    /// <summary>Brackets in pairs, the opening one first.</summary>
    private const string Brackets = "()[]{}<>«»";
    private const string Signs = "+-×#";
    private const string NumberSeparators = ".,:/-";

    /// <summary>Reverses the line and mirrors its brackets, but keeps Latin words and numbers readable. A line with no Arabic is kept.</summary>
    public static string ToVisualOrder(string line)
    {
        if (!line.Any(IsArabic))
            return line;

        var visual = new StringBuilder(line.Length);
        for (var i = 0; i < line.Length;)
        {
            var run = LeftToRightRun(line, i);
            if (run > 0)
            {
                visual.Insert(0, line.AsSpan(i, run));
            }
            else
            {
                visual.Insert(0, Brackets.IndexOf(line[i]) is >= 0 and var bracket ? Brackets[bracket ^ 1] : line[i]);
            }

            i += Math.Max(run, 1);
        }

        return visual.ToString();
    }

    /// <summary>Whether a character is an Arabic letter, which is written from right to left; digits are not, even Arabic ones.</summary>
    internal static bool IsArabic(char letter) =>
        letter is (>= '\u0600' and <= '\u06FF') or (>= '\uFB50' and <= '\uFEFC') && !char.IsDigit(letter);

    /// <summary>The length of the Latin phrase or the number that begins at <paramref name="start"/>, 0 when none does.</summary>
    private static int LeftToRightRun(string line, int start)
    {
        if (char.IsLetter(line[start]) && !IsArabic(line[start]))
            return PhraseEnd(line, start) - start;

        var firstDigit = Signs.Contains(line[start]) ? start + 1 : start;
        return IsDigitAt(line, firstDigit) ? NumberEnd(line, firstDigit) - start : 0;
    }

    /// <summary>A phrase runs to its last letter or digit before the Arabic resumes, and closes the brackets that it opened.</summary>
    private static int PhraseEnd(string line, int start)
    {
        var end = start;
        var open = 0;
        for (var i = start; i < line.Length && !IsArabic(line[i]); i++)
        {
            var bracket = Brackets.IndexOf(line[i]);
            var closes = bracket % 2 == 1;
            if (closes && open == 0)
                break;

            open += bracket < 0 ? 0 : closes ? -1 : 1;
            if (closes || char.IsLetterOrDigit(line[i]))
                end = i + 1;
        }

        return end;
    }

    private static int NumberEnd(string line, int firstDigit)
    {
        var end = firstDigit;
        while (end < line.Length && IsPartOfNumber(line, end))
            end++;

        return end;
    }

    private static bool IsPartOfNumber(string line, int index) =>
        char.IsDigit(line[index]) || char.IsAsciiLetter(line[index]) || line[index] == '%'
        || (NumberSeparators.Contains(line[index]) && IsDigitAt(line, index + 1));

    private static bool IsDigitAt(string line, int index) => index < line.Length && char.IsDigit(line[index]);
}
