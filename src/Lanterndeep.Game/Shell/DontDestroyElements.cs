namespace Lanterndeep.Game.Shell;

/// <summary>The state that all scenes share, and the routine that shows and hides animated panels. Whoever changes a value saves it.</summary>
public sealed class DontDestroyElements : Component
{
    private const float ExitSecondsWithoutClip = 0.5f;
    private const float LowResolution = 0.66f;

    [field: ThreadStatic]
    public static string Language { get => field ?? TextManager.DefaultLanguage; set; }

    /// <summary>The graphics slider: 0 draws the 3D view at a reduced resolution, 1 at the window's own.</summary>
    [field: ThreadStatic]
    public static int GraphicQuality
    {
        get;
        set
        {
            field = value;
            Screen.ResolutionScale = value > 0 ? 1 : LowResolution;
        }
    }

    [field: ThreadStatic]
    public static bool InShop { get; set; }

    /// <summary>The next level to play.</summary>
    [field: ThreadStatic]
    public static int LevelLast { get; set; }

    [field: ThreadStatic]
    public static int LevelCurrent { get; set; }

    /// <summary>Whether the tutorial is running.</summary>
    [field: ThreadStatic]
    public static bool Tutorial { get; set; }

    /// <summary>Spaces the adverts that follow a declined double-diamond offer.</summary>
    [field: ThreadStatic]
    public static int CountAds { get; set; }

    [field: ThreadStatic]
    public static bool ThirdPerson { get; set; }

    public static void GetPrefs()
    {
        var level = Prefs.GetInt(PrefKeys.LevelCurrent, SceneNames.FirstLevel);
        LevelLast = LevelCurrent = Math.Clamp(level, SceneNames.FirstLevel, SceneNames.LastLevel);
        Language = Prefs.GetText(PrefKeys.Language, TextManager.DefaultLanguage);
        if (Language != TextManager.DefaultLanguage && !TextManager.HasLanguage(Language))
        {
            Log.Warning($"There is no language \"{Language}\"; the texts are in \"{TextManager.DefaultLanguage}\".");
            Language = TextManager.DefaultLanguage;
        }

        GraphicQuality = Prefs.GetInt(PrefKeys.GraphicQuality, 1);
        ThirdPerson = Prefs.GetInt(PrefKeys.ThirdPersonView) != 0;
    }

    /// <summary>
    /// Shows a panel with its "Enter" state, or hides it after its "Exit" state, and then calls back. All waits are in real time.
    /// Hiding a panel that is not active does nothing, and does not call back.
    /// </summary>
    public static IEnumerable<Wait> WaitCallPanel(SceneObject panel, bool show, float animatorSpeed, Action? call = null, float delay = 0)
    {
        if (!show && !panel.IsActive)
            yield break;
        if (delay > 0)
            yield return Wait.RealSeconds(delay);

        var animation = panel.Get<StateMachine>();
        animation.Speed = animatorSpeed;
        if (show)
        {
            panel.SetActive(true);
            if (panel.IsActive)
                animation.Play("Enter");
        }
        else
        {
            animation.Play("Exit");
            var length = GetAnimationLength(animation, "Exit");
            yield return Wait.RealSeconds((length > 0 ? length : ExitSecondsWithoutClip) / animatorSpeed);
            panel.SetActive(false);
        }

        call?.Invoke();
    }

    /// <summary>In seconds; 0, with a warning, when there is no such clip.</summary>
    public static float GetAnimationLength(StateMachine? animation, string clip)
    {
        var length = animation?.LengthOf(clip);
        if (length is null)
            Log.Warning($"Animation clip '{clip}' not found!");
        return length ?? 0;
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        GetPrefs();
    }
}
