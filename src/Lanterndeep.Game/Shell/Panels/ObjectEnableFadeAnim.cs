namespace Lanterndeep.Game.Shell;

/// <summary>Shows an animated object at once, or hides it after its "Exit" state.</summary>
public sealed class ObjectEnableFadeAnim : Component
{
    private const float FadeSeconds = 0.5f;

    public required StateMachine Anim { get; init; }

    public void EDPanel(bool show)
    {
        if (show)
            Anim.Object.SetActive(true);
        else
            StartRoutine(WaitHide());
    }

    private IEnumerable<Wait> WaitHide()
    {
        Anim.Play("Exit");
        yield return Wait.Seconds(FadeSeconds);
        Anim.Object.SetActive(false);
    }
}
