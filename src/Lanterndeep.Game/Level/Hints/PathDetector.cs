namespace Lanterndeep.Game.Level;

/// <summary>Lights up the path points that come into its volume, and dims those that leave it.</summary>
public sealed class PathDetector : Component
{
    protected override void OnContactEnter(Collider other) => Play(other.Object, "Enter");

    protected override void OnContactExit(Collider other) => Play(other.Object, "Exit");

    private static void Play(SceneObject point, string state)
    {
        if (point.Tag == Tags.PointPath)
            point.Find<StateMachine>()?.Play(state);
    }
}
