namespace Lanterndeep.Content.Screens;

/// <summary>Binds buttons to what they do.</summary>
internal static class ButtonWiring
{
    /// <summary>For an operation that makes no sound of its own.</summary>
    public static Action WithClick(Action action) => () =>
    {
        SoundManager.instance?.PlaySound(SoundIndex.Click);
        action();
    };

    /// <summary>Makes each button call <paramref name="choose"/> with its own index.</summary>
    public static void Choose(this IEnumerable<Button> buttons, Action<int> choose, bool clicks = true)
    {
        foreach (var (index, button) in buttons.Index())
            button.Clicked += clicks ? WithClick(() => choose(index)) : () => choose(index);
    }
}
