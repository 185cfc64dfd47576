namespace Lanterndeep.Game.Shell;

/// <summary>The start screen's card: the next level, the progress through it and the saved health.</summary>
public sealed class CharacterUIManager : Component
{
    private const float FullHealth = 100;

    public required Label LevelText { get; init; }

    public required Slider Progress { get; init; }

    /// <summary>Shows the saved health.</summary>
    public required Slider Energy { get; init; }

    protected override void OnStart()
    {
        var shown = DontDestroyElements.LevelLast + 1;
        LevelText.Text = shown > 0 ? $"{shown}" : "★";
        Progress.Max = 1;
        Progress.Value = Maths.Clamp01(Prefs.GetFloat(PrefKeys.ProgressCompleted));
        Energy.Value = Prefs.GetFloat(PrefKeys.Health, FullHealth);
    }
}
