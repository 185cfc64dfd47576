namespace Lanterndeep.Game.MiniGames;

/// <summary>A picture in tiles with one gap: a tap on a tile and one on the gap beside it swap the two, until it is whole.</summary>
public sealed class PipesSlideMiniGame : MiniGameState
{
    /// <summary>The name of the tile that is the gap.</summary>
    public const string EmptyTile = "Null";

    /// <summary>Tiles closer than this are neighbours.</summary>
    public const float Reach = 2.5f;

    private const int SwapClip = 0;
    private const int RefusedClip = 1;
    private const float SwapSeconds = 0.1f;
    private const float PictureShownSeconds = 6;

    private static readonly Color SelectedTint = new(0.5f, 0.5f, 0.5f);

    private MiniGameTutorial? _tutorial;

    public required IReadOnlyList<PipesSlideMiniGameTrigger> AllSlots { get; init; }

    /// <summary>Switched on when the picture is whole.</summary>
    public required StateMachine PlayAnim { get; init; }

    /// <summary>The selected tile.</summary>
    public SceneObject? FirstObj { get; private set; }

    /// <summary>A swap is moving; taps are ignored meanwhile.</summary>
    public bool Clicked { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        _tutorial = Object.Find<MiniGameTutorial>();
    }

    protected override void ReadPointer()
    {
        if (!Input.PointerWentDown || Clicked || PieceUnderPointer() is not { } tapped)
            return;

        var selected = FirstObj;
        Select(null);
        if (selected is null && tapped.Name != EmptyTile)
        {
            Select(tapped);
            _tutorial?.NextStep();
        }
        else if (selected is not null && tapped.Name == EmptyTile)
        {
            _tutorial?.NextStep();
            Switch(selected, tapped);
        }
        else
        {
            PlaySound(RefusedClip);
        }
    }

    private void Select(SceneObject? tile)
    {
        FirstObj?.Find<SpriteView>()?.Color = Color.White;
        FirstObj = tile;
        FirstObj?.Find<SpriteView>()?.Color = SelectedTint;
    }

    private void Switch(SceneObject tile, SceneObject gap)
    {
        if (Vector3.Distance(tile.Position, gap.Position) >= Reach)
        {
            PlaySound(RefusedClip);
            return;
        }

        Clicked = true;
        Tweens.Move(tile, gap.Position, SwapSeconds).InRealTime().Then(EndSwap);
        gap.Position = tile.Position;
        PlaySound(SwapClip);
    }

    private void EndSwap()
    {
        Clicked = false;

        // The tile may have covered the whole way since the last physics step, and its cell would not know of it yet.
        Physics2D.UpdateContacts();
        if (!AllSlots.All(cell => cell.Good))
            return;
        PlayAnim.Enabled = true;
        Win(PictureShownSeconds);
    }
}
