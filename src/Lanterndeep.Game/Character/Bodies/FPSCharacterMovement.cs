/*
 * Moves and turns the first-person body from touch input, and adds gravity, head bob and
 * footsteps. Each frame scans the fingers, applies gravity, then handles walking and looking, and
 * last the automatic look that FPSAim requests through DirectRotate and DirectRotateBool. Yaw
 * turns the whole body while pitch turns only the camera pivot, so walking directions do not tilt
 * with the view. The inherited control flags gate most of this, and a scripted walk moves the body
 * by a tween while this class supplies the bobbing.
 */
namespace Lanterndeep.Game.Character;

/// <summary>The first-person body: a finger on the left half of the screen walks, one on the right half looks.</summary>
public sealed class FPSCharacterMovement : CharacterGlobalPrefs
{
    /// <summary>A drag turns the view as far as it would at this frame time, whatever the real one is.</summary>
    private const float LookFrameSeconds = 1 / 60f;
    private const float AutomaticLookShare = 0.006f;
    private const float Gravity = 9.81f;
    private const float MaxFallSpeed = 20;
    private const float StandingRadius = 0.3f;
    private const float FallingRadius = 0.1f;
    private const float FootstepSeconds = 0.45f;
    private const float BobInputThreshold = 0.1f;

    private readonly SplitScreenFingers _fingers = new();
    private bool _lookRefused;
    private Vector3 _originalCameraPosition;
    /// <summary>
    /// The wanted pitch in degrees, not the one on screen: the camera pivot eases towards it, and
    /// the next drag starts from it.
    /// </summary>
    private float _cameraPitch;
    private float _fallSpeed;
    /// <summary>
    /// Eases towards moveSpeed while walking and drops to 0 at once when the drag falls inside the
    /// dead zone. BobHead reads it too.
    /// </summary>
    private float _currentSpeed;
    private float _headBobCycle;

    /// <summary>Where the automatic look turns the view.</summary>
    [field: ThreadStatic]
    public static Quaternion DirectRotate { get; set; }

    /// <summary>The automatic look is on, and overrides the player's.</summary>
    [field: ThreadStatic]
    public static bool DirectRotateBool { get; set; }

    [field: ThreadStatic]
    public static bool DirectFall { get; private set; }

    public required FPSAim AimLook { get; init; }

    public required FPSRaycast FPSRay { get; init; }

    /// <summary>The pivot that pitches and bobs.</summary>
    public required SceneObject cameraTransform { get; init; }

    public required SceneObject CameraRenderFPS { get; init; }

    public required CapsuleMover characterController { get; init; }

    public required FootstepController FootstepControl { get; init; }

    /// <summary>Degrees per pixel and second, before the player's own sensitivity.</summary>
    public required float cameraSensitivity { get; init; }

    public required float moveSpeed { get; init; }

    public float rotationSmoothness { get; init; } = 10;

    public float smoothnessFactor { get; init; } = 5;

    /// <summary>A drag shorter than the screen's height divided by this does not walk.</summary>
    public float moveInputDeadZone { get; init; } = 10;

    public float headBobFrequency { get; init; } = 1.5f;

    public float headBobAmplitude { get; init; } = 0.5f;

    public float headBobHorizontalFrequency { get; init; } = 1;

    public float headBobHorizontalAmplitude { get; init; } = 0.5f;

    private static bool IsFreePlay => CanControl && UiManager.IsFreePlay;

    /// <summary>Makes the body fall, narrow enough to slip between planks; or lets it stand again.</summary>
    public void SetFall(bool i)
    {
        // While this is set, Fall keeps pulling the body down even when the controller reports
        // ground.
        DirectFall = i;
        characterController.Radius = i ? FallingRadius : StandingRadius;
    }

    public void MoveFPS(SceneObject Where) => (Object.Position, Object.Rotation) = (Where.Position, Where.Rotation);

    public void EDCameraRenderFPS(bool i) => CameraRenderFPS.SetActive(i);

    /// <summary>
    /// These flags are static and outlive the component, so a new body must clear what the previous
    /// one left.
    /// </summary>
    protected override void OnCreate() => DirectRotateBool = DirectFall = false;

    protected override void OnStart()
    {
        base.OnStart();
        // The rest position has to be taken before any bobbing, because BobHead measures its sway
        // from it and returns to it.
        _originalCameraPosition = cameraTransform.LocalPosition;
        StartRoutine(WaitFootsteps());
    }

    protected override void OnFrame()
    {
        _fingers.Scan();
        // Gravity comes before the mini-game check, so the body still falls while a mini-game
        // blocks input.
        Fall();
        if (JsonManager.Level > 0 && MiniGameBase.StartGameBool)
            return;

        CheckIsF();
        if (JoystickEnabled)
            FollowFingers();
        // Kept outside the joystick check, so the view can be led to a target while the player's
        // input is off.
        if (DirectRotateBool)
            LookAutomatically();
    }

    protected override void OnScriptedWalk(Tween walk, Vector3 destination, float seconds, SceneObject facing) =>
        walk.OnUpdate(() => BobHead(fake: true));

    private void Fall()
    {
        if (!characterController.Enabled || (characterController.IsGrounded && !DirectFall))
        {
            _fallSpeed = 0;
            return;
        }

        // Speed builds up by 9.81 per second and reaches the cap of 20 after about two seconds.
        _fallSpeed = MathF.Min(_fallSpeed + Gravity * Time.Delta, MaxFallSpeed);
        characterController.Move(new Vector3(0, -_fallSpeed * Time.Delta, 0));
    }

    private void FollowFingers()
    {
        var refused = false;
        if (_fingers.IsLooking && !DirectRotateBool)
        {
            // With control present but no free play, the drag is ignored without counting as
            // refused.
            if (IsFreePlay)
                Look();
            else if (!CanControl)
                refused = true;
        }

        // Once for each stretch of refused looking: a line every frame would push all else out of the bounded log.
        if (refused && !_lookRefused)
            Log.Debug("CantControl");
        _lookRefused = refused;

        if (_fingers.IsSteering && !CalledMoveDirect && IsFreePlay)
            Walk();
        else
            Moving = false;

        // This follows Walk, which sets the _currentSpeed that decides between bobbing and
        // settling.
        if (IsFreePlay)
            BobHead(fake: false);
    }

    private void Look()
    {
        // With a cameraSensitivity of 10 and a SensitivityCamera of 1, an input of 12 asks for 12
        // * 10 / 60 = 2 degrees.
        var turn = _fingers.LookInput * (cameraSensitivity * SensitivityCamera * LookFrameSeconds);
        // Yaw is aimed from the body's present heading, so only a share of the request is turned
        // and the rest is not carried over: at the default smoothness that is 10 / 60, a sixth.
        // Pitch adds up in _cameraPitch, so the camera can catch up later.
        TurnTowards(
            _cameraPitch - turn.Y,
            Object.EulerAngles.Y + turn.X,
            pitchShare: Time.Delta * rotationSmoothness,
            yawShare: LookFrameSeconds * rotationSmoothness);
    }

    private void LookAutomatically()
    {
        var target = DirectRotate.ToEuler();
        // At 60 frames a second and the default smoothness this is 0.001 a frame, a slow drift
        // towards the target.
        var share = Time.Delta * AutomaticLookShare * rotationSmoothness;
        // Pitch must be signed before the clamp in TurnTowards: 350 degrees means -10, but
        // unsigned it would be clamped to 90.
        TurnTowards(Angles.Signed(target.X), target.Y, share, share);
    }

    private void TurnTowards(float pitch, float yaw, float pitchShare, float yawShare)
    {
        _cameraPitch = Math.Clamp(pitch, -90, 90);
        cameraTransform.LocalRotation = Maths.Slerp(cameraTransform.LocalRotation, Angles.Euler(_cameraPitch, 0, 0), pitchShare);
        Object.Rotation = Maths.Slerp(Object.Rotation, Angles.Yaw(yaw), yawShare);
    }

    private void Walk()
    {
        // On a screen 1080 high with the default divisor, the drag must be longer than 108.
        Moving = _fingers.MoveInput.Length() > Screen.Height / moveInputDeadZone;
        _currentSpeed = Moving ? Maths.Lerp(_currentSpeed, moveSpeed, Time.Delta * smoothnessFactor) : 0;
        if (!Moving)
            return;

        // Normalizing leaves only the direction, so a longer drag does not walk faster. Off the
        // ground the step is halved.
        var direction = _fingers.MoveInput.Normalized();
        var distance = _currentSpeed * Time.Delta * (characterController.IsGrounded ? 1 : 0.5f);
        characterController.Move((Object.Right * direction.X + Object.Forward * direction.Y) * distance);
    }

    private void BobHead(bool fake)
    {
        // A scripted walk has no finger input or walking speed to test, so it passes fake to bob
        // regardless.
        if (!fake && (_fingers.MoveInput.Length() <= BobInputThreshold || _currentSpeed <= 0))
        {
            _headBobCycle = 0;
            cameraTransform.LocalPosition = Maths.Lerp(cameraTransform.LocalPosition, _originalCameraPosition, Time.Delta * 5);
            return;
        }

        var sway = new Vector3(
            MathF.Sin(_headBobCycle * headBobHorizontalFrequency) * headBobHorizontalAmplitude,
            MathF.Sin(_headBobCycle * headBobFrequency) * headBobAmplitude,
            0);
        // The cycle restarts just past a full turn. At the default frequencies both sines are near
        // 0 there (1.5 * 2π is 3π), so the restart hardly shows; a frequency that is not a
        // multiple of 0.5 would make the sway jump.
        _headBobCycle = _headBobCycle > MathF.Tau ? 0 : _headBobCycle + Time.Delta * (fake ? 0.9f : 1);
        cameraTransform.LocalPosition = Maths.Lerp(cameraTransform.LocalPosition, _originalCameraPosition + sway, Time.Delta * 40);
    }

    private IEnumerable<Wait> WaitFootsteps()
    {
        while (true)
        {
            yield return Wait.Seconds(FootstepSeconds);
            // JoystickEnabled is tested as well because Moving keeps its last value while
            // FollowFingers is skipped.
            if (((Moving && JoystickEnabled) || CalledMoveDirect) && !Dead && CanControl)
            {
                // Flips between 0 and 1, so that the two feet alternate.
                FootstepControl.lastone = 1 - FootstepControl.lastone;
                FootstepControl.PlayFootstepSound(FootstepControl.lastone);
            }
        }
    }
}
