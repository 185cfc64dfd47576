/*
 * Plays a five-second vignette with a countdown and reports back when it has run to its end. Show
 * has Build put the dialog, its sound and this component on one root, but only while no other
 * instance is found. OnFrame then counts the time down, and at zero it calls the watched action
 * before destroying the object.
 */
using Lanterndeep.Content.Kit;

namespace Lanterndeep.Desktop.Hosting;

/// <summary>The vignette that stands in for a video advert, over everything else. Closed before its end, it earns nothing.</summary>
public sealed class RewardedVideo : Component
{
    public const int Seconds = 5;

    private const float Margin = 34;

    private readonly Label _countdown;
    private readonly Picture _ring;
    private readonly Action _watched;
    private float _secondsLeft = Seconds;

    private RewardedVideo(Label countdown, Picture ring, Action watched) => (_countdown, _ring, _watched) = (countdown, ring, watched);

    public static bool IsPlaying => Instances.Find<RewardedVideo>() is not null;

    /// <summary>Does nothing while one is already playing.</summary>
    public static void Show(Action watched)
    {
        if (!IsPlaying)
            new Template("RewardedVideo", root => Build(root, watched)).Spawn(Scenes.Survivors.Root);
    }

    protected override void OnCreate() => Instances.Claim(this);

    protected override void OnStart() => Object.Get<SoundSource>().Play();

    protected override void OnFrame()
    {
        _secondsLeft -= Time.Delta;
        // Rounded up, so 4.2 seconds left reads 5 and 0.3 reads 1. The last frame can land at or
        // below zero, and the lower limit keeps it at 1 there.
        _countdown.Text = $"{Math.Max(1, (int)MathF.Ceiling(_secondsLeft))}";
        _ring.Fill = _secondsLeft / Seconds;
        if (_secondsLeft > 0)
            return;
        _watched();
        Object.Destroy();
    }

    private static void Build(SceneObject root, Action watched)
    {
        var dialog = root.AddCanvas(CanvasOrder.Host).AddDialog("Video", null, TrolleyVignette.Width + 2 * Margin, TrolleyVignette.Height + 180);
        var body = dialog.Body;
        TrolleyVignette.AddTo(body, Place.At(Anchor.Top, 0, -Margin, TrolleyVignette.Width, TrolleyVignette.Height));
        body.AddText("host.video.wait", Place.Bottom(Margin, 92, margin: 170));
        var dial = body.AddPicture(Frames.Disc, Place.At(Anchor.BottomLeft, 52, Margin, 92, 92));
        var ring = dial.AddPicture(Frames.Ring, Place.Fill(), Ink.Gold);
        ring.FillShape = FillShape.Clockwise;
        // This destroys the root and the component with it, so the countdown stops short of the
        // frame that would call watched.
        body.AddCloseButton(root.DestroyNow);
        root.AddInterfaceSound(WorldSounds.TrolleyLoop, volume: 0.6f);
        root.Add(new RewardedVideo(dial.AddLabel($"{Seconds}", Place.Fill(), Lettering.Heading), ring, watched));
        dialog.Root.SetActive(true);
    }
}
