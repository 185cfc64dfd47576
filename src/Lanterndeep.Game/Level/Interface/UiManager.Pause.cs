/*
 * Opens and closes the pause panel and the big map, both by the same path: HoldPause and EDPanel
 * to open, CloseAndResume to close. Each opens only from State.Play, while closing is not checked.
 * Sliders act on the live settings as they move, and SaveSettings runs when the pause closes or
 * when GoToMain leaves from it.
 */
namespace Lanterndeep.Game.Level;

// The pause panel with its settings, and the big map.
public sealed partial class UiManager
{
    private const float MapSpeed = 5;

    /// <summary>
    /// True from losing focus until it comes back, so a focus event with no loss before it opens no
    /// pause.
    /// </summary>
    private bool _outFocus;

    /// <summary>Its first slider is the sensitivity.</summary>
    public required SceneObject PausePanel { get; init; }

    /// <summary>The interface volume, then the music and game volume.</summary>
    public required IReadOnlyList<Slider> ListOfSliders { get; init; }

    public required SceneObject MapPanel { get; init; }

    /// <summary>Whatever draws the big map; on only while the map is open.</summary>
    public required SceneObject MaxMapCamera { get; init; }

    public required SceneObject MiniMapGameobject { get; init; }

    /// <summary>The minimap's pointer towards the goal.</summary>
    public required SceneObject CursorMiniMap { get; init; }

    private static SoundManager Sound => Instances.Get<SoundManager>();

    public void EDPause(bool i)
    {
        if (!i)
        {
            CloseAndResume(PausePanel);
            // Saved before EDPanelMusic(false) brings the sounds of the mine back.
            SaveSettings();
            PlaySound(SoundIndex.Click);
            EDPanelMusic(false);
        }
        else if (DefaultState == State.Play)
        {
            HoldPause(PausePanel);
            EDPanel(PausePanel, true);
            // Goes by the order of sliders inside the panel; another slider placed first would
            // receive the sensitivity instead.
            PausePanel.FindAll<Slider>()[0].Value = CharacterGlobalPrefs.SensitivityCamera;
            PlaySound(SoundIndex.Click);
            RefreshSliders();
            EDPanelMusic(true);
        }
    }

    public void SetSensitivity(float value) =>
        CharacterGlobalPrefs.SensitivityCamera = Math.Clamp(value, CharacterGlobalPrefs.MinSensitivity, CharacterGlobalPrefs.MaxSensitivity);

    /// <summary>The mine stays muted under the pause; it gets the new level when the pause closes.</summary>
    public void UpdateMusicSlider(float decibels)
    {
        SettingsManager.SetMusicLevel(decibels);
        Log.Debug($"{decibels}");
    }

    public void UpdateSFXSlider(float decibels) => SettingsManager.UpdateSFXSlider(decibels);

    public void RefreshSliders()
    {
        ListOfSliders[1].Value = SoundManager.SoundFloat;
        ListOfSliders[0].Value = SoundManager.UiFloat;
    }

    public void SaveSound() => SettingsManager.SaveSound();

    public void EDMap(bool i)
    {
        if (i && DefaultState != State.Play)
            return;
        PlaySound(SoundIndex.Click);
        EDMiniMapGameobject(!i);
        if (i)
        {
            MaxMapCamera.SetActive(true);
            HoldPause(MapPanel);
            EDPanel(MapPanel, true, speed: MapSpeed);
        }
        else
        {
            // The camera goes off in the callback, not right away, so that closing the panel does
            // not begin by blanking the map.
            CloseAndResume(MapPanel, () => MaxMapCamera.SetActive(false), MapSpeed);
        }
    }

    public void EDMiniMapGameobject(bool i) => MiniMapGameobject.SetActive(i);

    public void EDCursorMiniMap(bool i)
    {
        CursorMiniMap.SetActive(i);
        // Hiding the pointer stops the following, but showing it never starts it: with true,
        // CanFollow keeps the value it had.
        MiniMapFollow.CanFollow &= i;
    }

    public void SetObjectToFollow(SceneObject goal)
    {
        EDCursorMiniMap(true);
        MiniMapFollow.instance?.SetObjectToFollow(goal);
    }

    public void SetRotation(float degrees) => CursorMiniMap.LocalRotation = Angles.Euler(0, 0, degrees);

    protected override void OnFocusChanged(bool focused)
    {
        if (focused && _outFocus)
            EDPause(true);
        _outFocus = !focused;
    }

    protected override void OnFrame()
    {
        // Reacts to the release of the button and only ever opens; in a state other than Play,
        // EDPause ignores the call.
        if (Input.ButtonWentUp("Cancel"))
            EDPause(true);
    }

    /// <summary>Trades the sounds of the mine for the theme, or back.</summary>
    private static void EDPanelMusic(bool on)
    {
        Sound.PlayBg(on ? 0 : -1);
        if (on)
            Sound.MuteAllGameplaySounds();
        else
            Sound.UpdateSoundFloat();
    }

    /// <summary>
    /// SetSensitivity changes only the value in memory, so a new sensitivity reaches the
    /// preferences here.
    /// </summary>
    private void SaveSettings()
    {
        Prefs.SetFloat(PrefKeys.Sensitivity, CharacterGlobalPrefs.SensitivityCamera);
        SaveSound();
    }
}
