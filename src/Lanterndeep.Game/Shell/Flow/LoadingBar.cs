namespace Lanterndeep.Game.Shell;

/// <summary>The overlay that covers a scene change, and lets the new scene start after a short, fixed time.</summary>
public sealed class LoadingBar : Component
{
    private const float UsualFirstWait = 2;
    private const float StepSeconds = 0.05f;
    private const float FillPerStep = 0.05f;
    private const int StepsHeld = 10;

    public static LoadingBar? instance => Instances.Find<LoadingBar>();

    public required SceneObject LoadingBarObject { get; init; }

    public required Picture ImgFill { get; init; }

    /// <summary>Loads a scene in the background behind the registered bar.</summary>
    public static void GoTo(string scene) => Instances.Get<LoadingBar>().SetIt(Scenes.LoadInBackground(scene), UsualFirstWait);

    /// <param name="load">A load that has just been started.</param>
    /// <param name="timeLoad">Seconds before the bar takes its second step.</param>
    public void SetIt(SceneLoad load, float timeLoad)
    {
        LoadingBarObject.SetActive(true);
        load.AllowActivation = false;
        StartRoutine(WaitSteps(load, timeLoad));
    }

    protected override void OnCreate()
    {
        if (!Instances.Claim(this))
            Object.Destroy();
    }

    private IEnumerable<Wait> WaitSteps(SceneLoad load, float firstWait)
    {
        for (var step = 0; !load.IsDone; step++)
        {
            CoinManager.instance?.SetBttns();
            ImgFill.Fill = Math.Clamp(ImgFill.Fill + FillPerStep, 0, load.Progress);
            yield return Wait.RealSeconds(step == 0 && firstWait > 0 ? firstWait : StepSeconds);
            load.AllowActivation = step >= StepsHeld;
        }

        LoadingBarObject.SetActive(false);
    }
}
