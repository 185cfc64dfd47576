/*
 * Watches the level each frame and tells the tutorial manager when to change step. OnFrame first
 * notices a new step and clears the counters, then fades the cards in or out, and last looks for
 * progress. The opening moves, which are not in Lessons, are judged by FollowFirstMoves; the
 * level's lessons are judged by their own IsLearnt in SkipWhatIsLearnt. The manager owns the
 * current step, and _step is the copy last seen here.
 */
namespace Lanterndeep.Content.Levels;

/// <summary>Moves the tutorial on as the player learns, and keeps its card out of the way of panels.</summary>
public sealed class TutorialCoach : Component
{
    private const float DegreesToLookAround = 25;
    private const float SecondsToWalk = 0.8f;
    private const float SecondsToOfferSettings = 6;

    /// <summary>How long a card that asks nothing of the player stays up at the least, once it can be seen whole.</summary>
    public const float SecondsToRead = 6;

    private int _step = TutorialManager.NoStep;
    private float _lastYaw;
    /// <summary>
    /// What the current opening move has gathered: degrees for looking round, seconds for the
    /// others.
    /// </summary>
    private float _progress;
    private float _read;

    public required TutorialManager Manager { get; init; }

    /// <summary>The level's own lessons, in the order in which they are met.</summary>
    public required IReadOnlyList<Lesson> Lessons { get; init; }

    public required Widget Cards { get; init; }

    protected override void OnFrame()
    {
        if (_step != Manager.CurrentStep)
            (_step, _progress, _read) = (Manager.CurrentStep, 0, 0);

        // An index of -1 stands for an opening move or for no step at all.
        var current = IndexOf(_step);
        var overPanels = _step == TutorialManager.CloseSensitivityStep || (current >= 0 && Lessons[current].ShowsOverPanels);
        var wanted = !DontDestroyElements.InShop && !MiniGameBase.StartGameBool && (overPanels ? !CharacterGlobalPrefs.Dead : IsFree);
        wanted &= current < 0 || Lessons[current].StandsAside?.Invoke() != true;
        // At six a second a full fade lasts a sixth of a second. The reading time below counts
        // only once the fade is complete.
        Cards.Opacity = Maths.MoveTowards(Cards.Opacity, wanted ? 1 : 0, 6 * Time.Delta);
        Cards.IsLocked = !wanted;
        if (Cards.Opacity >= 1)
            _read += Time.Delta;

        if (_step == TutorialManager.NoStep)
            return;
        if (current < 0)
            FollowFirstMoves();
        SkipWhatIsLearnt(current);
    }

    private static bool IsFree =>
        UiManager.DefaultState == UiManager.State.Interactions || (UiManager.IsPlaying && CharacterGlobalPrefs.JoystickEnabled);

    private void FollowFirstMoves()
    {
        var yaw = MainCamera.Object.EulerAngles.Y;
        var turned = MathF.Abs(Angles.Delta(_lastYaw, yaw));
        var paused = UiManager.DefaultState == UiManager.State.Pause;
        _lastYaw = yaw;

        // Each guard runs only on its own step, which matters because Gathered adds to the count
        // as it tests. Looking counts at most 5 degrees a frame, so one jump of the camera cannot
        // fill the 25; walking adds 10 a second, so 2.5 seconds of it will do.
        switch (_step)
        {
            // Someone who simply sets off has no need to be told to look first.
            case TutorialManager.HandMovementStep when Gathered(MathF.Min(turned, 5) + (CharacterGlobalPrefs.Moving ? 10 * Time.Delta : 0), DegreesToLookAround):
                Manager.CallHandMovement();
                break;
            case TutorialManager.FirstStep when Gathered(CharacterGlobalPrefs.Moving ? Time.Delta : 0, SecondsToWalk):
                Manager.CallFirstStep();
                break;
            case TutorialManager.SensitivityStep when paused || Gathered(Time.Delta, SecondsToOfferSettings):
                Manager.CallSensitivityMove();
                if (!paused)
                    Manager.CallCloseSensitivity();
                break;
            case TutorialManager.CloseSensitivityStep when !paused:
                Manager.CallCloseSensitivity();
                break;
        }
    }

    private bool Gathered(float more, float enough) => (_progress += more) >= enough;

    private void SkipWhatIsLearnt(int current)
    {
        // The search runs from the last lesson back, so the latest one learnt decides: with index
        // 1 up and index 3 learnt but none after it, the step goes to index 4 even if 2 is not
        // learnt. During an opening move the whole list is searched, so a learnt lesson cuts the
        // opening short.
        for (var i = Lessons.Count - 1; i >= Math.Max(current, 0); i--)
        {
            if (!Lessons[i].IsLearnt() || (i == current && Lessons[i].OnlyTells && _read < SecondsToRead))
                continue;
            Manager.GoToStep(i + 1 < Lessons.Count ? Lessons[i + 1].Number : TutorialManager.NoStep);
            return;
        }
    }

    private int IndexOf(int step)
    {
        var index = Lessons.Count - 1;
        while (index >= 0 && Lessons[index].Number != step)
            index--;
        return index;
    }
}
