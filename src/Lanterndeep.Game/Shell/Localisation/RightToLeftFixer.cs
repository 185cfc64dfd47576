namespace Lanterndeep.Game.Shell;

/// <summary>
/// Makes the label on its object show Arabic joined and from right to left, wrapped from the top line down.
/// It works again whenever the label's text or layout changes, always before the frame is drawn.
/// </summary>
public sealed class RightToLeftFixer : Component
{
    private Look _fixedFor;

    public bool ShowDiacritics { get; init; }

    public bool UseHinduNumbers { get; init; }

    /// <summary>The text as it was typed.</summary>
    public string fixedText { get; private set; } = "";

    private Label Label => field ??= Object.Get<Label>();

    private Look PresentLook => new(Label.Text, Label.Font, Label.FontSize, Label.Widget.Rect.Size);

    /// <summary>Takes what the label now holds as typed text, and fixes it.</summary>
    public void Capture()
    {
        fixedText = Label.Text;
        FixTextForUI();
    }

    public void FixTextForUI()
    {
        // The label wraps the text while it is still in reading order; reversed first, the end would land on the top line.
        var joined = ArabicShaper.Join(fixedText, ShowDiacritics, UseHinduNumbers);
        Label.Text = joined;
        var lines = Label.Lines.Select(line => RightToLeftLine.ToVisualOrder(joined.Substring(line.Start, line.Length)));
        Label.Text = string.Join('\n', lines).TrimEnd('\n');
        _fixedFor = PresentLook;
    }

    protected override void OnAfterFrame()
    {
        if (Label.Text != _fixedFor.Text)
            Capture();
        else if (PresentLook != _fixedFor)
            FixTextForUI();
    }

    private readonly record struct Look(string Text, Font Font, float FontSize, Vector2 Box);
}
