namespace Lanterndeep.Content.Kit;

/// <summary>Lets parts of the interface follow the kind of input that the player used last.</summary>
public static class InputKindLook
{
    /// <summary>Draws the widget only for one kind of input. It takes presses all the same, so the first touch is not lost.</summary>
    public static Widget ShownFor(this Widget widget, InputKind kind) => widget.FollowingInput(last => widget.Opacity = last == kind ? 1 : 0);

    /// <summary>Calls <paramref name="show"/> when the part is shown, and whenever the kind of input changes.</summary>
    public static T FollowingInput<T>(this T part, Action<InputKind> show) where T : Component
    {
        part.Object.Add(new Follower(show));
        return part;
    }

    private sealed class Follower(Action<InputKind> show) : Component
    {
        private InputKind _shown;

        protected override void OnEnable() => show(_shown = Input.LastKind);

        protected override void OnAfterFrame()
        {
            if (_shown != Input.LastKind)
                OnEnable();
        }
    }
}
