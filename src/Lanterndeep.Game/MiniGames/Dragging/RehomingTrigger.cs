namespace Lanterndeep.Game.MiniGames;

/// <summary>A slot that turns the piece it takes to its own angle and becomes that piece's home.</summary>
public abstract class RehomingTrigger : MiniGameTrigger
{
    public Action? CallOnTrigger { get; set; }

    protected sealed override void OnTaken(SceneObject piece)
    {
        piece.LocalRotation = Quaternion.Identity;
        piece.Get<RehomingPiece>().SaveData();
        CallOnTrigger?.Invoke();
    }
}
