namespace Lanterndeep.Game.MiniGames;

/// <summary>A piece whose home is the slot that it was last put in.</summary>
public abstract class RehomingPiece : MiniGamePiece
{
    public Vector3 StartRot { get; private set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>Makes the present position and rotation its home.</summary>
    public void SaveData()
    {
        StartPos = Object.Position;
        StartRot = Object.EulerAngles;
    }

    public void SetNewParent() => Parent = Object.Parent;

    protected override void OnCreate()
    {
        SaveData();
        SetNewParent();
    }
}
