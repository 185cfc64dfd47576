using Lanterndeep.Content.Kit;

namespace Lanterndeep.Desktop.Hosting;

/// <summary>A line from the host at the foot of the screen, which goes by itself and blocks nothing.</summary>
public sealed class Notice : Component
{
    private const float SecondsShown = 4;

    private readonly Widget _plate;

    private Notice(Widget plate) => _plate = plate;

    /// <summary>Shows the text of a key in place of any notice that is still up.</summary>
    public static void Show(string key)
    {
        Instances.Find<Notice>()?.Object.DestroyNow();
        new Template("Notice", root =>
        {
            var plate = root.AddCanvas(CanvasOrder.Host).AddPicture(Frames.Card, Place.At(Anchor.Bottom, 0, 40, 1240, 110)).Widget.Animated();
            plate.AddPicture(Icons.Info, Place.At(Anchor.Left, 30, 0, 54, 54), Ink.Gold);
            plate.AddText(key, Place.Fill(104, 10, 40, 10));
            root.Add(new Notice(plate));
        }).Spawn(Scenes.Survivors.Root);
    }

    protected override void OnCreate()
    {
        Instances.Claim(this);
        StartRoutine(DontDestroyElements.WaitCallPanel(_plate.Object, show: false, animatorSpeed: 1, Object.Destroy, SecondsShown));
    }
}
