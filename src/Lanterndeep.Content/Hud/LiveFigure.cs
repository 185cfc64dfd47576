namespace Lanterndeep.Content.Hud;

/// <summary>Writes a number into the label on its object whenever it has changed.</summary>
internal sealed class LiveFigure : Component
{
    private int? _shown;

    public required Func<int> Number { get; init; }

    protected override void OnEnable() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        if (_shown != (_shown = Number()))
            Object.Get<Label>().Text = $"{_shown}";
    }
}
