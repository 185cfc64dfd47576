/*
 * Builds a tab's button in the row on each Add, so buttons stand in the order of the calls, while
 * the list behind them sorts by index. ToControl copies pages, buttons and labels into three lists
 * in that index order, so one position finds all three. Call it after the last Add, or later tabs
 * will be missing from the control.
 */
namespace Lanterndeep.Content.Screens;

/// <summary>Collects pages and their buttons by tab index, whatever the order in which they stand on the screen.</summary>
internal sealed class Tabs
{
    private readonly SortedList<int, (SceneObject Page, Button Button, Label Label)> _tabs = [];
    private readonly Widget _row;
    private readonly float _buttonWidth;

    public Tabs(Widget row, float buttonWidth)
    {
        (_row, _buttonWidth) = (row, buttonWidth);
    }

    /// <summary>
    /// A repeated index makes SortedList.Add throw. The row needs its size beforehand, since the
    /// icon and label scale with it: a height of 88 gives an icon of about 49.
    /// </summary>
    public void Add(int index, string key, Sprite icon, Widget page)
    {
        var height = _row.Size.Y;
        var side = height * 0.56f;
        var button = _row.AddChoice(key, Place.Center(_buttonWidth, height), null);
        var (iconPlace, labelPlace) = (Place.At(Anchor.Left, 24, 0, side, side), Place.Fill(side + 28, 4, 24, 6));
        var picture = button.AddPicture(icon, iconPlace, name: "Icon");
        var label = button.AddText(key, labelPlace);
        label.Wraps = false;
        button.Object.Add(new ReadingSide { Places = [(picture.Widget, iconPlace), (label.Widget, labelPlace)] });
        _tabs.Add(index, (page.Hidden().Animated().Object, button, label));
    }

    public UIItemGlobalControl ToControl() => new()
    {
        Classes = [.. _tabs.Values.Select(tab => tab.Page)],
        ListBttnClasses = [.. _tabs.Values.Select(tab => tab.Button)],
        ListOfTexts = [.. _tabs.Values.Select(tab => tab.Label)],
        ColorForListText = [Ink.Parchment, Ink.Sepia],
    };
}
