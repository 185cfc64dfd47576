namespace Lanterndeep.Game.Shell;

/// <summary>Fades the light on its object out, and then off, while nobody is near enough to see it.</summary>
public sealed class LightManipulate : Component
{
    private const float IntensityPerSecond = 0.25f;

    private Light? _light;
    private float _fullIntensity;

    public bool CanView { get; set; } = true;

    protected override void OnStart()
    {
        _light = Object.Find<Light>();
        _fullIntensity = _light?.Intensity ?? 0;
    }

    protected override void OnFrame()
    {
        if (!_light.IsAlive || (CanView && _light.Intensity >= _fullIntensity))
            return;
        _light.Intensity = Maths.MoveTowards(_light.Intensity, CanView ? _fullIntensity : 0, IntensityPerSecond * Time.Delta);
        if (CanView || _light.Intensity == 0)
            _light.Enabled = CanView;
    }
}
