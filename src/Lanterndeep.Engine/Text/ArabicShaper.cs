using System.Text;

namespace Lanterndeep.Engine.Text;

/// <summary>Turns Arabic as it is typed into the joined letter forms that a renderer with no shaping of its own can draw.</summary>
public static class ArabicShaper
{
    private const char FirstLetter = '\u0621';
    private const char Tatweel = '\u0640';
    private const char Lam = '\u0644';
    private const char HinduZero = '\u0660';
    private const char FirstForm = '\uFE80';
    private const char FirstLamAlef = '\uFEF5';

    // Each letter's forms follow one another from FirstForm on: isolated, then final, then initial and medial.
    private const int Final = 1;
    private const int Initial = 2;
    private const int AllForms = 4;

    /// <summary>How many forms each letter from <see cref="FirstLetter"/> on has.</summary>
    private const string FormCounts = "122224242444442222444444440000004444444224";

    /// <summary>The alefs that merge with a lam before them, in the order of their ligatures.</summary>
    private const string Alefs = "\u0622\u0623\u0625\u0627";

    /// <summary>Joins the letters and lays each line out from left to right, as it is to be drawn.</summary>
    public static string Shape(string text, bool showDiacritics = false, bool useHinduNumbers = false) =>
        string.Join('\n', Join(text, showDiacritics, useHinduNumbers).Split('\n').Select(RightToLeftLine.ToVisualOrder));

    /// <summary>Joins the letters but keeps them in reading order, in which the text can be measured and wrapped.</summary>
    public static string Join(string text, bool showDiacritics = false, bool useHinduNumbers = false)
    {
        var joined = new StringBuilder(text.Length);
        var reachedFromBefore = false;
        var mergedAlef = -1;
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i];
            if (i == mergedAlef || letter == '\r' || IsDiacritic(letter))
            {
                if (showDiacritics && IsDiacritic(letter))
                    joined.Append(letter);

                continue;
            }

            var nextAt = SkipDiacritics(text, i + 1);
            var next = nextAt < text.Length ? text[nextAt] : ' ';
            var form = reachedFromBefore ? Final : 0;
            if (letter == Lam && Alefs.IndexOf(next) is >= 0 and var alef)
            {
                joined.Append((char)(FirstLamAlef + (2 * alef) + form));
                mergedAlef = nextAt;
                reachedFromBefore = false;
                continue;
            }

            reachedFromBefore = (letter == Tatweel || FormCount(letter) == AllForms) && (next == Tatweel || FormCount(next) > 1);
            if (FormCount(letter) > 0)
            {
                joined.Append((char)(IsolatedForm(letter) + form + (reachedFromBefore ? Initial : 0)));
            }
            else
            {
                joined.Append(useHinduNumbers && char.IsAsciiDigit(letter) ? (char)(HinduZero + letter - '0') : letter);
            }
        }

        return joined.ToString();
    }

    private static bool IsDiacritic(char letter) => letter is (>= '\u064B' and <= '\u065F') or '\u0670';

    private static int SkipDiacritics(string text, int from)
    {
        while (from < text.Length && IsDiacritic(text[from]))
            from++;

        return from;
    }

    private static int FormCount(char letter) =>
        letter >= FirstLetter && letter - FirstLetter < FormCounts.Length ? FormCounts[letter - FirstLetter] - '0' : 0;

    private static int IsolatedForm(char letter)
    {
        int form = FirstForm;
        for (var earlier = FirstLetter; earlier < letter; earlier++)
            form += FormCount(earlier);

        return form;
    }
}
