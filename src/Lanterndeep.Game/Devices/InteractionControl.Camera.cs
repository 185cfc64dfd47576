namespace Lanterndeep.Game.Devices;

// Handing the view to the device and back. The waits are in real time.
public abstract partial class InteractionControl
{
    private const float FirstPersonSettleSeconds = 0.2f;
    private const float ShortestLock = 0.1f;
    private const float LongestLock = 2;

    private Routine? _handOver;

    /// <summary>The device's own view. In first person it is used only if there is no <see cref="GlobalItem.Aim"/>.</summary>
    public SceneObject Camera { get; set; } = null!;

    public float DelayCamera { get; set; }

    /// <summary>How long the view stays on the device once it is solved.</summary>
    public float CameraBack { get; set; }

    /// <summary>Takes the view or gives it back; <paramref name="overridee"/>, if above 0, stands in for <see cref="CameraBack"/>.</summary>
    public void EDCamera(bool i, float overridee)
    {
        _handOver?.Stop();
        _handOver = StartRoutine(WaitEDCamera(i, overridee));
    }

    public IEnumerable<Wait> WaitEDCamera(bool i, float overridee) => i ? WaitTakeView() : WaitReturnView(overridee);

    public void MoveCam(SceneObject pos, float time)
    {
        Tweens.Move(Camera, pos.Position, time).Eased(Ease.InOutSine);
        Tweens.Rotate(Camera, pos.Rotation, time).Eased(Ease.InOutSine);
    }

    private IEnumerable<Wait> WaitTakeView()
    {
        InteractionEnabled = true;
        if (!FirstPerson)
            CameraControl.instance?.UnlockCamera();
        if (DelayCamera > 0)
            yield return Wait.RealSeconds(DelayCamera);
        UIMng.EDMiniMapGameobject(false);

        if (FirstPerson)
        {
            yield return Wait.RealSeconds(FirstPersonSettleSeconds);
            CharacterMng.SetHideTool(true);
            CharacterMng.EDAim(true, Aim);
            CharacterGlobalPrefs.JoystickEnabled &= Aim is null;
        }

        Camera.SetActive(!FirstPerson || Aim is null);
    }

    private IEnumerable<Wait> WaitReturnView(float overridee)
    {
        InteractionEnabled = false;
        var seconds = CameraBack > 0 && overridee > 0 ? overridee : CameraBack;
        if (seconds > 0)
            yield return Wait.RealSeconds(seconds);
        if (!FirstPerson)
            CameraControl.instance?.LockCamera(Math.Clamp(seconds, ShortestLock, LongestLock));
        UIMng.EDMiniMapGameobject(true);

        if (FirstPerson)
        {
            yield return Wait.RealSeconds(FirstPersonSettleSeconds);
            CharacterMng.SetHideTool(false);
            CharacterMng.EDAim(false);
        }

        Camera.SetActive(false);
    }
}
