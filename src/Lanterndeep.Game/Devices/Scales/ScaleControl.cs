using System.Globalization;

namespace Lanterndeep.Game.Devices;

/// <summary>Weights that are dragged onto pans; solved when each lies on its own. A weight is named after its number.</summary>
public sealed class ScaleControl : InteractionControl
{
    private const float CheckDelay = 0.1f;
    private const float FadeShare = 0.2f;

    private PlaneDrag _drag;

    /// <summary>The pointer is down in an open scale device, so no pan takes anything.</summary>
    [field: ThreadStatic]
    public static bool ClickDown { get; private set; }

    public List<ScaleTriggerControl> Triggers { get; } = [];

    /// <summary>Entry i holds weight i and pan i. A higher number is heavier.</summary>
    public List<ScaleAnimator> Scales { get; } = [];

    /// <summary>The z that a dragged weight keeps. It is in the space of the weights' parent, so the device may face any way.</summary>
    public float ZAsix { get; init; }

    /// <summary>The number of the last weight taken.</summary>
    public int CurrentItem { get; private set; }

    public void ReadStartPos() => Scales.ForEach(scale => scale.SetStartPos());

    public void EDColls(bool z) => Scales.ForEach(scale => scale.EDColl(z));

    public bool CheckPartIsCompleted(int i) => Scales[i].Completed;

    public bool CheckAll() => Scales.TrueForAll(scale => scale.Completed);

    public void CompletedPart(int i) => Scales[i].SetCompleted();

    public void MoveToStartPos(int i) => Scales[i].MoveToStartPos();

    public void PlayAnim(int i, string What) => Scales[i].Anim.CrossFade(What, FadeShare);

    public void CheckAllParts()
    {
        // Closed in the moment between the last drop and its verdict, the device waits to be opened again.
        if (CheckAll() && IsOpen)
            CallExit(false);
    }

    public void CheckMoveToStart() => StartRoutine(WaitCheck(CurrentItem));

    /// <summary>The pan that holds a weight, if any does.</summary>
    public ScaleTriggerControl? PanUnder(SceneObject weight) => Triggers.Find(pan => pan.Parented == weight);

    /// <summary>Whether this is the weight last taken, let go, and not on its way home.</summary>
    internal bool IsDropped(SceneObject weight) => !ClickDown && weight == HitPoint && !Tweens.IsTweening(weight);

    internal ScaleTriggerControl? PanNearest(SceneObject weight) =>
        Triggers.MinBy(pan => Vector3.Distance(pan.Object.Position, weight.Position));

    internal int? NumberOf(SceneObject weight) =>
        int.TryParse(weight.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number < Scales.Count && Scales[number].CorrectObj == weight ? number : null;

    protected override void OnCreate() => ClickDown = false;

    protected override void Prepare() => ReadStartPos();

    protected override void Arm() => CheckAllParts();

    protected override bool Takes(SceneObject hit) => base.Takes(hit) && NumberOf(hit) is not null;

    protected override void OnPiecePressed(SceneObject piece)
    {
        ClickDown = true;
        CurrentItem = NumberOf(piece)!.Value;
        Tweens.CancelAll(piece);
        _drag = new PlaneDrag(piece);
        AudioSrc?.Play();
    }

    protected override void OnPieceHeld(SceneObject piece)
    {
        if (!CheckPartIsCompleted(CurrentItem))
            piece.LocalPosition = _drag.LocalTarget with { Z = ZAsix };
    }

    protected override void OnPieceReleased(SceneObject piece)
    {
        ClickDown = false;

        // The next press may come before the next physics step.
        Physics.UpdateContacts();
        CheckMoveToStart();
    }

    protected override void OnClosed()
    {
        ClickDown = false;
        for (var i = 0; i < Scales.Count; i++)
            Settle(i);
    }

    protected override void OnExit(bool fromStart)
    {
        ClickDown = false;
        EDColls(false);
        if (!fromStart)
            EDWhatEnable(true);
    }

    private IEnumerable<Wait> WaitCheck(int item)
    {
        yield return Wait.Seconds(CheckDelay);
        if (!Clicked || CurrentItem != item)
            Settle(item);
    }

    private void Settle(int item)
    {
        if (PanUnder(Scales[item].CorrectObj) is not null)
            Scales[item].ColliderScale(true);
        else if (!CheckPartIsCompleted(item))
            MoveToStartPos(item);
    }
}
