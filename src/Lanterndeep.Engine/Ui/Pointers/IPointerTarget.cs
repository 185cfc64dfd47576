namespace Lanterndeep.Engine.Ui;

/// <summary>A component on a widget that hears of presses on it or on its children. Drags and the release follow the press anywhere.</summary>
public interface IPointerTarget
{
    void OnPointerDown(in PointerEvent pointer);

    void OnPointerDrag(in PointerEvent pointer)
    {
    }

    /// <summary>Also sent if the widget was hidden in the meantime, so that nothing is left held.</summary>
    void OnPointerUp(in PointerEvent pointer);
}
