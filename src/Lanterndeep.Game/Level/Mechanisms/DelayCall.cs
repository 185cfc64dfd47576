namespace Lanterndeep.Game.Level;

/// <summary>Fires an event some time after it is enabled; later in first person, where the hand takes longer.</summary>
public sealed class DelayCall : Component
{
    private const float FirstPersonExtraSeconds = 1.5f;

    public Action? CallEnable { get; set; }

    public float DelayCallFloat { get; init; }

    public Action? CallIt { get; set; }

    public Action? CallOnDisable { get; set; }

    protected override void OnEnable()
    {
        CallEnable?.Invoke();
        StartRoutine(WaitCall());
    }

    protected override void OnDisable() => CallOnDisable?.Invoke();

    private IEnumerable<Wait> WaitCall()
    {
        if (DelayCallFloat > 0)
            yield return Wait.RealSeconds(DelayCallFloat + (FirstPerson ? FirstPersonExtraSeconds : 0));
        CallIt?.Invoke();
    }
}
