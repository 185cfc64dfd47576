namespace Lanterndeep.Game.Shell;

/// <summary>Shows the variant of a tutorial step that fits the view, once.</summary>
public sealed class TutorialCheckOutLeftSide : Component
{
    public required SceneObject FPS { get; init; }

    public required SceneObject Third { get; init; }

    protected override void OnEnable()
    {
        FPS.SetActive(FirstPerson);
        Third.SetActive(!FirstPerson);
        Enabled = false;
    }
}
