namespace Lanterndeep.Game.Level;

/// <summary>Takes health at entry and every second after, unless the character is protected.</summary>
public sealed class DeadZone : Hazard
{
    private int _stay;

    /// <summary>Names the cause of death in analytics.</summary>
    public SceneObject? ObjectFlurry { get; set; }

    public bool WhenDeadDisableThis { get; init; }

    public float HowMuchRemovePerS { get; init; } = 100;

    /// <summary>A switch of the character's animation that is on while inside; empty for none.</summary>
    public string CharacterInteraction { get; init; } = "";

    /// <summary>The zone does no harm while all of these are active.</summary>
    public List<SceneObject> ImmunityObjects { get; init; } = [];

    /// <summary>The character has died here.</summary>
    public Action? CallOnComplete { get; set; }

    /// <summary>The character has entered unprotected.</summary>
    public Action? CallOnTouchObject { get; set; }

    public bool InTrigger => IsOccupied;

    private bool IsImmune => ImmunityObjects.Count > 0 && ImmunityObjects.AllActive();

    public void CallRemoveHealth() => StartRoutine(WaitRemoveHealth());

    protected override void OnArrival()
    {
        // Set before the first blow, which may kill: the manner of death is chosen by this switch.
        if (!IsImmune)
        {
            SetCharacterInteraction(true);
            CallOnTouchObject?.Invoke();
        }

        CallRemoveHealth();
    }

    protected override void OnDeparture()
    {
        _stay++;
        SetCharacterInteraction(false);
    }

    protected override void OnDisable()
    {
        // Gas that is cleared, or a fire that is put out, lets go of whoever stood in it.
        if (InTrigger && Object.Scene.Root.IsActive && !CharacterGlobalPrefs.Dead)
            OnDeparture();
        base.OnDisable();
    }

    private void SetCharacterInteraction(bool inside)
    {
        if (CharacterInteraction != "")
            CharacterMng.CurrentControlChar.SetCharacterBool(CharacterInteraction, inside);
    }

    private IEnumerable<Wait> WaitRemoveHealth()
    {
        var stay = _stay;
        do
        {
            if (IsImmune)
            {
                OnPlayerExit();
                yield break;
            }

            ValueMng.AdHealth(-HowMuchRemovePerS);
            yield return Wait.Seconds(1);
        }
        while (ValueManager.Health > 0 && InTrigger && stay == _stay);

        if (ValueManager.Health <= 0)
            ReportDeath();
    }

    private void ReportDeath()
    {
        if (WhenDeadDisableThis)
            Object.SetActive(false);
        CallOnComplete?.Invoke();
        if (ObjectFlurry is { Name: not "" })
            Ads.PlayerFlurry3(JsonManager.LevelLabel, ObjectFlurry.Name, "Dead");
    }
}
