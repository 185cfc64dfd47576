/*
 * Walks the character to StartPoint, then sends it through the air to EndPoint. Contact,
 * AutoEnable or a direct call of MoveToStartPos begins the chain: WaitMoveToStartPos hands
 * MoveToEndPos to the walk as its arrival callback, and that starts WaitJump. Either point may be
 * missing: without StartPoint the jump begins where the character stands, and without EndPoint the
 * event ends after the walk.
 */
namespace Lanterndeep.Game.Level;

/// <summary>Takes the character to an edge and makes it jump.</summary>
public sealed class JumpEvent : PlayerTrigger
{
    private const float Walking = 0.3f;
    private const float CrouchSeconds = 0.2f;

    public SceneObject? StartPoint { get; init; }

    public SceneObject? EndPoint { get; init; }

    public bool ControlColliders { get; init; }

    /// <summary>The jump's <see cref="Interaction"/>.</summary>
    public string What { get; init; } = "";

    public float WaitOnStart { get; init; }

    /// <summary>Seconds in the air.</summary>
    public float SpeedJump { get; init; } = 0.4f;

    /// <summary>The wait at the edge.</summary>
    public float DelayBetween { get; init; } = 0.1f;

    /// <summary>The character gets its control and its collider back on landing.</summary>
    public bool ReturnBool { get; init; }

    /// <summary>Starts when enabled.</summary>
    public bool AutoEnable { get; init; }

    public Action? CallOnStart { get; set; }

    public Action? CallOnEnd { get; set; }

    public void MoveToStartPos() => StartRoutine(WaitMoveToStartPos());

    public void MoveToEndPos()
    {
        if (EndPoint is not null)
        {
            StartRoutine(WaitJump(EndPoint));
            return;
        }

        // With nowhere to land, control comes back here, whatever ReturnBool says.
        CharacterMng.EDJoyStick(true);
        CallOnEnd?.Invoke();
    }

    protected override void OnEnable()
    {
        if (AutoEnable)
            MoveToStartPos();
    }

    protected override void OnPlayerEnter(Collider player) => MoveToStartPos();

    private IEnumerable<Wait> WaitMoveToStartPos()
    {
        // Contact must not start a second run during the wait or the walk. Nothing here turns the
        // volume on again; AutoEnable and direct calls do not depend on it.
        Volume?.Enabled = false;
        if (WaitOnStart > 0)
            yield return Wait.Seconds(WaitOnStart);
        CallOnStart?.Invoke();
        if (StartPoint is null)
        {
            MoveToEndPos();
            yield break;
        }

        CharacterMng.CurrentControlChar.EDBool(Interaction.None, false, disablecolliders: true);
        CharacterMng.MoveTo(StartPoint, Walking, MoveToEndPos);
    }

    private IEnumerable<Wait> WaitJump(SceneObject landing)
    {
        yield return Wait.Seconds(DelayBetween);
        var character = CharacterMng.CurrentControlChar;
        character.EDBool(What, true, ControlColliders);
        // Off for the flight even when ControlColliders is false. Without ReturnBool, nothing here
        // has turned it on again when CallOnEnd runs.
        character.m_Collider.Enabled = false;
        // The target is read now, before the crouch, so a landing that moves later is not
        // followed. With the defaults the character lands 0.1 + 0.2 + 0.4 = 0.7 seconds after
        // WaitJump starts.
        Tweens.Move(CharacterMng.CharacterTransform, landing.Position, SpeedJump).After(CrouchSeconds).Then(() =>
        {
            if (ReturnBool)
                character.EDBool(What, false, disablecolliders: true);
            CallOnEnd?.Invoke();
        });
    }
}
