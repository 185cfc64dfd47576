namespace Lanterndeep.Game.MiniGames;

/// <summary>A place on the pipe board. Pictures are compared by name, so two pipes of one shape can stand in for each other.</summary>
public sealed class PipesTriggerMiniGame : MiniGameTrigger
{
    public Action? CallTutorial { get; set; }

    public override bool Good => HaveParent && HeldPicture?.Name == OwnPicture?.Name;

    protected override void OnTaken(SceneObject piece) => CallTutorial?.Invoke();
}
