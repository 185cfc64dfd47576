namespace Lanterndeep.Content.Kit;

/// <summary>
/// Moves widgets to the other side of their parent while the language is read from right to left, and back when it is not. A text
/// set against one side of its box is set against the other.
/// </summary>
public sealed class ReadingSide : Component
{
    private bool? _fromRight;

    /// <summary>Each widget, with its place in a language read from left to right.</summary>
    public required IReadOnlyList<(Widget Widget, Place Place)> Places { get; init; }

    protected override void OnEnable() => Follow();

    // The language can change while the widgets are shown, from the settings.
    protected override void OnFrame() => Follow();

    private void Follow()
    {
        var fromRight = LocalisedLabel.ReadsFromRight;
        if (fromRight == _fromRight)
            return;

        // The widgets were laid out to be read from the left.
        var turns = fromRight != (_fromRight ?? false);
        _fromRight = fromRight;
        foreach (var (widget, place) in Places)
        {
            widget.MoveTo(fromRight ? place.Mirrored() : place);
            if (turns && widget.Object.Find<Label>() is { Align: TextAlign.Left or TextAlign.Right } label)
                label.Align = label.Align == TextAlign.Left ? TextAlign.Right : TextAlign.Left;
        }
    }
}
