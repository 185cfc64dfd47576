/*
 * Builds the on-screen controls and gathers them in one FreeLookCameraUI, which AddTo puts on the
 * canvas and returns. The look panel and the two joysticks keep their input area apart from their
 * art: the art is shown for touch input alone, while the area stays in place. Those three also get
 * a state machine that can stow them. The action and choice prompts are buttons with a shortcut
 * key instead.
 */
namespace Lanterndeep.Content.Hud;

/// <summary>The joysticks, the look panel, and the buttons that act for the character.</summary>
internal static class TouchControls
{
    private const float StickSide = 300;
    private const float StickTravel = 110;
    private const float FadeSeconds = 0.15f;

    /// <summary>
    /// Adds a whole set of controls on each call, so it is meant to run once per canvas.
    /// </summary>
    public static FreeLookCameraUI AddTo(Widget canvas)
    {
        // Stretches from the middle of the bottom edge to the top right corner, which makes the
        // right half of the canvas the look area.
        var lookPanel = canvas.AddWidget(MobileLookInputFeeder.PanelName, new Place(Anchor.Bottom, Anchor.TopRight, default, default));
        AddArt(lookPanel).AddPicture(Icons.Eye, Place.At(Anchor.BottomRight, -200, 200, 96, 96), Ink.Parchment.WithAlpha(0.3f));
        var thirdPerson = canvas.AddWidget("ThirdPersonControls", Place.Fill());

        // Holds both choice prompts, so that they are shown and hidden together.
        var choices = canvas.AddWidget("Choices", Place.Fill()).Hidden().Animated();
        var action = AddPrompt(canvas, "Action", Icons.Hand, Key.F, x: 220, y: -120).Hidden();
        action.Widget.Animated(action.Widget);

        return canvas.Object.Add(new FreeLookCameraUI
        {
            Touch = Stowable(lookPanel).Object.Add(new UITouchPanel()),
            JoystickView = thirdPerson.Object,
            JoystickInput = AddJoystick(thirdPerson, "Joystick"),
            FPSInput = AddJoystick(canvas, "FirstPersonJoystick"),
            ActionButton = action,
            LRBttns =
            [
                AddPrompt(choices, "Left choice", Icons.ArrowLeft, Key.Q, x: -400, y: 40),
                AddPrompt(choices, "Right choice", Icons.ArrowRight, Key.E, x: 400, y: 40),
            ],
        });
    }

    /// <summary>
    /// The button gets no action of its own; the caller passes it to FreeLookCameraUI, which has to
    /// listen to it.
    /// </summary>
    private static Button AddPrompt(Widget parent, string name, Sprite icon, Key key, float x, float y)
    {
        var button = parent.AddIconButton(name, icon, Place.Center(128, 128, x, y), null, key, main: true);
        button.AddPicture(Frames.Ring, Place.Fill(), Ink.Gold, "Ripple").Rippling();
        return button;
    }

    /// <summary>
    /// Both joysticks get the same place in the bottom left corner, so one should be stowed or
    /// hidden while the other is in use.
    /// </summary>
    private static UIVirtualJoystick AddJoystick(Widget parent, string name)
    {
        var area = parent.AddWidget(name, Place.At(Anchor.BottomLeft, 130, 130, StickSide, StickSide));
        var art = AddArt(area);
        art.AddPicture(Frames.Disc, Place.Fill(), Color.White.WithAlpha(0.45f));
        return Stowable(area).Object.Add(new UIVirtualJoystick
        {
            _joystickContainerRect = area,
            _joystickHandleRect = art.AddPicture(Frames.BrassDisc, Place.Center(116, 116), Color.White.WithAlpha(0.85f), "Handle").Widget,
            _joystickMovementRange = StickTravel,
            MultiplyXY = new Vector2(StickSide / StickTravel),
            _magnitudeMultiplier = ThirdPersonBody.RunSpeed,
        });
    }

    /// <summary>
    /// The art is a child, so hiding it for other kinds of input leaves the control and its
    /// components active.
    /// </summary>
    private static Widget AddArt(Widget control) => control.AddWidget("Art", Place.Fill()).ShownFor(InputKind.Touch);

    /// <summary>"Exit" shrinks a control to nothing, so that it blocks no press on a device, yet still hears a held finger let go.</summary>
    private static Widget Stowable(Widget control)
    {
        // These two setters are what the states drive. Scale is all or nothing, so a control is
        // never half its size under a finger.
        Action<float> fade = opacity => control.Opacity = opacity;
        Action<float> stow = stowed => control.Object.LocalScale = stowed > 0 ? Vector3.Zero : Vector3.One;
        // "Enter" restores the scale at once and then fades in over 0.15 seconds; "Exit" applies
        // zero scale and zero opacity at its first key. The state names are looked up as text, so
        // keep them in step with the code that plays them.
        control.Object.Add(new StateMachine())
            .Add("Enter", new Clip().Value(stow, (0, 0)).Value(fade, (0, 0), (FadeSeconds, 1)), initial: true)
            .Add("Exit", new Clip().Value(stow, (0, 1)).Value(fade, (0, 0)));
        return control;
    }
}
