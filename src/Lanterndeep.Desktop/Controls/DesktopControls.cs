namespace Lanterndeep.Desktop.Controls;

/// <summary>
/// Turns keyboard, mouse and gamepad into the touches that the rules are written for, and only where a finger could have made them.
/// Real touches pass unchanged. It needs no window: call <see cref="Translate"/> before each tick, on the game's thread.
/// </summary>
public sealed class DesktopControls
{
    private const float ZoomPerNotch = 1.12f;

    private readonly InputQueue _game;
    private readonly HeldControls _held = new();
    private readonly Shortcuts _shortcuts;
    private readonly SteeringThumb _steering;
    private readonly LookingThumb _looking;
    private readonly StickPointer _stickPointer;
    private InstanceManager? _level;
    private List<InteractionControl> _devices = [];
    private MiniGameBase? _miniGames;
    private InputKind _kind;
    private bool _pointerIsFreed;

    public DesktopControls(InputQueue game)
    {
        _game = game;
        _shortcuts = new Shortcuts(game);
        _steering = new SteeringThumb(game);
        _looking = new LookingThumb(game);
        _stickPointer = new StickPointer(game);
    }

    /// <summary>Raw events, as the window reports them.</summary>
    public InputQueue Pending { get; } = new();

    /// <summary>Whether the mouse turns the view, and so is to be hidden and to report its travel only.</summary>
    public bool CapturesPointer => _kind != InputKind.Touch && !_pointerIsFreed && WorldView.IsUncovered;

    /// <summary>Whether a press would take a piece or a button.</summary>
    public bool PointsAtSomething => !CapturesPointer && (Widgets.Hovered?.Object.Find<Button>() is { Interactable: true } || IsOverPiece());

    /// <summary>Where a gamepad has moved the pointer since this was last asked, if it has.</summary>
    public Vector2? TakePointerPlace() => _stickPointer.TakePlace();

    public void Translate()
    {
        FollowLevel();
        var isUncovered = WorldView.IsUncovered;
        _pointerIsFreed &= isUncovered;
        _shortcuts.FinishTap();

        // What a key means depends on what the last one did, so nothing is read while a button is being pressed.
        var isSettled = _game.Count == 0 && !IsReallyTouched();
        while (!_shortcuts.IsTapping && Pending.TryDequeue(out var next))
        {
            // Until the game has heard of these, it is not known where a thumb may go down.
            isSettled &= next is not (Resized or TouchChanged);
            Translate(next);
        }

        var steers = _kind != InputKind.Touch && WorldView.TakesSteering;
        isSettled &= !_shortcuts.IsTapping;
        _steering.Follow(steers ? _held.Actions.Move : Vector2.Zero, _held.Actions.Run, isSettled);
        _looking.Follow(steers && !_pointerIsFreed, _held.Actions.Look, isSettled);
        _stickPointer.Follow(!isUncovered, _held.LeftStick + _held.RightStick);
    }

    private static InputKind? KindOf(InputEvent next) => next switch
    {
        // The window puts a released pointer in the middle, and hears of that as if the mouse had moved.
        PointerMoved moved when Vector2.Distance(moved.Position, Screen.Size / 2) < 2 => null,
        TouchChanged => InputKind.Touch,
        StickMoved or KeyChanged { Key: >= Key.PadSouth, Down: true } => InputKind.Gamepad,
        KeyChanged { Down: true } or PointerButton or PointerMoved or PointerTravelled or WheelTurned => InputKind.KeyboardAndMouse,
        _ => null,
    };

    /// <summary>Each half of the screen heeds only its first finger, and would never notice one that went down beside it.</summary>
    private static bool IsReallyTouched()
    {
        foreach (var touch in Input.Touches)
        {
            if (!touch.Emulated)
                return true;
        }

        return false;
    }

    private static void ZoomMap(float notches)
    {
        foreach (var map in UIMng.MapPanel.FindAll<MapControlZoom>())
        {
            var scale = map.CaseScale.LocalScale.X * MathF.Pow(ZoomPerNotch, notches);
            map.SetScale(Math.Clamp(scale, MapControlZoom.MinScale, MapControlZoom.MaxScale));
        }
    }

    private void FollowLevel()
    {
        if (_level == InstanceManager.instance)
            return;
        _level = InstanceManager.instance;
        _devices = Scenes.FindAll<InteractionControl>();
        _miniGames = Scenes.FindAll<MiniGameBase>().FirstOrDefault();
        _pointerIsFreed = false;

        // The new level's character never saw these fingers go down.
        _steering.Lift();
        _looking.Lift();
    }

    private void Translate(InputEvent next)
    {
        if (next is PointerMoved moved && _stickPointer.IsEchoedBy(moved))
            return;
        if (KindOf(next) is { } kind && kind != _kind)
            _game.Enqueue(new InputKindChanged(_kind = kind));
        _held.Follow(next);

        switch (next)
        {
            case KeyChanged { Key: Key.Tab } tab:
                _pointerIsFreed ^= tab.Down && WorldView.IsUncovered;
                break;
            case KeyChanged { Key: Key.PadSouth } south when _stickPointer.TakesButton(south.Down):
                break;
            case KeyChanged change:
                _shortcuts.Translate(change);
                break;
            case PointerTravelled travel when CapturesPointer:
                _looking.AddTravel(travel.Pixels);
                break;
            case PointerButton { Down: true } when CapturesPointer:
                _shortcuts.Tap(Key.F);
                break;
            case PointerButton { Down: true } press when _pointerIsFreed && WorldView.ShowsAt(press.Position):
                _pointerIsFreed = false;
                break;
            case WheelTurned wheel when _level is not null && UIMng.MapPanel.IsActive:
                ZoomMap(wheel.Notches);
                break;
            default:
                _game.Enqueue(next);
                break;
        }
    }

    private bool IsOverPiece()
    {
        if (_miniGames is { Item: { IsAlive: true } game })
            return game.Get<MiniGameState>() is { Completed: false } state && state.PieceUnderPointer() is not null;
        return _devices.Exists(static device => device.IsAlive && device.PieceUnderPointer() is not null);
    }
}
