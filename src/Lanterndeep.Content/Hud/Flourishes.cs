using SkiaSharp;

namespace Lanterndeep.Content.Hud;

/// <summary>The small motions and ornaments that the level's interface uses in several places.</summary>
internal static class Flourishes
{
    private const float GoldenAngle = 2.39996f;

    private static readonly Sprite Smudge = new(200, 60, canvas =>
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7);
        using var paint = new SKPaint { Color = SKColors.White, MaskFilter = blur };
        canvas.DrawOval(100, 30, 84, 15, paint);
    });

    /// <summary>A soft dark patch that lets words be read over the world.</summary>
    public static void AddShade(this Widget parent, Place place) =>
        parent.AddPicture(Smudge, place, Ink.Night.WithAlpha(0.8f), "Shade").Stretches = true;

    public static Clip Fade(this Clip clip, Widget widget, params Keyframe[] keys) => clip.Value(opacity => widget.Opacity = opacity, keys);

    /// <summary>Makes a ring spread and fade, over and over.</summary>
    public static Picture Rippling(this Picture ring, float reach = 1.45f) => ring.Playing(new Clip(loops: true)
        .Scale(ring.Object, (0, 1), (1.3f, reach, Ease.OutQuad))
        .Fade(ring.Widget, (0, 0.8f), (1.3f, 0, Ease.OutQuad)));

    /// <summary>Slowly turning shafts of light.</summary>
    public static void AddRays(this Widget parent, Place place, Color color)
    {
        var rays = parent.AddWidget("Rays", place);
        for (var degrees = 0; degrees < 180; degrees += 30)
        {
            var length = place.Size.X * (degrees % 60 == 0 ? 1 : 0.7f);
            rays.AddGlow(Place.Center(length, length / 9), color).Object.LocalRotation = Angles.Euler(0, 0, degrees);
        }

        rays.AddGlow(Place.Fill(place.Size.X / 6), color);
        rays.Playing(new Clip(loops: true).Turn(rays.Object, (0, 0, 0, 0), (10, 0, 0, -180, Ease.Linear)));
    }

    /// <summary>Throws copies of an icon out from the middle of the parent, a few at a time, whenever it is shown.</summary>
    public static void AddFountain(this Widget parent, Sprite icon, Color tint, int count, float seconds)
    {
        const float FlightSeconds = 1.6f;
        var fountain = parent.AddWidget("Fountain", Place.Center(0, 0));
        var clip = new Clip();
        for (var i = 0; i < count; i++)
        {
            var side = 34 + i * 7 % 40;
            var piece = fountain.AddPicture(icon, Place.Center(side, side), tint).Widget;
            var reach = new Vector3(MathF.Cos(i * GoldenAngle) * 1.6f, MathF.Sin(i * GoldenAngle), 0) * (300 + i * 53 % 220);
            var thrown = 0.01f + (seconds - FlightSeconds) * i * i / (count * count);
            var gone = thrown + FlightSeconds;
            clip.Move(piece.Object, (thrown, Vector3.Zero), (gone, reach, Ease.OutQuad))
                .Turn(piece.Object, (thrown, 0, 0, 0), (gone, 0, 0, -reach.X / 4, Ease.Linear))
                .Fade(piece, (thrown, 0), (thrown + 0.25f, 1), (gone - 0.6f, 1), (gone, 0));
        }

        fountain.Playing(clip);
    }

    /// <summary>Plays a sound of the interface whenever the widget's object is shown.</summary>
    public static void SoundsWhenShown(this SceneObject shown, SoundClip clip) =>
        shown.Add(new SoundSource { Mixer = Mixers.Interface, Clip = clip, PlaysOnEnable = true });

    /// <summary>Keeps a label at a number that the game changes while it is shown.</summary>
    public static Label Counting(this Label label, Func<int> number)
    {
        label.Object.Add(new LiveFigure { Number = number });
        return label;
    }
}
