/*
 * Plays a camera flight, then records it as done and shows the objects that it unlocks. Contact
 * reaches WaitCam through CallCam, which lets only the first call pass. WaitCam takes the
 * interface, the control and the camera away in turn and gives them all back before CallOnEnd. A
 * later load that finds the record skips the flight and only shows the objects.
 */
namespace Lanterndeep.Game.Level;

/// <summary>A camera flight that plays once, when the character walks into its volume.</summary>
public sealed class CinematicCutScenes : GlobalItem
{
    private const float SettleSeconds = 0.2f;
    private const float StingLeadSeconds = 4;
    private const float BackSeconds = 1;

    /// <summary>
    /// Set when the flight starts. The record is written only after it, so it could not stop a
    /// second contact during the flight.
    /// </summary>
    private bool _collected;

    /// <summary>The cut scene's camera; its clip "Enter", if it has one, sets the length.</summary>
    public required SceneObject Cam { get; init; }

    public List<SceneObject> ObjectsCollectOnComplete { get; init; } = [];

    public Action? CallOnStart { get; set; }

    public Action? CallOnEnd { get; set; }

    protected override string KeyPrefix => "Cinematic";

    public void CallCam()
    {
        if (_collected)
            return;
        _collected = true;
        StartRoutine(WaitCam(0));
    }

    public void EDObjects(bool i) => ObjectsCollectOnComplete.SetActive(i);

    /// <summary>
    /// Does not look at _collected itself: a caller that runs it directly, to use the delay, must
    /// see to it that it runs once.
    /// </summary>
    public IEnumerable<Wait> WaitCam(float delay)
    {
        CallOnStart?.Invoke();
        EDInterface(false);
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        CharacterGlobalPrefs.CanControl = false;
        if (FirstPerson)
            yield return Wait.RealSeconds(SettleSeconds);

        CameraControl.instance?.UnlockCamera();
        Cam.SetActive(true);
        if (Cam.Find<ClipPlayer>() is { } flight && flight.LengthOf("Enter") is { } seconds)
        {
            flight.Play("Enter");
            // The sound starts 4 seconds before the clip ends: at 6 for a clip of 10 seconds, and
            // at once for one of 3.
            SoundManager.instance?.PlayDelayed(SoundIndex.Discovery, MathF.Max(seconds - StingLeadSeconds, 0));
            yield return Wait.Seconds(seconds);
        }

        Cam.SetActive(false);
        CameraControl.instance?.LockCamera(BackSeconds);
        CharacterGlobalPrefs.CanControl = true;
        EDInterface(true);
        RecordDone();
        EDObjects(true);
        CallOnEnd?.Invoke();
    }

    protected override void OnEnable()
    {
        ReadJson();
        if (!Data.IsCollected)
            return;
        // Neither CallOnStart nor CallOnEnd runs on this path, so what must survive a load belongs
        // in ObjectsCollectOnComplete.
        EDObjects(true);
        Object.SetActive(false);
    }

    protected override void OnPlayerEnter(Collider player) => CallCam();

    private static void EDInterface(bool shown)
    {
        UIMng.EDMiniMapGameobject(shown);
        CharacterMng.EDJoyStick(shown);
    }
}
