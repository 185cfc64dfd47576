namespace Lanterndeep.Game.MiniGames;

/// <summary>The root of every mini-game: it reads the pointer in a flat world, plays the game's clips and reports the end to the host.</summary>
public abstract class MiniGameState : Component
{
    /// <summary>The tag of whatever the pointer can take.</summary>
    public const string PieceTag = "Rock";

    /// <summary>How long the host waits before it shows a result, unless a game has more to show first.</summary>
    protected const float PanelDelay = 0.1f;

    /// <summary>Set by the host as it makes the game, like <see cref="MiniGame"/>.</summary>
    public Camera Cam { get; internal set; } = null!;

    public MiniGameBase MiniGame { get; internal set; } = null!;

    /// <summary>Won or lost; input stops.</summary>
    public bool Completed { get; private set; }

    public required SoundSource AudioSrc { get; init; }

    public required IReadOnlyList<SoundClip> SoundsPlay { get; init; }

    public Action? CallOnWon { get; set; }

    protected Vector2 PointerPoint => Cam.ScreenToWorld(Input.PointerPosition).XY();

    /// <summary>None while a panel covers the game, as the pause panel does when the window regains focus.</summary>
    public SceneObject? PieceUnderPointer()
    {
        if (UiManager.DefaultState != UiManager.State.Play)
            return null;
        return Physics2D.Raycast(PointerPoint, Vector2.Zero, out var hit) && hit.Object.Tag == PieceTag ? hit.Object : null;
    }

    public void PlaySound(int i)
    {
        if (i < SoundsPlay.Count)
            AudioSrc.PlayOneShot(SoundsPlay[i]);
    }

    protected override void OnEnable() => Completed = false;

    protected sealed override void OnFrame()
    {
        if (!Completed)
            ReadPointer();
    }

    /// <summary>Each frame until the game is over.</summary>
    protected abstract void ReadPointer();

    protected void Win(float panelDelay = PanelDelay, string note = "Completed")
    {
        Completed = true;
        Log.Warning(note);
        CallOnWon?.Invoke();
        MiniGame.EDWonPanel(true, panelDelay);
    }

    protected void Lose()
    {
        Completed = true;
        MiniGame.EDLosePanel(true, PanelDelay);
    }
}
