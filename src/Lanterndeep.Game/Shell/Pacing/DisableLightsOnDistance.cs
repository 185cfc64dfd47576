namespace Lanterndeep.Game.Shell;

/// <summary>Tells each fading light of the scene whether the camera or the character is near it.</summary>
public sealed class DisableLightsOnDistance : Component
{
    private List<LightManipulate> _lights = [];

    public float distanceThreshold { get; init; } = 50;

    /// <summary>The character: the level's own, unless another is given.</summary>
    public SceneObject? playerController { get; set; }

    protected override void OnStart()
    {
        _lights = Object.Scene.Root.FindAll<LightManipulate>();
        playerController ??= InstanceManager.instance?.CharacterMng.CharacterTransform;
    }

    protected override void OnFrame()
    {
        if (!playerController.IsAlive)
            return;
        var camera = MainCamera.Object;
        foreach (var light in _lights)
            light.CanView = IsNear(light, camera) || IsNear(light, playerController);
    }

    private bool IsNear(LightManipulate light, SceneObject viewer) => Vector3.Distance(light.Object.Position, viewer.Position) <= distanceThreshold;
}
