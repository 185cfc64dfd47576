namespace Lanterndeep.Game.Level;

/// <summary>A tip that is shown once, when the character walks into its volume.</summary>
public sealed class HitsControl : GlobalItem
{
    private const float ReadingAllowance = 1.3f;

    private bool _calledText;

    /// <summary>Shows as soon as it is enabled.</summary>
    public bool AutomaticCollect { get; init; }

    /// <summary>Text keys, shown one after another.</summary>
    public required IReadOnlyList<string> WhatToSay { get; init; }

    public float DelayOnStart { get; init; }

    public required float TimeExpire { get; init; }

    /// <summary>Closes by itself; otherwise when the character leaves.</summary>
    public bool AutoDisableAfterTimeExpire { get; init; }

    public Action? CallOnTrigger { get; set; }

    protected override string KeyPrefix => "HitControl";

    public void CompleteAction(bool i)
    {
        if (i && !Data.IsCollected)
        {
            RecordDone();
            _calledText = true;
            SetText(true);
            CallOnTrigger?.Invoke();
        }
        else if (!i && _calledText)
        {
            if (!AutoDisableAfterTimeExpire)
                SetText(false);
            _calledText = false;
        }
    }

    protected override void OnEnable()
    {
        ReadJson();
        if (Data.IsCollected)
            Object.SetActive(false);
        else if (AutomaticCollect)
            CompleteAction(true);
    }

    protected override void OnPlayerEnter(Collider player) => CompleteAction(true);

    protected override void OnPlayerExit() => CompleteAction(false);

    private void SetText(bool shown) =>
        UIMng.SetHitsText(WhatToSay, shown, DelayOnStart, TimeExpire * ReadingAllowance, AutoDisableAfterTimeExpire);
}
