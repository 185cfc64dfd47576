namespace Lanterndeep.Game.MiniGames;

/// <summary>A body is pulled through a maze by the pointer; solved when anything enters the trigger on the game's own object.</summary>
public sealed class SlideMiniGame : MiniGameState
{
    private const int SolvedClip = 0;
    private const float StoppingDrag = 100;

    public Action? CallTutorial { get; set; }

    /// <summary>Plays while the block is held.</summary>
    public required SoundSource AudioLoop { get; init; }

    /// <summary>The block being held.</summary>
    public Body2D? hitPoint { get; private set; }

    public bool Clicked => hitPoint is not null;

    protected override void ReadPointer()
    {
        if (Input.PointerWentDown && PieceUnderPointer()?.Find<Body2D>() is { } block)
        {
            hitPoint = block;
            block.Drag = 0;
            AudioLoop.Play();
        }

        if (hitPoint is null)
            return;
        hitPoint.MoveTo(PointerPoint);
        CallTutorial?.Invoke();
        if (Input.PointerWentUp)
            Release();
    }

    protected override void OnContactEnter(Collider2D other)
    {
        if (Completed)
            return;
        PlaySound(SolvedClip);
        Release();
        Win();
    }

    private void Release()
    {
        hitPoint?.Velocity = Vector2.Zero;
        hitPoint?.Drag = StoppingDrag;
        hitPoint = null;
        AudioLoop.Stop();
    }
}
