namespace Lanterndeep.Game.Shell;

/// <summary>Tabs: parallel lists of pages, buttons and labels, any of which may be empty.</summary>
public sealed class UIItemGlobalControl
{
    public IReadOnlyList<SceneObject> Classes { get; init; } = [];

    public IReadOnlyList<Button> ListBttnClasses { get; init; } = [];

    public IReadOnlyList<Label> ListOfTexts { get; init; } = [];

    /// <summary>The colour of a label, then that of the chosen tab's label.</summary>
    public IReadOnlyList<Color> ColorForListText { get; init; } = [];

    public void GoToClass(int tab)
    {
        Classes.ShowOnly(tab);
        ListBttnClasses.MarkChosen(tab);
        for (var i = 0; i < ListOfTexts.Count; i++)
            ListOfTexts[i].Color = ColorForListText[i == tab ? 1 : 0];
    }
}
