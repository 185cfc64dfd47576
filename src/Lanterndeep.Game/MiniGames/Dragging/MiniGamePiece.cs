namespace Lanterndeep.Game.MiniGames;

/// <summary>A piece that can be dragged, and the place that it goes back to.</summary>
public abstract class MiniGamePiece : Component
{
    public Vector3 StartPos { get; protected set; }

    protected override void OnCreate() => StartPos = Object.Position;
}
