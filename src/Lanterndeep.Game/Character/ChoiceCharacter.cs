namespace Lanterndeep.Game.Character;

/// <summary>The one way to the character, whichever body is live, and to the buttons that act for it.</summary>
public sealed class ChoiceCharacter : Component
{
    [ThreadStatic]
    private static int WaterMove;

    /// <summary>The action button carries an action. The first to offer one keeps the button until it is hidden.</summary>
    [field: ThreadStatic]
    public static bool CalledSetNewBttn { get; private set; }

    [field: ThreadStatic]
    public static bool CalledSetTwoBttns { get; private set; }

    public required PlayerController Character3d { get; init; }

    public required FPSCharacterMovement CharacterFPS { get; init; }

    public required ControlCharacter CntrlChar3d { get; init; }

    public required ControlCharacter CntrlCharFPS { get; init; }

    public ControlCharacter CurrentControlChar => FirstPerson ? CntrlCharFPS : CntrlChar3d;

    public SceneObject CharacterTransform => LiveBody.Object;

    private CharacterGlobalPrefs LiveBody => FirstPerson ? CharacterFPS : Character3d;

    /// <summary>Eases what water divides the running speed by.</summary>
    public static void CallFloatWater(float watervalue, float timetocomplete)
    {
        Tweens.Cancel(WaterMove);
        WaterMove = Tweens.Value(CharacterMng.Object, CharacterGlobalPrefs.IsWater, watervalue, timetocomplete, Apply).Id;

        static void Apply(float value) => CharacterGlobalPrefs.IsWater = value;
    }

    public void EnableCurrentChar()
    {
        Character3d.Object.SetActive(!FirstPerson);
        CharacterFPS.Object.SetActive(FirstPerson);
        OnScreenControls.JoystickView.SetActive(!FirstPerson);
    }

    /// <inheritdoc cref="CharacterGlobalPrefs.MoveDirect"/>
    public void MoveDirect(Vector3 Pos, Quaternion Rotate, float speed, SceneObject RotateObj, Action? CallOnEnd = null) =>
        LiveBody.MoveDirect(Pos, Rotate, speed, RotateObj, CallOnEnd);

    /// <summary>A scripted move to a stand point, at the character's own height. Returns how long a walk there takes.</summary>
    public float MoveTo(SceneObject standPoint, float speed, Action? CallOnEnd = null)
    {
        var destination = standPoint.Position with { Y = CharacterTransform.Position.Y };
        var seconds = HowMuchTimeToMove(destination);
        MoveDirect(destination, standPoint.Rotation, speed, standPoint, CallOnEnd);
        return seconds;
    }

    public float HowMuchTimeToMove(Vector3 WhereToGo) => LiveBody.HowMuchTimeToMove(WhereToGo);

    /// <summary>Lowers the first-person tool; it also stays down for as long as a device is open.</summary>
    public void SetHideTool(bool i)
    {
        if (FirstPerson)
            CharacterFPS.Animator.SetBool("HideTool", InteractionControl.InteractionEnabled || i);
    }

    /// <summary>Takes the first-person view from the crosshair, turning it to <paramref name="target"/> if given; or gives it back.</summary>
    public void EDAim(bool held, SceneObject? target = null)
    {
        CharacterFPS.FPSRay.EDCross(!held);
        CharacterFPS.AimLook.LookAtThis(target);
    }

    /// <summary>Offers an action on the action button, or hides the button.</summary>
    public void SetNewFBttn(bool i, Action? A = null, int Sprite = 0)
    {
        if (i && (A is null || CalledSetNewBttn))
            return;
        var button = OnScreenControls.ActionButton;
        CalledSetNewBttn = i;
        button.Clicked = i ? A + PlayActionSound : null;
        button.Object.SetActive(i);
        if (!i)
            return;
        PictureOf(button).Sprite = UIMng.ActionSprites[Sprite];
        button.Object.Get<StateMachine>().Play("Enter");
    }

    /// <summary>Offers a choice on the two choice buttons, or hides them.</summary>
    public void SetTwoBttns(bool i, IReadOnlyList<Action>? Actions = null, IReadOnlyList<Sprite>? Sprites = null)
    {
        if (i && (Actions is null || CalledSetTwoBttns))
            return;
        var buttons = OnScreenControls.LRBttns;
        for (var k = 0; k < buttons.Count; k++)
        {
            var offered = i && k < Actions!.Count;
            buttons[k].Clicked = offered ? Actions![k] + PlayActionSound : null;
            if (offered && Sprites is not null)
                PictureOf(buttons[k]).Sprite = Sprites[k];
        }

        buttons[0].Object.Parent!.SetActive(i);
        CalledSetTwoBttns = i;
    }

    /// <summary>Shows or hides the on-screen controls.</summary>
    public void EDJoyStick(bool i)
    {
        var state = i ? "Enter" : "Exit";
        OnScreenControls.NewJoystick.Object.Get<StateMachine>().Play(state);
        OnScreenControls.Touch.Object.Get<StateMachine>().Play(state);
        OnScreenControls.NewJoystick.PointDown &= i;
        CharacterGlobalPrefs.JoystickEnabled = i;
    }

    public void SetParentToMe(SceneObject? parent) => CurrentControlChar.SetParentToMe(parent);

    public void UnParent() => SetParentToMe(null);

    protected override void OnCreate()
    {
        // A level left while a button was still offered would otherwise refuse every later offer, in every level after it.
        CalledSetNewBttn = CalledSetTwoBttns = false;
        CharacterGlobalPrefs.BeginLevel();
        EnableCurrentChar();
    }

    private static void PlayActionSound() => PlaySound(SoundIndex.Action);

    /// <summary>A button's changing picture is on its child "Icon", or else on the button itself.</summary>
    private static Picture PictureOf(Button button) => (button.Object.FindNamed("Icon") ?? button.Object).Get<Picture>();
}
