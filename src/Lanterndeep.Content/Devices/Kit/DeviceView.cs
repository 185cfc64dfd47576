namespace Lanterndeep.Content.Devices;

/// <summary>Keeps the character out of the picture while the camera beside this component looks past it at a device.</summary>
public sealed class DeviceView : Component
{
    /// <summary>About when the camera, on its way in or out, passes the character.</summary>
    private const float PassingSeconds = 0.3f;

    private Tween? _pending;

    protected override void OnEnable() => After(camera => camera.Mask &= ~Layers.Ignore);

    protected override void OnDisable() => After(camera => camera.Mask |= Layers.Ignore);

    private void After(Action<Camera> change)
    {
        _pending?.Cancel();
        _pending = Tweens.Call(Object, PassingSeconds, () => change(MainCamera));
    }
}
