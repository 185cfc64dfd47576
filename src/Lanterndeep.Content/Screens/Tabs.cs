namespace Lanterndeep.Content.Screens;

/// <summary>Collects pages and their buttons by tab index, whatever the order in which they stand on the screen.</summary>
internal sealed class Tabs(Widget row, float buttonWidth)
{
    private readonly SortedList<int, (SceneObject Page, Button Button, Label Label)> _tabs = [];

    public void Add(int index, string key, Sprite icon, Widget page)
    {
        var height = row.Size.Y;
        var button = row.AddChoice(key, Place.Center(buttonWidth, height), null);
        button.AddPicture(icon, Place.At(Anchor.Left, 24, 0, height * 0.56f, height * 0.56f), name: "Icon");
        var label = button.AddText(key, Place.Fill(height * 0.56f + 28, 4, 24, 6));
        label.Wraps = false;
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
