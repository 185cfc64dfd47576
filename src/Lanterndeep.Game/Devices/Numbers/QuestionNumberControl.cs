namespace Lanterndeep.Game.Devices;

/// <summary>A typed answer; solved when the field's text is exactly <see cref="Number"/>.</summary>
public sealed class QuestionNumberControl : InteractionControl
{
    public required string Number { get; init; }

    public required TextField Input { get; init; }

    /// <summary>Plays at every change that does not give the answer.</summary>
    public SoundSource? WrongClickAudio { get; init; }

    /// <summary>
    /// Judges the text, if the device is open: the field is worked only then, and once the answer has closed the device the same
    /// text again must not close it twice.
    /// </summary>
    public void OnChangeValue()
    {
        if (!IsOpen || PanelIsInTheWay)
            return;
        if (Input.Text == Number)
            CallExit(false);
        else
            WrongClickAudio?.Play();
    }
}
