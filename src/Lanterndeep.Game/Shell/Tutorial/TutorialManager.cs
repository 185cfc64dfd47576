/*
 * Runs the tutorial as a chain of steps, with CurrentStep as its state and GoToStep as the way to
 * change it. OnStart either switches the tutorial off or starts WaitOpening, which shows step 10
 * or 0 and then switches it on. The Call methods lead from 10 through 11, 12 and 13 to 0. GoToShop
 * hides the steps until ShopManager.CloseShop asks for step 9.
 */
namespace Lanterndeep.Game.Shell;

/// <summary>Plays the opening of the first levels and shows one tutorial step at a time. It must start after the character.</summary>
public sealed class TutorialManager : Component
{
    public const int NoStep = -1;
    public const int AfterShopStep = 9;
    public const int HandMovementStep = 10;
    public const int FirstStep = 11;
    public const int SensitivityStep = 12;
    public const int CloseSensitivityStep = 13;

    private const float GetUpSeconds = 11;
    private const float FirstPersonWakeSeconds = 2;

    public static TutorialManager? instance => Instances.Find<TutorialManager>();

    /// <summary>At least fourteen overlays, by step number.</summary>
    public required IReadOnlyList<SceneObject> ListOfTutSteps { get; init; }

    public required SceneObject FadeBlack { get; init; }

    /// <summary>The level's guide paths, hidden during the opening.</summary>
    public required SceneObject Paths { get; init; }

    public int CurrentStep { get; private set; } = NoStep;

    /// <summary>The tutorial has sent the player to the shop, and shows its next step when he leaves it.</summary>
    public bool IsWaitingForShop { get; private set; }

    /// <summary>
    /// A number outside the list, such as NoStep, hides every overlay. The call also clears
    /// IsWaitingForShop.
    /// </summary>
    public void GoToStep(int b)
    {
        CurrentStep = b;
        IsWaitingForShop = false;
        ListOfTutSteps.ShowOnly(b);
    }

    public void FinishedTutorial()
    {
        GoToStep(NoStep);
        Prefs.SetInt(PrefKeys.Tutorial, 1);
        Prefs.Save();
        DontDestroyElements.Tutorial = false;
        CoinManager.instance?.CheckTutorial();
    }

    public void CallHandMovement() => Advance(HandMovementStep, FirstStep);

    public void CallFirstStep() => Advance(FirstStep, SensitivityStep);

    public void CallSensitivityMove() => Advance(SensitivityStep, CloseSensitivityStep);

    public void CallCloseSensitivity() => Advance(CloseSensitivityStep, 0);

    public void GoToShop()
    {
        CoinManager.instance?.GoToShop(CurrencyIndex.Hints);
        GoToStep(NoStep);
        // Set after GoToStep, which clears it; the other order would leave CloseShop with no step
        // to show.
        IsWaitingForShop = true;
    }

    public void RemoveHint() => CoinManager.AdHints(-1);

    protected override void OnCreate() => Instances.Claim(this);

    protected override void OnStart()
    {
        // Both must hold: at level 0 or -1 the opening plays even when the tutorial has been
        // finished.
        if (Prefs.GetInt(PrefKeys.Tutorial) != 0 && JsonManager.Level > 0)
        {
            DontDestroyElements.Tutorial = false;
            GoToStep(NoStep);
            return;
        }

        CoinManager.instance?.CheckTutorial();
        StartRoutine(WaitOpening());
        CoinManager.ResetHints();
    }

    private void Advance(int from, int to)
    {
        // A call that comes twice or out of turn is dropped, as the step has moved on:
        // CallFirstStep does nothing at step 12.
        if (DontDestroyElements.Tutorial && CurrentStep == from)
            GoToStep(to);
    }

    private IEnumerable<Wait> WaitOpening()
    {
        Paths.SetActive(false);
        UIMng.EDMiniMapGameobject(false);
        // Read once, so the step chosen after the wait rests on the value from before it.
        var isFirstAwakening = Prefs.GetInt(PrefKeys.FirstTimeSaveCharPos) == 0;
        if (isFirstAwakening)
        {
            if (!FirstPerson)
                CharacterMng.CurrentControlChar.PlayStartAnim("GetUp");
            CharacterMng.EDJoyStick(false);
            FadeBlack.SetActive(true);
            yield return Wait.RealSeconds(FirstPerson ? FirstPersonWakeSeconds : GetUpSeconds);
        }

        GoToStep(isFirstAwakening ? HandMovementStep : 0);
        yield return Wait.Seconds(0.2f);
        DontDestroyElements.Tutorial = true;
        CharacterMng.EDJoyStick(true);
        UIMng.EDMiniMapGameobject(true);
        Paths.SetActive(true);
        FadeBlack.SetActive(false);
    }
}
