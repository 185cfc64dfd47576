namespace Lanterndeep.Engine.Ui;

/// <summary>Puts widgets into a scene's hierarchy.</summary>
public static class WidgetBuilding
{
    /// <summary>Makes an object a canvas as large as the window.</summary>
    public static Widget AddCanvas(this SceneObject root, int sortOrder)
    {
        var widget = root.Add(new Widget { Size = Canvas.ReferenceSize });
        root.Add(new Canvas { SortOrder = sortOrder });
        return widget;
    }

    /// <summary>Adds a child widget to the object that carries <paramref name="parent"/>.</summary>
    public static Widget AddWidget(this Component parent, string name, Place place) => parent.Object.AddChild(name).MakeWidget(place);

    /// <summary>Makes a widget of an object that exists already, such as the root of a template.</summary>
    public static Widget MakeWidget(this SceneObject target, Place place)
    {
        var widget = target.Add(new Widget());
        widget.MoveTo(place);
        return widget;
    }
}
