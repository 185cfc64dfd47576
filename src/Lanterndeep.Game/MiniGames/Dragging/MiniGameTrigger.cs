namespace Lanterndeep.Game.MiniGames;

/// <summary>A slot that holds one dragged piece, as its only child.</summary>
public abstract class MiniGameTrigger : Component
{
    public bool HaveParent => Object.Children.Count > 0;

    /// <summary>The slot is as the solution wants it.</summary>
    public abstract bool Good { get; }

    /// <summary>The picture of the piece that belongs here.</summary>
    protected Sprite? OwnPicture => Object.Get<SpriteView>().Sprite;

    protected Sprite? HeldPicture => HaveParent ? Object.Children[0].Get<SpriteView>().Sprite : null;

    internal void Take(SceneObject piece)
    {
        piece.SetParent(Object);
        piece.LocalPosition = Vector3.Zero;
        OnTaken(piece);
    }

    protected abstract void OnTaken(SceneObject piece);
}
