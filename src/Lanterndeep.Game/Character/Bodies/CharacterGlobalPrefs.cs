namespace Lanterndeep.Game.Character;

/// <summary>What both bodies share: the character's global state and the scripted move.</summary>
public abstract class CharacterGlobalPrefs : Component
{
    public const float MinSensitivity = 0.5f;
    public const float MaxSensitivity = 4;

    private const float SettleSeconds = 0.1f;

    /// <summary>What water divides the running speed by; 1 on dry ground.</summary>
    [field: ThreadStatic]
    public static float IsWater { get; set; }

    /// <summary>The action key is held.</summary>
    [field: ThreadStatic]
    public static bool PressF { get; set; }

    /// <summary>A scripted move is running.</summary>
    [field: ThreadStatic]
    public static bool CalledMoveDirect { get; set; }

    [field: ThreadStatic]
    public static bool CanControl { get; set; }

    /// <summary>The character walks under the player's control.</summary>
    [field: ThreadStatic]
    public static bool Moving { get; set; }

    [field: ThreadStatic]
    public static bool Dead { get; set; }

    [field: ThreadStatic]
    public static bool JoystickEnabled { get; set; }

    [field: ThreadStatic]
    public static float SensitivityCamera { get; set; }

    public required StateMachine Animator { get; init; }

    /// <summary>Clears what an earlier level may have left set, had it been left in mid-move or dead.</summary>
    public static void BeginLevel()
    {
        PressF = CalledMoveDirect = Dead = false;
        SetDefaultPrefs();
    }

    public static void SetDefaultPrefs()
    {
        JoystickEnabled = CanControl = true;
        Moving = false;
        IsWater = 1;
        SensitivityCamera = Math.Clamp(Prefs.GetFloat(PrefKeys.Sensitivity, SettingsManager.DefaultSensitivity), MinSensitivity, MaxSensitivity);
    }

    public static void CheckIsF() => PressF = Input.Actions.F;

    /// <summary>How long a scripted walk to that point takes.</summary>
    public float TimeToComplete(Vector3 WhereToGo) => Vector3.Distance(Object.Position, WhereToGo) * 0.5f + 0.5f;

    public float HowMuchTimeToMove(Vector3 WhereToGo) => TimeToComplete(WhereToGo);

    /// <summary>
    /// Walks the body to a point if <paramref name="speed"/> is above 0, and else puts it there without calling back.
    /// A call during another scripted move is dropped.
    /// </summary>
    public void MoveDirect(Vector3 Pos, Quaternion Rotate, float speed, SceneObject RotateObj, Action? CallOnEnd)
    {
        if (CalledMoveDirect)
            return;
        CalledMoveDirect = true;
        SetScriptedSpeed(1);

        if (speed <= 0)
        {
            Place(Pos, Rotate);
            StartRoutine(WaitSettle(null));
            return;
        }

        var seconds = TimeToComplete(Pos);
        var walk = Tweens.Move(Object, Pos, seconds).Then(() => StartRoutine(WaitSettle(CallOnEnd)));
        OnScriptedWalk(walk, Pos, seconds, RotateObj);
    }

    protected override void OnStart() => SetDefaultPrefs();

    protected virtual void SetScriptedSpeed(float speed) => Animator.SetFloat("Speed", speed);

    protected virtual void Place(Vector3 position, Quaternion rotation) => Object.Position = position;

    protected abstract void OnScriptedWalk(Tween walk, Vector3 destination, float seconds, SceneObject facing);

    private IEnumerable<Wait> WaitSettle(Action? then)
    {
        yield return Wait.RealSeconds(SettleSeconds);
        CalledMoveDirect = false;
        SetScriptedSpeed(0);
        then?.Invoke();
    }
}
