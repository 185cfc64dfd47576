namespace Lanterndeep.Game.Level;

/// <summary>Leads the path guide to a goal for as long as it is enabled.</summary>
public sealed class TutorialPath : Component
{
    public SceneObject? EndPos { get; init; }

    protected override void OnEnable()
    {
        if (EndPos is not null)
            CharacterPathMove.instance?.Follow(EndPos);
    }

    protected override void OnDisable()
    {
        if (EndPos is not null)
            CharacterPathMove.instance?.Stop();
    }
}
