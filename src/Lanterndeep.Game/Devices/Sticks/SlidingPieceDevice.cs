namespace Lanterndeep.Game.Devices;

/// <summary>A device whose pieces follow the pointer as far as their guides allow, and sound while they slide.</summary>
public abstract class SlidingPieceDevice : InteractionControl
{
    private readonly SlideSound _slide = new();

    private PlaneDrag _drag;

    /// <summary>Whether a click on nothing releases the piece that was taken last once more.</summary>
    protected virtual bool ReleasesAgain => true;

    protected override void OnFrame()
    {
        var wasHeld = Clicked;
        base.OnFrame();
        if (ReleasesAgain && !wasHeld && IsOpen && Input.PointerWentUp && HitPoint is { } last)
            OnPieceReleased(last);
    }

    /// <summary>Moves a piece as near to <paramref name="wanted"/>, in its parent's space, as it can go.</summary>
    protected abstract void Slide(SceneObject piece, Vector3 wanted);

    protected override void OnPiecePressed(SceneObject piece)
    {
        _drag = new PlaneDrag(piece);
        _slide.Grab(piece.LocalPosition);
    }

    protected sealed override void OnPieceHeld(SceneObject piece)
    {
        Slide(piece, _drag.LocalTarget);
        if (IsOpen)
            _slide.Follow(AudioSrc, piece.LocalPosition);
    }

    protected override void OnPieceReleased(SceneObject piece) => _slide.Release(AudioSrc);

    protected override void OnExit(bool fromStart) => _slide.Release(AudioSrc);

    protected sealed override void OnClosed() => _slide.Release(AudioSrc);
}
