namespace Lanterndeep.Game.Shell;

/// <summary>
/// Lets every scene bring the game-wide services along, so that any scene can be the first: the first copy of the object outlives
/// scene changes, and a later one is gone before any other component of it runs. It must be its object's first component.
/// </summary>
public sealed class OncePerGame : Component
{
    protected override void OnCreate()
    {
        if (Instances.Claim(this))
            Object.KeepAcrossScenes();
        else
            Object.DestroyNow();
    }
}
