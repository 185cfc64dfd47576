namespace Lanterndeep.Game.Shell;

/// <summary>The texts of the chosen language, by key.</summary>
public sealed class TextManager : Component
{
    public const string DefaultLanguage = "en";

    [ThreadStatic]
    private static Dictionary<string, string>? _textTable;

    public static TextManager? instance => Instances.Find<TextManager>();

    public static string FileName(string languageCode) => $"local_{languageCode}";

    /// <summary>Whether the game has the texts of a language. A code is only ever a key among the shipped files, never a path.</summary>
    public static bool HasLanguage(string languageCode) => Runtime.Options.Texts.Load($"Languages/{FileName(languageCode)}") is not null;

    /// <summary>The registered manager, which is made if there is none.</summary>
    public static TextManager GetInstance() => instance ?? Scenes.Survivors.Add("_LNG").Add(new TextManager());

    /// <summary>The text of a key, or the key itself when its text is missing or empty.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(key))]
    public static string? GetText(string? key) => key is not null && _textTable?.GetValueOrDefault(key) is { Length: > 0 } text ? text : key;

    /// <summary>Loads a language file, or the English one if there is no such file.</summary>
    public static void SetLanguage(string filename)
    {
        if (!LoadLanguage(filename))
            LoadLanguage(FileName(DefaultLanguage));
    }

    /// <summary>Loads a language file and translates every localised text anew. A missing file leaves the table; null drops it.</summary>
    /// <exception cref="FormatException">The file is malformed. The entries before the fault are kept.</exception>
    public static bool LoadLanguage(string? filename)
    {
        GetInstance();
        if (filename is null)
        {
            _textTable = null;
            return false;
        }

        if (Runtime.Options.Texts.Load($"Languages/{filename}") is not { } content)
            return false;
        _textTable = [];
        LanguageFile.Read(content, _textTable);
        foreach (var text in Scenes.FindAll<tx_LOC>())
            text.Refresh();
        return true;
    }

    // The table is loaded on creation, so that texts which are enabled with the first scene already find it.
    protected override void OnCreate()
    {
        if (!Instances.Claim(this))
        {
            Object.Destroy();
            return;
        }

        Object.KeepAcrossScenes();
        SetLanguage(FileName(Prefs.GetText(PrefKeys.Language, DefaultLanguage)));
    }
}
