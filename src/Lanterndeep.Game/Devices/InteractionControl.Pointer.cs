namespace Lanterndeep.Game.Devices;

// Turning the pointer into presses, drags and releases of pieces.
public abstract partial class InteractionControl
{
    /// <summary>The device's own sound: a slide, a tap.</summary>
    public SoundSource? AudioSrc { get; set; }

    /// <summary>The piece that the last accepted press took. A release does not clear it.</summary>
    public SceneObject? HitPoint { get; protected set; }

    /// <summary>The pointer has been held since it took <see cref="HitPoint"/>.</summary>
    public bool Clicked { get; protected set; }

    protected static Ray PointerRay => MainCamera.ScreenRay(Input.PointerPosition);

    protected virtual float Reach => 100;

    protected static bool PanelIsInTheWay => !UiManager.IsPlaying || DontDestroyElements.InShop;

    /// <summary>The piece that a press would take right now, if any.</summary>
    public SceneObject? PieceUnderPointer() =>
        IsOpen && !PanelIsInTheWay && Physics.Raycast(PointerRay, out var hit, Reach) && Takes(hit.Object) ? hit.Object : null;

    protected override void OnFrame()
    {
        if (!IsOpen)
            return;
        if (Input.PointerWentDown && PieceUnderPointer() is { } piece)
        {
            (HitPoint, Clicked) = (piece, true);
            OnPiecePressed(piece);
        }

        if (Clicked && IsOpen)
            OnPieceHeld(HitPoint!);
        if (Input.PointerWentUp)
            LetGo();
    }

    protected virtual bool Takes(SceneObject hit) => hit.Tag == Tags.Interactions;

    protected virtual void OnPiecePressed(SceneObject piece) { }

    /// <summary>Every frame from the press to the release, both included.</summary>
    protected virtual void OnPieceHeld(SceneObject piece) { }

    /// <summary>The pointer has let the piece go. Only called while the device is open.</summary>
    protected virtual void OnPieceReleased(SceneObject piece) { }

    private void LetGo()
    {
        if (!Clicked)
            return;
        Clicked = false;
        if (IsOpen && Input.PointerWentUp)
            OnPieceReleased(HitPoint!);
    }
}
