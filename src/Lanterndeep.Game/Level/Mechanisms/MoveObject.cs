namespace Lanterndeep.Game.Level;

/// <summary>Moves a door between two local positions after a delay. A call during an earlier call's delay redirects that move too.</summary>
public sealed class MoveObject : Component
{
    private Vector3 _toDo;

    public required SceneObject Door { get; init; }

    public required Vector3 StartPos { get; init; }

    public required Vector3 EndPos { get; init; }

    public float Delay { get; init; } = 1;

    public float TimeToOpen { get; init; } = 1;

    public Action? CallOnStartMove { get; set; }

    public void OpenClose(bool i)
    {
        _toDo = i ? EndPos : StartPos;
        StartRoutine(WaitMove());
    }

    private IEnumerable<Wait> WaitMove()
    {
        yield return Wait.Seconds(Delay);
        CallOnStartMove?.Invoke();
        Tweens.MoveLocal(Door, _toDo, TimeToOpen).Eased(Ease.InOutCubic);
    }
}
