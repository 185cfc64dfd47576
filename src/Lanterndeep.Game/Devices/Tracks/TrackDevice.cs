namespace Lanterndeep.Game.Devices;

/// <summary>A device with one part that is dragged along its local x while a clip follows. Letting go near the open end solves it.</summary>
public abstract class TrackDevice : InteractionControl
{
    private PlaneDrag _drag;

    /// <summary>The closed (x) and the open (y) end of the track.</summary>
    public required Vector2 Limits { get; init; }

    public required ClipPlayer Anim { get; init; }

    public required SceneObject ObjToMove { get; init; }

    /// <summary>How far open, up to 1; also the clip's time in seconds.</summary>
    public float Distance { get; protected set; }

    protected abstract string ClipName { get; }

    protected abstract float OpenEnough { get; }

    protected sealed override float Reach => MainCamera.Far;

    public void CheckIsFinished()
    {
        if (Distance > OpenEnough)
            CallExit(false);
    }

    protected abstract float DistanceAt(float x);

    protected override void OnOpening() => CallOnTrigger?.Invoke();

    protected override void OnPiecePressed(SceneObject piece) => _drag = new PlaneDrag(ObjToMove);

    protected override void OnPieceHeld(SceneObject piece)
    {
        var x = Math.Clamp(_drag.LocalTarget.X, Limits.X, Limits.Y);
        ObjToMove.LocalPosition = ObjToMove.LocalPosition with { X = x };
        Distance = DistanceAt(x);
        PlayFrom(Distance);
    }

    protected override void OnPieceReleased(SceneObject piece)
    {
        Anim.Stop();
        CheckIsFinished();
    }

    protected override void OnExit(bool fromStart) => EDWhatEnable(true);

    protected void PlayFrom(float seconds)
    {
        Anim.Play(ClipName);
        Anim.SetTime(ClipName, seconds);
    }
}
