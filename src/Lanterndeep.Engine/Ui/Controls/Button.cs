namespace Lanterndeep.Engine.Ui;

/// <summary>Fires when a press begins and ends on its widget, and shows whether it is hovered, held or disabled.</summary>
public sealed class Button : WidgetPart, IPointerTarget
{
    private const float EasingRate = 22;

    private bool _isHeld;

    public Action? Clicked { get; set; }

    /// <summary>A disabled button still blocks the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The key that stands for pressing this button. The button itself does not listen for it.</summary>
    public Key Shortcut { get; set; }

    /// <summary>Turned off for tabs and the like, where the disabled button is the chosen one.</summary>
    public bool DimsWhenDisabled { get; set; } = true;

    /// <summary>Turned off for large areas, which should not swell and shrink under the pointer.</summary>
    public bool ShowsTouch { get; set; } = true;

    private Emphasis Look => this switch
    {
        { Interactable: false } => DimsWhenDisabled ? Emphasis.Disabled : Emphasis.None,
        { ShowsTouch: false } => Emphasis.None,
        { _isHeld: true } => Emphasis.Pressed,
        _ => Runtime.Widgets.Hovered == Widget ? Emphasis.Hovered : Emphasis.None,
    };

    public void OnPointerDown(in PointerEvent pointer) => _isHeld = Interactable;

    public void OnPointerUp(in PointerEvent pointer)
    {
        var clicked = _isHeld && pointer.IsTap && Interactable;
        _isHeld = false;
        if (clicked)
            Clicked?.Invoke();
    }

    protected override void OnEnable()
    {
        _isHeld = false;
        Widget.Emphasis = Look;
    }

    protected override void OnAfterFrame() => Widget.Emphasis = Widget.Emphasis.Towards(Look, EasingRate * Runtime.Time.Delta);
}
