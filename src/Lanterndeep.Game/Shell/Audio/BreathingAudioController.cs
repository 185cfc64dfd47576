namespace Lanterndeep.Game.Shell;

/// <summary>The character's breath: steady at rest, panting after a while of running in third-person view, and winded on stopping.</summary>
public sealed class BreathingAudioController : Component
{
    private const int RunningClip = 0;
    private const int TiredClip = 1;
    private const float RestingVolume = 0.8f;
    private const float RunningSpeed = 1.2f;
    private const float StandingSpeed = 0.02f;
    private const float SecondsUntilPanting = 2;

    /// <summary>The speed at which panting would be at its full volume.</summary>
    private const float BreathlessSpeed = 20;

    private const float PantingLagSeconds = 10;

    /// <summary>The running breath, which loops, then the tired breath.</summary>
    public required IReadOnlyList<SoundClip> RunClips { get; init; }

    public required SoundSource RunSrc { get; init; }

    public required SoundSource NormalSrc { get; init; }

    public Vector2 MinMaxPitch { get; init; } = Vector2.One;

    /// <summary>Its y is the loudest that the running breath gets.</summary>
    public Vector2 MinMaxVolume { get; init; } = Vector2.One;

    /// <summary>Seconds of running since the last tired breath; short runs add up.</summary>
    public float Run { get; private set; }

    public bool CalledRun { get; private set; }

    protected override void OnEnable() => NormalSrc.PlayDelayed(0);

    protected override void OnFrame()
    {
        // The panting loops, and would go on over the dead as well as the calm breath.
        if (CharacterGlobalPrefs.Dead)
        {
            NormalSrc.Stop();
            RunSrc.Stop();
            return;
        }

        if (!NormalSrc.IsPlaying)
            NormalSrc.Play();
        if (DontDestroyElements.ThirdPerson)
            FollowEffort(PlayerController.SpeedOfCharacter);
        else
            NormalSrc.Volume = RestingVolume;
    }

    private void FollowEffort(float speed)
    {
        var panting = Math.Clamp(speed / BreathlessSpeed, 0, MinMaxVolume.Y);
        RunSrc.Volume = Maths.Lerp(RunSrc.Volume, panting, Time.Delta / PantingLagSeconds);

        // Steady breathing deepens as a run begins, and then gives way to the panting.
        var steady = RestingVolume - 3 * panting;
        if (speed > RunningSpeed && Run <= SecondsUntilPanting)
        {
            steady = RestingVolume + Run / 5;
            Run += Time.Delta;
        }
        else if (speed > RunningSpeed)
        {
            CallRun();
        }
        else if (speed < StandingSpeed)
        {
            CallTired();
        }

        NormalSrc.Volume = Maths.Lerp(NormalSrc.Volume, Maths.Clamp01(steady), Time.Delta);
    }

    private void CallRun()
    {
        if (CalledRun)
            return;
        CalledRun = true;
        RunSrc.Clip = RunClips[RunningClip];
        RunSrc.Loops = true;
        RunSrc.Pitch = SourcePool.Within(MinMaxPitch);
        RunSrc.Play();
    }

    private void CallTired()
    {
        if (Run <= SecondsUntilPanting || RunSrc.Clip == RunClips[TiredClip])
            return;
        RunSrc.Clip = RunClips[TiredClip];
        RunSrc.Loops = false;
        RunSrc.Play();
        Run = 0;
        CalledRun = false;
    }
}
