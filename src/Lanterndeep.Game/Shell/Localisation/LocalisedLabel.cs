namespace Lanterndeep.Game.Shell;

/// <summary>Puts translated text into labels.</summary>
public static class LocalisedLabel
{
    private const string Arabic = "ar";

    /// <summary>Whether the current language is read from right to left, so that rows of choices run that way too.</summary>
    public static bool ReadsFromRight => DontDestroyElements.Language == Arabic;

    /// <summary>Shows a text in the font and the direction of the current language.</summary>
    public static void SetText(this Label label, string text)
    {
        var fixer = label.Object.Find<RightToLeftFixer>();
        var fonts = CoinManager.instance?.Fonts;
        label.Text = text;
        if (ReadsFromRight)
        {
            label.Font = fonts?[CoinManager.ArabicFont] ?? label.Font;
            (fixer ?? label.Object.Add(new RightToLeftFixer())).Capture();
            return;
        }

        fixer?.DestroyNow();
        if (label.Font == fonts?[CoinManager.ArabicFont])
            label.Font = fonts[CoinManager.NormalFont];
    }
}
