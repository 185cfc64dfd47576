namespace Lanterndeep.Game.Shell;

/// <summary>Shows the translation of a key in the label on its object, and follows changes of language.</summary>
public sealed class tx_LOC : Component
{
    private string? _lastTranslate;

    /// <summary>The key. When it is empty, the label's own text at first use becomes the key.</summary>
    public string STRING { get; set; } = "";

    /// <summary>The label sees to its own font and direction, and is only given the text.</summary>
    public bool Tmpro { get; init; }

    /// <summary>Translates again: now if the text is showing, otherwise when it is next enabled.</summary>
    public void Refresh()
    {
        _lastTranslate = null;
        if (IsRunning)
            OnEnable();
    }

    protected override void OnEnable()
    {
        if (_lastTranslate == DontDestroyElements.Language)
            return;
        _lastTranslate = DontDestroyElements.Language;

        var label = Object.Get<Label>();
        if (STRING.Length == 0)
            STRING = label.Text;
        if (Tmpro)
            label.Text = TextManager.GetText(STRING);
        else
            label.SetText(TextManager.GetText(STRING));
    }
}
