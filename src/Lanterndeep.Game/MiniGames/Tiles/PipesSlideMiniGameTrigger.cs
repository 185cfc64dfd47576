namespace Lanterndeep.Game.MiniGames;

/// <summary>One cell of the sliding picture. It judges each tile as it enters, against the picture and the angle of its own object.</summary>
public sealed class PipesSlideMiniGameTrigger : Component
{
    private const float SameRotation = 0.999999f;

    public bool Good { get; private set; }

    protected override void OnContactEnter(Collider2D other)
    {
        if (other.Object.Tag != MiniGameState.PieceTag)
            return;
        Good = other.Object.Find<SpriteView>()?.Sprite is { } picture
            && picture == Object.Get<SpriteView>().Sprite
            && Quaternion.Dot(other.Object.Rotation, Object.Rotation) > SameRotation;
    }
}
