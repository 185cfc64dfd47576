namespace Lanterndeep.Content.Devices;

/// <summary>A candle's flame, which catches with a flare and a hiss when it is lit in play.</summary>
internal sealed class Kindling : Component
{
    private const float CatchSeconds = 0.35f;

    private bool _isQuiet;

    public required SoundSource Catch { get; init; }

    /// <summary>Shows the flame as it has burned since before the level loaded.</summary>
    public void ShowBurning()
    {
        _isQuiet = true;
        Object.SetActive(true);
    }

    protected override void OnEnable()
    {
        if (_isQuiet)
            return;
        Catch.Play();
        Tweens.Value(Object, 0, 1, CatchSeconds, t => Object.LocalScale = new Vector3(float.Lerp(0.2f, 1, t) * (1 + 0.6f * float.SinPi(t))));
    }
}
