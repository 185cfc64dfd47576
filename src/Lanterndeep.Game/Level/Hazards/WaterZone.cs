namespace Lanterndeep.Game.Level;

/// <summary>Water that starts to rise when the character enters its volume. It holds while a mini-game is open.</summary>
public sealed class WaterZone : PlayerTrigger
{
    private const float Wading = 2;

    private Tween? _rise;

    /// <summary>The low (x) and the high (y) local height.</summary>
    public required Vector2 PosY { get; init; }

    public required float HowMuchTime { get; init; }

    /// <summary>How long the water takes to drain once stopped.</summary>
    public required float DisableTime { get; init; }

    public Action? OnStartCall { get; set; }

    /// <summary>The water has reached its high level.</summary>
    public Action? OnEndCall { get; set; }

    /// <summary>Stopped for good.</summary>
    public bool Completed { get; private set; }

    public void StartWater()
    {
        OnStartCall?.Invoke();
        Object.LocalPosition = Object.LocalPosition with { Y = PosY.X };
        _rise = Tweens.MoveLocalY(Object, PosY.Y, HowMuchTime).Then(CallOnCompletee);
        ChoiceCharacter.CallFloatWater(Wading, HowMuchTime / 3);
    }

    public void StopWater()
    {
        Completed = true;
        CancelWater();
        Tweens.MoveLocalY(Object, PosY.X, DisableTime);
    }

    public void CancelWater()
    {
        Tweens.PauseAll(Object);
        _rise?.Cancel();
        ChoiceCharacter.CallFloatWater(1, HowMuchTime / 20);
    }

    public void CallOnCompletee() => OnEndCall?.Invoke();

    protected override void OnPlayerEnter(Collider player)
    {
        if (Completed)
            return;
        StartWater();
        Volume?.Destroy();
    }

    protected override void OnFrame() => _rise?.IsPaused = MiniGameBase.StartGameBool;
}
