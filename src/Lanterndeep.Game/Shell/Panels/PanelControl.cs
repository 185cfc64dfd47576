namespace Lanterndeep.Game.Shell;

/// <summary>A dialog whose texts are set from code, and whose first text can count down.</summary>
public sealed class PanelControl : Component
{
    private Routine? _countDown;

    public IReadOnlyList<Button> ListOfButtons { get; init; } = [];

    public required IReadOnlyList<Label> ListOfTexts { get; init; }

    /// <summary>Sets a text that is already translated; an index past the last text does nothing.</summary>
    public void SetText(int index, string what) => ListOfTexts.ElementAtOrDefault(index)?.SetText(what);

    /// <summary>A new countdown replaces one that is running, so that the text never shows two at once.</summary>
    public void SetTimmer(float totalSeconds)
    {
        _countDown?.Stop();
        _countDown = StartRoutine(WaitCountDown(totalSeconds));
    }

    private IEnumerable<Wait> WaitCountDown(float seconds)
    {
        for (; seconds > 0; seconds--)
        {
            ListOfTexts[0].Text = TimeSpan.FromSeconds(seconds).ToString("hh':'mm':'ss");
            yield return Wait.Seconds(1);
        }

        ListOfTexts[0].Text = "";
    }
}
