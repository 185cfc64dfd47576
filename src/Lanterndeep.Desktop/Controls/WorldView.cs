namespace Lanterndeep.Desktop.Controls;

/// <summary>What a finger could reach of a level's world right now.</summary>
public static class WorldView
{
    /// <summary>A level is seen with no panel, device or mini-game in front of it. That holds through a cut scene too.</summary>
    public static bool IsUncovered =>
        InstanceManager.instance is not null && !InteractionControl.InteractionEnabled && !MiniGameBase.StartGameBool && ShowsAt(Screen.Size / 2);

    /// <summary>The world is uncovered and the on-screen controls are up.</summary>
    public static bool TakesSteering => IsUncovered && CharacterGlobalPrefs.JoystickEnabled && UiManager.DefaultState == UiManager.State.Play;

    /// <summary>The view is the character's own, and not that of a device or a cut scene.</summary>
    public static bool IsOwn => Viewpoints.Live?.Object.FindInParents<CharacterGlobalPrefs>() is not null;

    /// <summary>Nothing but a joystick or the look panel lies at this point of the screen.</summary>
    public static bool ShowsAt(Vector2 point) =>
        Widgets.WidgetAt(point)?.Object is not { } front
        || front.FindInParents<UITouchPanel>() is not null
        || front.FindInParents<UIVirtualJoystick>() is not null;

    /// <summary>
    /// Where a thumb can go down to work a control. The first-person body heeds only the half of the screen, so there it is a clear
    /// place, <paramref name="across"/> of the way from the left.
    /// </summary>
    internal static Vector2? ThumbPlace(Component control, float across)
    {
        if (!FirstPerson)
            return Widgets.PressPoint(control.Object.Get<Widget>());
        var place = Screen.Size * new Vector2(across, 0.5f);
        return ShowsAt(place) ? place : null;
    }
}
