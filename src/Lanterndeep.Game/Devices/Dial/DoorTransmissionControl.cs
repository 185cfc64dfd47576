namespace Lanterndeep.Game.Devices;

/// <summary>
/// A dial that aims a slider's track, and a slider that is pushed out along it into a target. The dial is locked while the slider is
/// out. Solved when the slider is let go after it has reached every target.
/// </summary>
public sealed class DoorTransmissionControl : InteractionControl
{
    public const string DialName = "RotateElement";
    public const string SliderName = "MoveElement";

    /// <summary>A slider let go no further out than this springs home.</summary>
    public const float HomeReach = 0.02f;

    private const int NoState = -1;
    private const float SnapDegrees = 15;
    private const float SnapSeconds = 0.1f;
    private const float DegreesPerTravel = 10;
    private const float DialFollow = 0.4f;

    private readonly SlideSound _slideSound = new();
    private readonly SlideSound _turnSound = new(leastMovement: 5);
    private PlaneDrag _drag;

    public required IReadOnlyList<TransmissionState> TransmissionStates { get; init; }

    /// <summary>The dial.</summary>
    public required SceneObject RotatePart { get; init; }

    /// <summary>The slider; its parent is the track.</summary>
    public required SceneObject MovePart { get; init; }

    public MeshView? Mesh { get; init; }

    public IReadOnlyList<Material> ListMats { get; init; } = [];

    public float YMaxLimit { get; init; } = 0.0379f;

    /// <summary>The dial has been let go on a setting.</summary>
    public Action? CallOnSnap { get; init; }

    /// <summary>The index of the dial's setting, or -1 between settings.</summary>
    public int WhatIsEnabled { get; private set; } = NoState;

    /// <summary>The clockwise angle that the dial turns towards while it is held.</summary>
    public float MousePos { get; private set; }

    protected override IEnumerable<Collider> PieceColliders => [RotatePart.Get<Collider>(), MovePart.Get<Collider>()];

    public void SetMat(int i)
    {
        if (i < ListMats.Count)
            Mesh?.Material = ListMats[i];
    }

    protected override void OnOpening() => CheckRotation();

    /// <summary>Opened again with the slider still out, the dial stays locked until the slider is home.</summary>
    protected override void Arm()
    {
        base.Arm();
        RotatePart.Get<Collider>().Enabled = MovePart.LocalPosition.Y <= HomeReach;
    }

    protected override IEnumerable<Wait> AfterHintOffer()
    {
        SetMat(0);
        yield break;
    }

    protected override void OnExit(bool fromStart) => SetMat(0);

    protected override void OnClosed() => AudioSrc?.Pause();

    protected override void OnPiecePressed(SceneObject piece)
    {
        _drag = new PlaneDrag(piece);
        _slideSound.Grab(piece.LocalPosition);
        _turnSound.Grab(piece.EulerAngles);
    }

    protected override void OnPieceHeld(SceneObject piece)
    {
        if (piece == RotatePart)
            TurnDial();
        else if (piece == MovePart && WhatIsEnabled != NoState)
            PushSlider();
    }

    protected override void OnPieceReleased(SceneObject piece)
    {
        if (piece == RotatePart && CheckRotation())
            CallOnSnap?.Invoke();
        else if (piece == MovePart && WhatIsEnabled != NoState)
            CheckAllTriggers();
    }

    private void TurnDial()
    {
        MousePos += Input.Axis("Mouse X") * DegreesPerTravel;
        RotatePart.LocalRotation = Quaternion.Lerp(RotatePart.LocalRotation, Angles.Euler(0, 0, -MousePos), DialFollow);
        _turnSound.Follow(AudioSrc, RotatePart.EulerAngles);
    }

    private void PushSlider()
    {
        MovePart.LocalPosition = Vector3.UnitY * Math.Clamp(_drag.LocalTarget.Y, 0, YMaxLimit);
        _slideSound.Follow(AudioSrc, MovePart.LocalPosition);
    }

    /// <summary>Snaps the dial to the first setting within reach and aims the track; false if there is none.</summary>
    private bool CheckRotation()
    {
        var angle = RotatePart.EulerAngles.Z;
        WhatIsEnabled = NoState;
        foreach (var (index, state) in TransmissionStates.Index())
        {
            // Measured the short way round: a dial turned to 355 degrees stands five from a setting at 0, and snaps to it.
            if (MathF.Abs(Angles.Delta(angle, state.RotateZ)) > SnapDegrees)
                continue;
            Tweens.RotateLocal(RotatePart, Angles.Euler(0, 0, state.RotateZ), SnapSeconds);
            Tweens.RotateLocal(MovePart.Parent!, Angles.Euler(0, 0, state.PointToGo), SnapSeconds);
            WhatIsEnabled = index;

            // The next turn starts from the setting that shows, not from where this one was let go.
            MousePos = -state.RotateZ;
            return true;
        }

        return false;
    }

    private void CheckAllTriggers()
    {
        // A quick push may be over before the next physics step has seen it.
        Physics.UpdateContacts();

        if (TransmissionStates.Any(state => state.IsTriggered))
        {
            var isHome = MovePart.LocalPosition.Y <= HomeReach;
            if (isHome)
                Tweens.MoveLocalY(MovePart, 0, SnapSeconds);
            RotatePart.Get<Collider>().Enabled = isHome;
        }
        else
        {
            CallExit(false);
        }

        _slideSound.Release(AudioSrc);
        if (TransmissionStates is [{ IsTriggered: false }, ..])
            SetMat(1);
    }
}
