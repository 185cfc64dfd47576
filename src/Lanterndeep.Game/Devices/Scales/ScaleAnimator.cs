namespace Lanterndeep.Game.Devices;

/// <summary>One weight, and the seat and animation of the pan on which it belongs.</summary>
public sealed class ScaleAnimator
{
    public const string Level = "Good";
    public const string TooLight = "None";
    public const string TooHeavy = "Hi";

    public const float NarrowWidth = 0.03f;
    private const float WideWidth = 0.08f;
    private const float ReturnSeconds = 0.1f;

    private Vector3 _startPos;

    public required StateMachine Anim { get; init; }

    /// <summary>The seat, whose child the weight becomes.</summary>
    public required SceneObject CaseFor { get; init; }

    /// <summary>The weight.</summary>
    public required SceneObject CorrectObj { get; init; }

    public bool Completed { get; private set; }

    public BoxCollider Coll => CorrectObj.Get<BoxCollider>();

    public void SetStartPos() => _startPos = CorrectObj.LocalPosition;

    public void MoveToEndPos()
    {
        CorrectObj.SetParent(CaseFor);
        CorrectObj.LocalPosition = Vector3.Zero;
    }

    public void EDColl(bool i) => Coll.Enabled = i;

    public void MoveToStartPos()
    {
        Tweens.MoveLocal(CorrectObj, _startPos, ReturnSeconds);
        ColliderScale(false);
    }

    /// <summary>A weight on a pan is easier to take than one among its neighbours on the shelf.</summary>
    public void ColliderScale(bool i) => Coll.Size = Coll.Size with { X = i ? WideWidth : NarrowWidth };

    public void SetCompleted()
    {
        Completed = true;
        MoveToEndPos();
        EDColl(false);
    }
}
