namespace Lanterndeep.Engine.Ui;

/// <summary>A component that works on the widget of its own object.</summary>
public abstract class WidgetPart : Component
{
    public Widget Widget => field ??= Object.Get<Widget>();
}
