namespace Lanterndeep.Game.Character;

/// <summary>Shows the health, warns when it falls, and carries the level's number.</summary>
public sealed class HealthBar : Component
{
    private const float Healthy = 70;
    private const float Low = 30;
    private const float HealVolume = 0.2f;
    private const float HealGlowSeconds = 2;
    private const float FlashSeconds = 1.5f;

    private float _lastHealth;
    private float _staminaValue;
    private Color _default;
    private Routine? _flash;
    private int _easing;

    public required SceneObject HealthLow { get; init; }

    /// <summary>The flash over the whole screen at a blow.</summary>
    public required SceneObject HealthLowFullScreen { get; init; }

    public required Label LevelText { get; init; }

    public required Picture Fill { get; init; }

    /// <summary>A second bar that runs ahead of the first.</summary>
    public required Picture Stamina { get; init; }

    public required Label HowMuchText { get; init; }

    /// <summary>Healthy, hurt, low.</summary>
    public required IReadOnlyList<Color> ColorsSet { get; init; }

    public required SoundSource AudioSrc { get; init; }

    public required Picture HlObj { get; init; }

    public required IReadOnlyList<Color> ListOfHlColors { get; init; }

    public void SetHowMuch(float i, bool PlaySound)
    {
        if (PlaySound)
        {
            AudioSrc.Volume = HealVolume;
            AudioSrc.Play();
            SetHlBttn(0, HealGlowSeconds);
        }

        // A new value takes over from an easing still under way, which would otherwise fight it for the fill and cut a newer heal's sound short.
        Tweens.Cancel(_easing);
        _easing = Tweens.Value(Object, Fill.Fill, i / ValueManager.FullHealth, 1, amount => Fill.Fill = amount).Then(AudioSrc.Stop).Id;
        HowMuchText.Text = $"{MathF.Round(i)}";
        _default = ColorsSet[i > Healthy ? 0 : i > Low ? 1 : 2];
        SetStamina(i);
        SetHealthLow(i);
        EDFlash(i < _lastHealth);
        _lastHealth = i;
    }

    public void SetHealthLow(float i) => HealthLow.SetActive(i <= Low);

    public void SetHlBttn(int i, float time) => StartRoutine(WaitHighlight(i, time));

    public void SetStamina(float i) => _staminaValue = i;

    protected override void OnStart()
    {
        _default = ColorsSet[0];
        LevelText.Text = JsonManager.Level >= 0 ? $"{JsonManager.Level + 1}" : "★";
    }

    protected override void OnFrame()
    {
        Stamina.Fill = Maths.Lerp(Stamina.Fill, _staminaValue / ValueManager.FullHealth, 0.1f);
        if (Vector4.DistanceSquared(Fill.Color.Rgba, _default.Rgba) >= 1e-10f)
            Fill.Color = Color.Lerp(Fill.Color, _default, 2 * Time.Delta);
    }

    private void EDFlash(bool shown)
    {
        if (!shown)
        {
            _flash?.Stop();
            HealthLowFullScreen.SetActive(false);
        }
        else if (_flash is not { IsRunning: true })
        {
            _flash = StartRoutine(HealthLowFullScreen.ShowFor(Wait.RealSeconds(FlashSeconds)));
        }
    }

    private IEnumerable<Wait> WaitHighlight(int color, float seconds)
    {
        HlObj.Color = ListOfHlColors[color];
        return HlObj.Object.ShowFor(Wait.Seconds(seconds));
    }
}
