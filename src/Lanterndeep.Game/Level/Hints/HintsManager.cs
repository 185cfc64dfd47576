namespace Lanterndeep.Game.Level;

/// <summary>Holds the hint of whatever the player is at, and shows it for the price of one hint.</summary>
public sealed class HintsManager : Component
{
    private const float GuideSoundDelay = 0.6f;

    private Action? _callFlurryHint;

    public Hint? HintCurrent { get; private set; }

    /// <summary>The hint that was last paid for; the path guide works from its dots.</summary>
    public Hint? LastUsed { get; private set; }

    /// <summary>Offers a hint; null withdraws the one on offer.</summary>
    public void SetHint(Hint? hint, Action? onPaid = null)
    {
        if (hint is null)
        {
            ClickHint(false);
        }
        else if (hint.HowMuchHintsHave() > 0)
        {
            (HintCurrent, _callFlurryHint) = (hint, onPaid);
            if (JsonManager.Level > 0)
                UIMng.EDHintBttn(true);
        }
    }

    /// <summary>Pays for the hint on offer and shows it, or hides it again.</summary>
    public void ClickHint(bool i)
    {
        if (!i)
        {
            LastUsed?.EnableIt(false);
            HintCurrent?.EnableIt(false);
            UIMng.EDHintBttn(false);
        }
        else if (CoinManager.Hints < 1 && !DontDestroyElements.Tutorial)
        {
            CoinManager.instance?.GoToShop(CurrencyIndex.Hints);
        }
        else if (HintCurrent is { } hint)
        {
            Show(hint);
        }
    }

    /// <summary>Leads the guide to the first dot not yet collected or, when there is none left, back to where the hint was paid.</summary>
    public void SetNextDot(bool NewStartPoint)
    {
        if (LastUsed is not { DotHint: [_, ..] dots })
        {
            StopGuide();
            return;
        }

        var guide = CharacterPathMove.instance;
        if (dots.Find(dot => !dot.IsRecorded) is { } next)
        {
            if (!next.IsAlive)
                return;
            UIMng.SetObjectToFollow(next.Object);
            if (NewStartPoint)
                guide?.CreateNewStartPoint();
            guide?.Follow(next.Object);
        }
        else
        {
            UIMng.EDCursorMiniMap(false);
            guide?.Reverse();
        }

        SoundManager.instance?.PlayDelayed(SoundIndex.Guide, GuideSoundDelay);
    }

    public void StopFollowPath(Hint hint)
    {
        if (hint == LastUsed)
            StopGuide();
    }

    private static void StopGuide()
    {
        UIMng.EDCursorMiniMap(false);
        CharacterPathMove.instance?.Stop();
    }

    private void Show(Hint hint)
    {
        LastUsed = hint;
        hint.EnableIt(true);
        SetNextDot(true);
        if (!DontDestroyElements.Tutorial)
        {
            CoinManager.AdHints(-1);
            _callFlurryHint?.Invoke();
            if (JsonManager.Level > 0)
                HintDetect.AdUsed();
        }

        UIMng.EDHintBttn(false);
        PlaySound(SoundIndex.Hint);
    }
}
