namespace Lanterndeep.Game.Shell;

/// <summary>The settings screen. Sliders act at once, and are saved when the screen closes.</summary>
public sealed class SettingsManager : Component
{
    public const int FirstTab = 2;
    public const int ShareIndex = 4;
    public const int RewardCoins = 10;
    public const float DefaultSensitivity = 1.2f;

    private const int MusicSlider = 0;
    private const int InterfaceSlider = 1;
    private const int SensitivitySlider = 2;
    private const float QuietestDecibels = -29;

    public required UIItemGlobalControl SettingsItems { get; init; }

    /// <summary>Language codes, in the order of their buttons.</summary>
    public required IReadOnlyList<string> ListOfLang { get; init; }

    public required IReadOnlyList<Button> ListOfBttnLang { get; init; }

    public required IReadOnlyList<string> Links { get; init; }

    public required string PrivacyLink { get; init; }

    /// <summary>The level of music and gameplay, the level of the interface, and the look sensitivity.</summary>
    public required IReadOnlyList<Slider> ListOfSliders { get; init; }

    public required Slider GraphicSlider { get; init; }

    /// <summary>For each link, and at <see cref="ShareIndex"/> for sharing, the marker that shows while its reward is still to be had.</summary>
    public required IReadOnlyList<SceneObject> ListOfCollections { get; init; }

    /// <summary>First person, then third person.</summary>
    public required IReadOnlyList<Button> Perspective { get; init; }

    private int LangNumb => Math.Max(ListOfLang.ToList().IndexOf(DontDestroyElements.Language), 0);

    public static void UpdateMusicSlider(float decibels)
    {
        SetMusicLevel(decibels);
        SoundManager.instance?.UpdateSoundFloat();
    }

    /// <summary>Takes the level of music and gameplay, but applies it to the music alone, as the gameplay may be muted.</summary>
    public static void SetMusicLevel(float decibels)
    {
        SoundManager.SoundFloat = Audible(decibels);
        SoundManager.instance?.UpdateSoundBGFloat();
    }

    public static void UpdateSFXSlider(float decibels)
    {
        SoundManager.UiFloat = Audible(decibels);
        SoundManager.instance?.UpdateUIFloat();
    }

    public static void UpdateGraphicSlider(Slider slider) => DontDestroyElements.GraphicQuality = (int)MathF.Floor(slider.Value);

    public static void SaveSound()
    {
        Prefs.SetFloat(PrefKeys.SoundFloat, SoundManager.SoundFloat);
        Prefs.SetFloat(PrefKeys.UiFloat, SoundManager.UiFloat);
        Prefs.Save();
    }

    public void GoToSettingsClass(int tab) => SettingsItems.GoToClass(tab);

    public void ClickLang(int index)
    {
        var code = ListOfLang[index];
        DontDestroyElements.Language = code;
        SetLangInt(index);
        Prefs.SetText(PrefKeys.Language, code);
        Prefs.Save();
        TextManager.LoadLanguage(TextManager.FileName(code));
    }

    public void OpenCommunity(int link)
    {
        Host.OpenLink(Links[link]);
        RewardOnce(link);
    }

    public void Share()
    {
        RewardOnce(ShareIndex);
        Ads.Share();
    }

    public void OpenPrivacy() => Host.OpenLink(PrivacyLink);

    public void ClickOnPerspective(int view) => PerspectiveChoice.Choose(view, Perspective);

    protected override void OnEnable()
    {
        GoToSettingsClass(FirstTab);
        SetLangInt(LangNumb);
        RefreshSliders();
        CheckCommunityCollections();
        Perspective.MarkChosen(PerspectiveChoice.Saved);
    }

    protected override void OnDisable()
    {
        // The graphics slider is saved here too: the game reads its choice at every start, and nothing else writes it.
        Prefs.SetInt(PrefKeys.GraphicQuality, DontDestroyElements.GraphicQuality);
        SaveSensitivity();
        SaveSound();
    }

    private static float Audible(float decibels) => decibels < QuietestDecibels ? Mixer.Silent : decibels;

    /// <summary>Whether the one-time reward of a link, or at <see cref="ShareIndex"/> of sharing, has been paid.</summary>
    public static bool IsRewardTaken(int index) => Prefs.GetInt(RewardKey(index)) != 0;

    private static string RewardKey(int index) => $"Community{index}";

    private void SetLangInt(int index) => ListOfBttnLang.MarkChosen(index);

    private void RefreshSliders()
    {
        ListOfSliders[MusicSlider].Value = SoundManager.SoundFloat;
        ListOfSliders[InterfaceSlider].Value = SoundManager.UiFloat;
        ListOfSliders[SensitivitySlider].Value = Prefs.GetFloat(PrefKeys.Sensitivity, DefaultSensitivity);
        GraphicSlider.Value = DontDestroyElements.GraphicQuality;
    }

    private void CheckCommunityCollections()
    {
        for (var i = 0; i < ListOfCollections.Count; i++)
        {
            if (IsRewardTaken(i))
                ListOfCollections[i].SetActive(false);
        }
    }

    private void SaveSensitivity()
    {
        Prefs.SetFloat(PrefKeys.Sensitivity, ListOfSliders[SensitivitySlider].Value);
        Prefs.Save();
    }

    private void RewardOnce(int index)
    {
        if (IsRewardTaken(index))
            return;
        Prefs.SetInt(RewardKey(index), 1);
        Prefs.Save();
        ListOfCollections[index].SetActive(false);
        CoinManager.AdCoins(RewardCoins);
    }
}
