namespace Lanterndeep.Engine.Ui;

/// <summary>One line of text that the player types at its end, once a press has given it the keyboard.</summary>
public sealed class TextField : WidgetPart, IPointerTarget
{
    private const float BlinkSeconds = 1.1f;

    private float _blink;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>Kept at the end of the text, and blinking, while the field has the keyboard. A centre-anchored child of the label.</summary>
    public Widget? Caret { get; init; }

    public int MaxLength { get; set; } = 200;

    public bool DigitsOnly { get; set; }

    /// <summary>Takes the keyboard as soon as it is shown.</summary>
    public bool FocusesWhenShown { get; set; }

    /// <summary>Fires whenever the text changes, whether the player or code changed it.</summary>
    public Action<string>? Changed { get; set; }

    public string Text
    {
        get => Label.Text;
        set
        {
            if (value != Label.Text)
            {
                Label.Text = value;
                _blink = 0;
                Changed?.Invoke(value);
            }
        }
    }

    public bool HasFocus => Runtime.Widgets.FocusedField == this;

    /// <summary>Adds what the field accepts of some characters, as if they had been typed.</summary>
    public void Type(string characters)
    {
        var accepted = characters.Where(character => DigitsOnly ? char.IsAsciiDigit(character) : !char.IsControl(character));
        Text = string.Concat(Text.Concat(accepted).Take(MaxLength));
    }

    public void Erase() => Text = Text[..^(Text is [.., _, var last] && char.IsLowSurrogate(last) ? 2 : Math.Min(1, Text.Length))];

    public void Focus() => Runtime.Widgets.FocusedField = this;

    public void OnPointerDown(in PointerEvent pointer) => Focus();

    public void OnPointerUp(in PointerEvent pointer)
    {
    }

    protected override void OnEnable()
    {
        if (FocusesWhenShown)
            Focus();
    }

    protected override void OnDisable()
    {
        if (HasFocus)
            Runtime.Widgets.FocusedField = null;
    }

    protected override void OnFrame()
    {
        if (HasFocus && Runtime.Input.WentDown(Key.Backspace))
            Erase();

        if (HasFocus && Runtime.Input.TypedText.Length > 0)
            Type(Runtime.Input.TypedText);
    }

    protected override void OnAfterFrame()
    {
        _blink = (_blink + (Runtime.Time.Delta / BlinkSeconds)) % 1;
        Placeholder?.SetActive(Text.Length == 0);
        Caret?.Opacity = HasFocus && _blink < 0.5f ? 1 : 0;
        Caret?.Offset = Label.EndOfText;
    }
}
