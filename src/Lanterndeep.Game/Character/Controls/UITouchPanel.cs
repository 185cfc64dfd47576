namespace Lanterndeep.Game.Character;

/// <summary>The look panel: the orbit camera turns only while a finger is on it.</summary>
public sealed class UITouchPanel : Component, IPointerTarget
{
    private Vector2 _playerTouchVectorOutput;

    public bool _isPlayerTouchingPanel { get; private set; }

    /// <summary>The finger that went down on the panel last.</summary>
    public int _touchID { get; private set; }

    public Action? CallTutorialOnMouseUp { get; set; }

    /// <summary>The direction of the drag, or zero while the finger rests.</summary>
    public Vector2 PlayerJoystickOutputVector() => _playerTouchVectorOutput;

    public void OutputVectorValue(Vector2 value) => _playerTouchVectorOutput = value;

    public void OnPointerDown(in PointerEvent pointer)
    {
        OnPointerDrag(pointer);
        _touchID = pointer.Finger;
        _isPlayerTouchingPanel = true;
    }

    public void OnPointerDrag(in PointerEvent pointer) => OutputVectorValue(pointer.Delta.Normalized());

    public void OnPointerUp(in PointerEvent pointer)
    {
        _isPlayerTouchingPanel = false;
        OutputVectorValue(Vector2.Zero);
        CallTutorialOnMouseUp?.Invoke();
    }

    protected override void OnStep()
    {
        foreach (var touch in Input.Touches)
        {
            if (_isPlayerTouchingPanel && touch.Finger == _touchID && touch.Phase != TouchPhase.Moved)
                OutputVectorValue(Vector2.Zero);
        }
    }
}
