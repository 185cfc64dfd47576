namespace Lanterndeep.Game.Character;

/// <summary>Switches the work camera, which holds the view while a device, a cut scene or an object event shows something.</summary>
public sealed class CameraControl : Component
{
    private const float ToBackSeconds = 0.3f;

    private static readonly Vector3 BehindShoulder = new(0.25f, 1.76f, -1.55f);

    private SceneObject? _follow;
    private SceneObject? _lookAt;

    public static CameraControl? instance => Instances.Find<CameraControl>();

    public OrbitViewpoint? RotateCam { get; init; }

    public SceneObject? WorkCam { get; init; }

    public void UnlockCamera() => WorkCam?.SetActive(true);

    /// <summary>Gives the view back after <paramref name="time"/> seconds. Does nothing while the orbit camera is inactive.</summary>
    public void LockCamera(float time)
    {
        if (RotateCam is { Object.IsActive: true })
            StartRoutine(WaitLockCamera(time));
    }

    public void SetCameraToBack()
    {
        if (RotateCam is null)
            return;
        RotateCam.Follow = null;
        Tweens.MoveLocal(RotateCam.Object, BehindShoulder, ToBackSeconds).Then(() => (RotateCam.Follow, RotateCam.LookAt) = (_follow, _lookAt));
    }

    protected override void OnCreate() => Instances.Claim(this);

    protected override void OnStart() => (_follow, _lookAt) = (RotateCam?.Follow, RotateCam?.LookAt);

    private IEnumerable<Wait> WaitLockCamera(float time)
    {
        yield return Wait.Seconds(time);
        WorkCam?.SetActive(false);
    }
}
