namespace Lanterndeep.Game.Devices;

/// <summary>A pan: seats the weight that is dropped in its volume, and shows whether that is too light, too heavy or its own.</summary>
public sealed class ScaleTriggerControl : Component
{
    private const int NoWeight = -1;
    private const float VerdictDelay = 0.1f;

    private Routine? _judging;

    public required ScaleControl Scale { get; init; }

    /// <summary>The number of this pan, and so of its own weight.</summary>
    public required int Current { get; init; }

    /// <summary>The number of the weight on the pan.</summary>
    public int Triggered { get; private set; } = NoWeight;

    /// <summary>The weight on the pan.</summary>
    public SceneObject? Parented { get; private set; }

    /// <summary>A weight has come to lie on the pan.</summary>
    public Action? CallOnTrigger { get; set; }

    /// <summary>Seats a weight. A pan holds one, so any other goes back to the shelf.</summary>
    public void Move(SceneObject other)
    {
        if (Scale.NumberOf(other) is not { } number)
            return;
        Scale.PanUnder(other)?.Empty();
        if (Parented is not null)
            Scale.MoveToStartPos(Triggered);

        (Triggered, Parented) = (number, other);
        other.Position = Object.Position;
        CallOnTrigger?.Invoke();
        CheckScale();
    }

    public void CheckScale()
    {
        _judging?.Stop();
        _judging = StartRoutine(WaitCheck());
    }

    public void CompleteDirect() => Object.Get<Collider>().Enabled = false;

    protected override void OnContactEnter(Collider other) => OnContactStay(other);

    protected override void OnContactStay(Collider other)
    {
        if (other.Object != Parented && Scale.IsDropped(other.Object) && Scale.PanNearest(other.Object) == this)
            Move(other.Object);
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.Object == Parented && other.Object == Scale.HitPoint)
            Empty();
    }

    protected override void OnAfterFrame()
    {
        // The weight rides up and down with the pan, unless the pointer has it.
        if (Triggered != Current && Parented is { } weight && !(Scale.Clicked && Scale.HitPoint == weight))
            weight.Position = Object.Position;
    }

    private void Empty()
    {
        _judging?.Stop();
        (Triggered, Parented) = (NoWeight, null);
        Scale.PlayAnim(Current, ScaleAnimator.TooLight);
    }

    private IEnumerable<Wait> WaitCheck()
    {
        yield return Wait.Seconds(VerdictDelay);
        if (Triggered != Current)
        {
            Scale.PlayAnim(Current, Triggered > Current ? ScaleAnimator.TooHeavy : ScaleAnimator.TooLight);
            yield break;
        }

        Scale.PlayAnim(Current, ScaleAnimator.Level);
        Scale.CompletedPart(Current);
        CompleteDirect();
        Scale.CheckAllParts();
    }
}
