namespace Lanterndeep.Game.Level;

/// <summary>A switch or a pressure plate that opens a <see cref="MoveObject"/>.</summary>
public sealed class OpenObject : Component
{
    /// <summary>Reacts to contact; otherwise to the action key.</summary>
    public bool IsAutomatic { get; init; }

    /// <summary>Opens the moment it is enabled.</summary>
    public bool CallAutomaticWithoutTrigger { get; init; }

    /// <summary>A pressure plate: crates press it too, and it lets go when they leave.</summary>
    public bool IsTriggered { get; init; }

    public required MoveObject ObjMove { get; init; }

    /// <summary>The part that is seen to move.</summary>
    public SceneObject? Button { get; init; }

    public List<ObjectColor> AssetColor { get; init; } = [];

    public Vector3 StartPos { get; init; }

    public Vector3 EndPos { get; init; }

    public float TimeToDoAction { get; init; } = 0.5f;

    /// <summary>It has been pressed or released.</summary>
    public Action? CallOnClick { get; set; }

    public bool IsClicked { get; private set; }

    /// <summary>What lies on a plate now. It lets go only when the last of them leaves, not when one of two steps off.</summary>
    private readonly HashSet<Collider> _pressing = [];

    public void Click(bool i)
    {
        if (i == IsClicked)
            return;
        IsClicked = i;
        if (Button is not null)
            Tweens.MoveLocal(Button, i ? EndPos : StartPos, TimeToDoAction);
        ObjMove.OpenClose(i);
        AssetColor.FirstOrDefault()?.SetColor(i ? 1 : 0);
        CallOnClick?.Invoke();
    }

    protected override void OnEnable()
    {
        if (CallAutomaticWithoutTrigger)
            Click(true);
    }

    protected override void OnContactStay(Collider other)
    {
        if (IsAutomatic && IsTriggered && CanPress(other))
            _pressing.Add(other);
        if (IsAutomatic ? CanPress(other) : other.Object.Tag == Tags.Player && CharacterGlobalPrefs.PressF)
            Click(true);
    }

    protected override void OnContactExit(Collider other)
    {
        if (!IsAutomatic || !IsTriggered || !CanPress(other))
            return;
        _pressing.Remove(other);
        _pressing.RemoveWhere(collider => !collider.IsAlive || !collider.IsRunning);
        if (_pressing.Count == 0)
            Click(false);
    }

    private bool CanPress(Collider other) => other.Object.Tag == Tags.Player || (IsTriggered && other.Object.Tag == Tags.MoveObjects);
}
