namespace Lanterndeep.Game.Shell;

/// <summary>The preferences that more than one component uses. Saved games depend on these spellings.</summary>
public static class PrefKeys
{
    /// <summary>0 until the intro has been seen. A start that finds it 0 wipes the preferences and the economy.</summary>
    public const string FirstTime = "FirstTime";
    public const string FirstTimePerspective = "FirstTimePerspective";
    public const string ThirdPersonView = "ThirdPersonView";
    public const string FirstTimeSaveCharPos = "FirstTimeSaveCharPos";
    public const string Tutorial = "Tutorial";
    public const string LevelCurrent = "LevelCurrent";
    public const string ProgressCompleted = "ProgressCompleted";
    public const string Health = "Health";
    public const string Language = "Language";
    public const string GraphicQuality = "CharacterFloat";
    public const string Sensitivity = "Sensitivity";
    public const string SoundFloat = "SoundFloat";
    public const string UiFloat = "UiFloat";
}
