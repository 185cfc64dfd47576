namespace Lanterndeep.Game.Shell;

/// <summary>Choosing one out of a row of pages or buttons. An index outside the list chooses none.</summary>
public static class WidgetLists
{
    public static void ShowOnly(this IReadOnlyList<SceneObject> pages, int shown)
    {
        for (var i = 0; i < pages.Count; i++)
        {
            if (i != shown)
                pages[i].SetActive(false);
        }

        pages.ElementAtOrDefault(shown)?.SetActive(true);
    }

    /// <summary>Makes every button clickable except the chosen one.</summary>
    public static void MarkChosen(this IReadOnlyList<Button> buttons, int chosen)
    {
        for (var i = 0; i < buttons.Count; i++)
            buttons[i].Interactable = i != chosen;
    }
}
