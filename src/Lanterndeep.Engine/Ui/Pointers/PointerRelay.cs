namespace Lanterndeep.Engine.Ui;

/// <summary>Turns presses and releases on its widget into scene events.</summary>
public sealed class PointerRelay : Component, IPointerTarget
{
    public Action? Pressed { get; set; }

    public Action? Released { get; set; }

    public void OnPointerDown(in PointerEvent pointer) => Pressed?.Invoke();

    public void OnPointerUp(in PointerEvent pointer) => Released?.Invoke();
}
