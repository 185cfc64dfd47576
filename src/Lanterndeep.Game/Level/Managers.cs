namespace Lanterndeep.Game.Level;

/// <summary>Short names for the managers of the level that is loaded, for use with <c>using static</c>.</summary>
public static class Managers
{
    public static UiManager UIMng => Registry.UIMng;

    public static ValueManager ValueMng => Registry.ValueMng;

    public static InventoryManager InventoryMng => Registry.InventoryMng;

    public static HintsManager HintMng => Registry.HintMng;

    public static HintDetector HintDetect => Registry.HintDetect;

    public static ChoiceCharacter CharacterMng => Registry.CharacterMng;

    public static FreeLookCameraUI OnScreenControls => Registry.FreeLookCameraUI;

    public static ProgressControl LevelProgress => Registry.ProgressControl;

    public static bool FirstPerson => !DontDestroyElements.ThirdPerson;

    private static InstanceManager Registry => Instances.Get<InstanceManager>();

    /// <summary>Plays a clip of the global list; see <see cref="SoundIndex"/>.</summary>
    public static void PlaySound(int index) => SoundManager.instance?.PlaySound(index);

    public static void ShowTopBar() => CoinManager.instance?.SetBttns(CurrencyIndex.All);
}
