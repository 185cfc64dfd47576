using SkiaSharp;

namespace Lanterndeep.Content.Kit;

/// <summary>The icons of each inventory item, by its item key.</summary>
public static class ItemIcons
{
    /// <summary>Turns a picture into a dim, slate-blue ghost of itself.</summary>
    private static readonly float[] Ghostly =
    [
        0.12f, 0.24f, 0.04f, 0, 0.14f,
        0.13f, 0.26f, 0.04f, 0, 0.16f,
        0.14f, 0.28f, 0.05f, 0, 0.2f,
        0, 0, 0, 0.75f, 0,
    ];

    private static readonly Dictionary<string, Sprite[]> ByKey = ItemModels.ItemKeys.ToDictionary(key => key, Load);

    /// <summary>The item in full colour.</summary>
    public static Sprite Of(string itemKey) => ByKey[itemKey][1];

    /// <summary>The pair that an inventory entry shows: first while the item is not held, then while it is.</summary>
    public static IReadOnlyList<Sprite> Pair(string itemKey) => ByKey[itemKey];

    private static Sprite[] Load(string itemKey)
    {
        var held = Sprite.FromSvg(() => Assets.ReadText($"Items/{itemKey}.svg"));
        var missing = new Sprite(held.Size.X, held.Size.Y, canvas =>
        {
            using var filter = SKColorFilter.CreateColorMatrix(Ghostly);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(paint);
            held.Draw(canvas, SKRect.Create(held.Size.X, held.Size.Y));
            canvas.Restore();
        });
        return [missing, held];
    }
}
