namespace Lanterndeep.Engine.Ui;

/// <summary>A value in a range, shown by a fill and a handle across their parents' width and set by pressing or dragging.</summary>
public sealed class Slider : WidgetPart, IPointerTarget
{
    private float _value;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; init; }

    /// <summary>Turned off for a bar that only shows its value.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Its right anchor follows the value, or its left one while the slider runs from the right.</summary>
    public Widget? Fill { get; set; }

    /// <summary>Its anchors follow the value.</summary>
    public Widget? Handle { get; set; }

    /// <summary>While this holds, the value grows from the right, as a line does in a language read from right to left.</summary>
    public Func<bool>? RunsFromRight { get; set; }

    /// <summary>Fires whenever the value changes, whether the player or code changed it.</summary>
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get => Math.Clamp(_value, Min, MathF.Max(Min, Max));
        set
        {
            var before = Value;
            _value = WholeNumbers ? MathF.Round(value) : value;
            _value = Value;
            Show();
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    public void OnPointerDown(in PointerEvent pointer) => OnPointerDrag(pointer);

    public void OnPointerDrag(in PointerEvent pointer)
    {
        var track = Handle?.Object.Parent?.Find<Widget>() ?? Widget;
        if (!Interactable || track.Rect is not { Size.X: > 0 } rect)
            return;
        var across = Math.Clamp((track.ScreenToLocal(pointer.Position).X - rect.Min.X) / rect.Size.X, 0, 1);
        Value = float.Lerp(Min, Max, IsFromRight ? 1 - across : across);
    }

    public void OnPointerUp(in PointerEvent pointer)
    {
    }

    protected override void OnAfterFrame()
    {
        Show();
        Handle?.Emphasis = Interactable && Runtime.Widgets.Hovered == Widget ? Emphasis.Hovered : Emphasis.None;
    }

    private bool IsFromRight => RunsFromRight?.Invoke() == true;

    private void Show()
    {
        var isFromRight = IsFromRight;
        var (start, end) = isFromRight ? (1 - Fraction, 1f) : (0f, Fraction);
        Fill?.AnchorMin = Fill.AnchorMin with { X = start };
        Fill?.AnchorMax = Fill.AnchorMax with { X = end };
        var handle = isFromRight ? start : end;
        Handle?.AnchorMin = Handle.AnchorMin with { X = handle };
        Handle?.AnchorMax = Handle.AnchorMax with { X = handle };
    }
}
