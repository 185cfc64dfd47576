namespace Lanterndeep.Game.Shell;

/// <summary>Measures the frame rate soon after it is created, lowers the quality on a slow machine, and holds frames to an even rate.</summary>
public sealed class FrameRateManager : Component
{
    private const float FirstCheckSeconds = 2;
    private const float SecondCheckSeconds = 3;
    private const int SmoothRate = 50;
    private const int BearableRate = 40;
    private const int FullRate = 60;
    private const int HalfRate = 30;
    private const int LowestSetting = 2;

    /// <summary>Sleep is coarse, so the last stretch before a frame is due is spun.</summary>
    private const double SpinSeconds = 0.01;

    private readonly SmoothedFrameRate _measured = new();
    private double _currentFrameTime;
    private int _limiterRate;

    /// <summary>The frame rate allowed until the check has chosen one.</summary>
    public int MaxRate { get; init; } = 120;

    protected override void OnCreate()
    {
        if (!Runtime.Options.PacesItself)
            return;
        Screen.VerticalSync = false;
        Screen.TargetFrameRate = MaxRate;
        _currentFrameTime = Time.Clock.Now;
        StartRoutine(WaitCheck());
    }

    protected override void OnFrame() => _measured.Add(Time.Delta);

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> WaitCheck()
    {
        yield return Wait.Seconds(FirstCheckSeconds);
        var isSmooth = _measured.FPS >= SmoothRate;
        SetSettings(isSmooth ? 0 : 1);
        StartRoutine(WaitLimit());
        if (isSmooth)
            yield break;

        yield return Wait.Seconds(SecondCheckSeconds);
        if (_measured.FPS < BearableRate)
            SetSettings(LowestSetting);
    }

    private void SetSettings(int setting)
    {
        Screen.QualityLevel = setting;
        Screen.TargetFrameRate = _limiterRate = setting == LowestSetting ? HalfRate : FullRate;
        if (setting > 0)
            Log.Warning($"Set Settings{setting}");
    }

    private IEnumerable<Wait> WaitLimit()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            _currentFrameTime += 1.0 / _limiterRate;
            var milliseconds = (int)((_currentFrameTime - Time.Clock.Now - SpinSeconds) * 1000);
            if (milliseconds > 0)
                Time.Clock.Sleep(milliseconds / 1000.0);
            Time.Clock.SpinUntil(_currentFrameTime);
        }
    }
}
