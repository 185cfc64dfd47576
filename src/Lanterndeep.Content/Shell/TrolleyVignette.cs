/*
 * Draws a looping picture from four sprites, each moved by a small clip of its own. The trolley
 * stays in place and only rocks, while the cavern and the gallery slide to the left behind it at
 * different speeds, which gives the sense of travel and depth. AddTo adds the layers from back to
 * front, and the view clips whatever slides out of it.
 */
namespace Lanterndeep.Content.Shell;

/// <summary>A drawn loop of the miner riding a trolley through the mine.</summary>
public static class TrolleyVignette
{
    public const float Width = 1200;
    public const float Height = 600;

    private const float WheelSize = 76;
    private const float WheelY = -184;

    private static readonly Sprite Cavern = Load("cavern", Width, Height);
    private static readonly Sprite Gallery = Load("gallery", Width, Height);
    private static readonly Sprite Trolley = Load("trolley", 400, 270);
    private static readonly Sprite Wheel = Load("wheel", WheelSize, WheelSize);

    public static void AddTo(Component parent, Place place)
    {
        var view = parent.AddWidget("Vignette", place);
        view.ClipsChildren = true;
        // One pass takes 11 s here against 2.8 s for the gallery, so the cavern moves at about a
        // quarter of the speed and seems far away.
        AddPassing(view, Cavern, seconds: 11);
        AddPassing(view, Gallery, seconds: 2.8f);

        var trolley = view.AddPicture(Trolley, Place.Center(400, 270, x: -60, y: -58));
        // The first and last keys are equal, or the rocking would jerk at the start of each loop.
        trolley.Playing(new Clip(loops: true).Turn(trolley.Object, (0, 0, 0, -0.7f), (0.19f, 0, 0, 0.9f), (0.38f, 0, 0, -0.7f)));
        // The wheels are children of the view and not of the trolley, so they keep their height
        // while the body rocks above them.
        foreach (var x in (float[])[-160, -30])
        {
            var wheel = view.AddPicture(Wheel, Place.Center(WheelSize, WheelSize, x, WheelY));
            // A wheel of 76 rolls about 239 in a turn, or 426 a second, which matches the
            // gallery's 1198 in 2.8 s. Change one time and the wheels will seem to slip.
            wheel.Playing(new Clip(loops: true).Turn(wheel.Object, (0, 0, 0, 0), (0.56f, 0, 0, -360, Ease.Linear)));
        }
    }

    /// <summary>Two copies of a layer side by side, which slide by one width and start over.</summary>
    private static void AddPassing(Widget view, Sprite layer, float seconds)
    {
        // They overlap a little, or a hairline would show between them.
        const float Period = Width - 2;
        // After one Period the second copy stands exactly where the first began, so the jump back
        // to 0 can't be seen.
        var strip = view.AddWidget("Layer", Place.Center(Width, Height));
        strip.AddPicture(layer, Place.Center(Width, Height));
        strip.AddPicture(layer, Place.Center(Width, Height, x: Period));
        strip.Playing(new Clip(loops: true).Value(x => strip.Offset = new Vector2(x, 0), (0, 0), (seconds, -Period, Ease.Linear)));
    }

    private static Sprite Load(string name, float width, float height) =>
        Sprite.FromSvg(() => Assets.ReadText($"Vignette/{name}.svg"), width, height);
}
