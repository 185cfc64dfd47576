namespace Lanterndeep.Game.Devices;

/// <summary>Wheels that turn under a drag and settle on a step; solved when each stands as its reference wheel does.</summary>
public abstract class WheelDevice : InteractionControl
{
    protected const float DegreesPerAxisUnit = 10;

    private const float Following = 0.4f;
    private const float CheckDelay = 0.05f;
    private const int ClickClip = 0;

    private Quaternion _lastRot;
    private bool _playedAudio;
    private bool _isUnsettled;

    public required SceneObject CaseForWheels { get; init; }

    /// <summary>Holds an unseen twin of each wheel, in the same place and turned to the combination.</summary>
    public required SceneObject CaseForGoodWheels { get; init; }

    public required AudioPlayObject Audio { get; init; }

    /// <summary>The drag value from which each wheel is next taken, in degrees.</summary>
    public float[] MousePos { get; private set; } = [];

    /// <summary>The index of the wheel that was taken last.</summary>
    protected int CurrentItem { get; private set; }

    /// <summary>How far a wheel turns from one click to the next.</summary>
    protected abstract float ClickDegrees { get; }

    protected sealed override StartMoment StartsAt => StartMoment.Never;

    protected sealed override IEnumerable<Collider> PieceColliders => CaseForWheels.FindAll<Collider>();

    public void EDColls(bool z) => EDPieces(z);

    /// <summary>Settles a wheel that has been let go.</summary>
    public abstract void GetClosedPoint(SceneObject Obj);

    public void CheckAll() => Tweens.Call(Object, CheckDelay, CheckAAllWheels);

    public void CheckAAllWheels()
    {
        if (CaseForWheels.Children.Zip(CaseForGoodWheels.Children).All(pair => Matches(pair.First, pair.Second)))
            CallExit(false);
    }

    protected abstract bool Matches(SceneObject wheel, SceneObject good);

    /// <summary>Takes in this frame's pointer travel, and gives the rotation that the held wheel is drawn to.</summary>
    protected abstract Quaternion Drag();

    protected void PlayClick() => Audio.PlaySound(ClickClip);

    protected override void Prepare() => MousePos = new float[CaseForWheels.Children.Count];

    protected sealed override void Arm()
    {
        EDColls(true);
        CallOnTrigger?.Invoke();
    }

    protected override void OnPiecePressed(SceneObject wheel)
    {
        CurrentItem = wheel.SiblingIndex;
        _lastRot = wheel.LocalRotation;
        _playedAudio = _isUnsettled = true;
    }

    protected sealed override void OnPieceHeld(SceneObject wheel)
    {
        wheel.LocalRotation = Maths.Lerp(wheel.LocalRotation, Drag(), Following);
        if (_playedAudio)
        {
            _playedAudio = DegreesBetween(_lastRot, wheel.LocalRotation) <= ClickDegrees;
            return;
        }

        PlayClick();
        (_lastRot, _playedAudio) = (wheel.LocalRotation, true);
    }

    protected override void OnPieceReleased(SceneObject wheel)
    {
        _isUnsettled = false;
        GetClosedPoint(wheel);
    }

    // A key can close the device in the middle of a drag.
    protected sealed override void OnClosed()
    {
        if (_isUnsettled)
            OnPieceReleased(HitPoint!);
    }

    private static float DegreesBetween(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * Angles.ToDegrees;
}
