namespace Lanterndeep.Content.Screens;

/// <summary>
/// The sliders that the settings and the pause panel have in common, so that their ranges agree with each other and with what the
/// game accepts.
/// </summary>
public static class SettingSliders
{
    /// <summary>Just below the quietest level that is heard, so that the slider's end is silence.</summary>
    private const float SilentEnd = -30;

    public static Slider AddVolumeSlider(this Component parent, string name, Place place, Action<float>? changed = null) =>
        parent.AddSlider(name, place, SilentEnd, 0, changed);

    public static Slider AddSensitivitySlider(this Component parent, string name, Place place, Action<float>? changed = null) =>
        parent.AddSlider(name, place, CharacterGlobalPrefs.MinSensitivity, CharacterGlobalPrefs.MaxSensitivity, changed);
}
