namespace Lanterndeep.Desktop.Controls;

/// <summary>The keys and sticks as the raw events leave them, a frame before the game would know.</summary>
internal sealed class HeldControls : IHeldControls
{
    private readonly HashSet<Key> _keys = [];

    public HeldControls() => Actions = new PlayerActions(this);

    public PlayerActions Actions { get; }

    public Vector2 LeftStick { get; private set; }

    public Vector2 RightStick { get; private set; }

    public bool IsHeld(Key key) => _keys.Contains(key);

    public void Follow(InputEvent next)
    {
        switch (next)
        {
            case KeyChanged change:
                _ = change.Down ? _keys.Add(change.Key) : _keys.Remove(change.Key);
                break;
            case StickMoved { Left: true } stick:
                LeftStick = stick.Value;
                break;
            case StickMoved stick:
                RightStick = stick.Value;
                break;
            case FocusChanged { Focused: false }:
                // Their releases will go to another window.
                _keys.Clear();
                LeftStick = RightStick = Vector2.Zero;
                break;
        }
    }
}
