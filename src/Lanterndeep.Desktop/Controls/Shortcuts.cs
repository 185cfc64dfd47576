namespace Lanterndeep.Desktop.Controls;

/// <summary>Lets a key tap the button that it stands for. A key acts once: the game hears only of those that tapped nothing.</summary>
internal sealed class Shortcuts(InputQueue game)
{
    private readonly EmulatedFinger _finger = new(EmulatedFinger.Role.Tapping, game);

    /// <summary>The keys that are down and were handed on, each with the key that the game took it for.</summary>
    private readonly Dictionary<Key, Key> _handedOn = [];

    private Widget? _tapped;

    /// <summary>From the frame in which a tap goes down to the one in which it lifts.</summary>
    public bool IsTapping => _tapped is not null;

    /// <summary>The game reads the inventory's key itself, but cannot know whether something is in front of it.</summary>
    private static bool InventoryIsInReach =>
        WorldView.TakesSteering || (InstanceManager.instance is not null && InventoryMng.InvertoryPanel.IsActive && !RewardedVideo.IsPlaying);

    public void FinishTap()
    {
        if (_finger.IsDown)
            _finger.Lift(_tapped.IsAlive ? Widgets.PressPoint(_tapped) : null);
        else
            _tapped = null;
    }

    public void Translate(KeyChanged change)
    {
        if (!change.Down)
        {
            if (_handedOn.Remove(change.Key, out var released))
                game.Enqueue(new KeyChanged(released, false));
        }
        else if (!_handedOn.ContainsKey(change.Key) && Press(change.Key) is { } meant)
        {
            _handedOn[change.Key] = meant;
            game.Enqueue(new KeyChanged(meant, true));
        }
    }

    /// <summary>Taps the frontmost button with this shortcut; false if a finger could reach none.</summary>
    public bool Tap(Key shortcut)
    {
        _tapped = Widgets.ButtonFor(shortcut)?.Object.Get<Widget>();
        if (_tapped is not null)
            _finger.Press(Widgets.PressPoint(_tapped)!.Value);
        return IsTapping;
    }

    /// <summary>Acts on a key that has gone down, and returns what the game is to hear of it, if anything.</summary>
    private Key? Press(Key key)
    {
        // An empty field for digits has no use for letters, and the hint beside it shows its key.
        var isTyping = Widgets.FocusedField is { DigitsOnly: false } or { Text.Length: > 0 };
        var isText = isTyping && key is Key.F or Key.Q or Key.E or Key.I or Key.M or Key.H;
        var hasNothingToClose = key == Key.PadEast && WorldView.IsUncovered;
        if (isText || hasNothingToClose)
            return null;

        var meant = GamepadLayout.KeyFor(key);
        if (meant == Key.I && InventoryIsInReach)
            return meant;
        var tapped = Tap(meant) || (key == Key.PadSouth && Tap(Key.Enter));
        return tapped || meant == Key.I ? null : meant;
    }
}
