namespace Lanterndeep.Game.Character;

/// <summary>The third-person body: runs where the joystick points, as seen from the camera.</summary>
public sealed class PlayerController : CharacterGlobalPrefs
{
    private const float TurnSmoothSeconds = 0.12f;
    private const float SlowestRun = 0.8f;
    private const float BlendRate = 5;
    private const float DeepWater = 1.5f;
    private const float WaterCapDepth = 1.9f;
    private const float FinalTurnSeconds = 0.4f;

    private Body _rigidBody = null!;
    private float _rotationVelocity;
    private float _blendValue;

    /// <summary>The joystick's output at the last step: x right, y forward.</summary>
    [field: ThreadStatic]
    public static Vector2 _inputs { get; set; }

    /// <summary>The strength of the input while the player steers, else 0.</summary>
    [field: ThreadStatic]
    public static float SpeedOfCharacter { get; private set; }

    /// <summary>The top speed in water (x) and on dry ground (y).</summary>
    public required Vector2 SpeedCharacterLimits { get; init; }

    public required OrbitViewpoint RotateCam { get; init; }

    private static float ValueOfRotateCam => Screen.Height / 5f;

    private float SpeedCap => IsWater < DeepWater ? SpeedCharacterLimits.Y / IsWater : SpeedCharacterLimits.X / (IsWater / WaterCapDepth);

    protected override void OnCreate() => _rigidBody = Object.Get<Body>();

    protected override void OnDisable() => SpeedOfCharacter = 0;

    protected override void OnStep()
    {
        if (CalledMoveDirect)
            return;

        _inputs = OnScreenControls.NewJoystick.PlayerJoystickOutputVector();
        var steered = CanControl && !Dead && _inputs.LengthSquared() >= 1e-10f;
        SpeedOfCharacter = steered ? MathF.Abs(_inputs.X) + MathF.Abs(_inputs.Y) : 0;

        // With control taken away the body stops and settles to idle: carrying on at the last steered speed would drag it along,
        // or hold it in the air, while the player cannot steer.
        var run = steered ? Steer() * _blendValue : Vector3.Zero;
        if (!_rigidBody.IsKinematic)
            _rigidBody.Velocity = run with { Y = _rigidBody.Velocity.Y };
        Animate(SpeedOfCharacter);
        CheckIsF();
    }

    protected override void SetScriptedSpeed(float speed)
    {
        base.SetScriptedSpeed(speed);
        _blendValue = speed;

        // The last steered velocity would otherwise carry the body on past its mark.
        _rigidBody.Velocity = Vector3.Zero;
    }

    protected override void Place(Vector3 position, Quaternion rotation) => (Object.Position, Object.Rotation) = (position, rotation);

    protected override void OnScriptedWalk(Tween walk, Vector3 destination, float seconds, SceneObject facing)
    {
        var ahead = Vector3.Dot((destination - Object.Position).Normalized(), Object.Forward) > 0;
        if (ahead && seconds > 2 * FinalTurnSeconds)
            Tweens.Value(Object, 0, 1, seconds - FinalTurnSeconds, _ => Face(facing.Position)).Then(TakeFinalHeading);
        else
            TakeFinalHeading();

        void TakeFinalHeading() => Tweens.Rotate(Object, facing.Rotation, FinalTurnSeconds);
    }

    private void Face(Vector3 point) => Object.Rotation = Angles.Yaw(Angles.Heading(point - Object.Position));

    /// <summary>Turns the body towards where the joystick points, and returns that direction.</summary>
    private Vector3 Steer()
    {
        var heading = MathF.Atan2(_inputs.X, _inputs.Y) * Angles.ToDegrees + MainCamera.Object.EulerAngles.Y;
        var yaw = Object.EulerAngles.Y;
        yaw = Maths.SmoothDamp(yaw, yaw + Angles.Delta(yaw, heading), ref _rotationVelocity, TurnSmoothSeconds, Time.Delta);
        Object.Rotation = Angles.Yaw(yaw);
        return Angles.Yaw(heading).Rotate(Vector3.UnitZ);
    }

    private void Animate(float strength)
    {
        var target = strength switch
        {
            0 => 0,
            < SlowestRun => SlowestRun,
            _ => MathF.Min(strength, SpeedCap),
        };
        RotateCam.Recenters = strength == 0;
        RotateCam.HorizontalMaxSpeed = ValueOfRotateCam * SensitivityCamera;
        _blendValue = Maths.Lerp(_blendValue, target, BlendRate * Time.Delta);
        Animator.SetFloat("Speed", _blendValue);
        Moving = target > 0;
    }
}
