namespace Lanterndeep.Game.Shell;

/// <summary>The choice of view that the start screen and the settings both offer: 0 is first person, 1 third person.</summary>
internal static class PerspectiveChoice
{
    public static int Saved => Prefs.GetInt(PrefKeys.ThirdPersonView) == 0 ? 0 : 1;

    public static void Choose(int view, IReadOnlyList<Button> buttons)
    {
        Prefs.SetInt(PrefKeys.ThirdPersonView, view);
        Prefs.Save();
        DontDestroyElements.ThirdPerson = view != 0;
        SoundManager.instance?.PlaySound(SoundIndex.Click);
        buttons.MarkChosen(view);
    }
}
