/*
 * Shows a collected item's icon with its name and then flies it into the bag. Into makes a
 * template bound to one bag object; the clip that moves, scales and fades the copy starts from
 * there. The code that makes the copy must set Picture's sprite, since the template leaves it
 * empty. The component then finds the name by that sprite, after the first frame.
 */
namespace Lanterndeep.Content.Hud;

/// <summary>A collected item: it is held up by name above the middle of the screen, and then flies into the bag.</summary>
internal sealed class ItemFlight : Component
{
    /// <summary>
    /// The icon is held until 1.35 seconds and lands at 1.95, so the flight takes 0.6.
    /// </summary>
    private const float HeldSeconds = 1.35f;
    private const float LandedSeconds = 1.95f;

    /// <summary>
    /// A share of the screen's size, so the spot holds at any resolution.
    /// </summary>
    private static readonly Vector2 HeldAt = new(0.5f, 0.7f);

    public required Picture Picture { get; init; }

    public required Label Caption { get; init; }

    public static Template Into(SceneObject bag) => new("ItemFlight", flight =>
    {
        var icon = flight.MakeWidget(Place.Center(190, 190));
        var backing = icon.AddWidget("Backing", Place.Fill());
        backing.AddRays(Place.Center(620, 620), Ink.Gold);
        backing.AddPicture(Frames.Disc, Place.Fill());
        var picture = icon.AddPicture(null, Place.Fill(28));
        var banner = icon.AddWidget("Banner", Place.At(Anchor.Bottom, 0, -76, 640, 64));
        banner.AddShade(Place.Fill(-30));
        var caption = banner.AddLabel("", Place.Fill(), Lettering.Heading);
        flight.Add(new ItemFlight { Picture = picture, Caption = caption });
        // Both ends are read anew at each step, so the flight still ends at the bag if the bag or
        // the screen size changes. InQuad starts slowly: halfway through the flight a quarter of
        // the way is covered.
        icon.Playing(new Clip()
            .Value(share => flight.Position = Vector3.Lerp(new Vector3(Screen.Size * HeldAt, 0), bag.Position, share),
                (HeldSeconds, 0), (LandedSeconds, 1, Ease.InQuad))
            .Scale(flight, (0, 0.2f), (0.35f, 1, Ease.OutBack), (HeldSeconds, 1), (LandedSeconds, 0.25f))
            .Fade(banner, (0.1f, 0), (0.3f, 1), (HeldSeconds - 0.1f, 1), (HeldSeconds + 0.1f, 0)));
    });

    protected override void OnAfterFrame()
    {
        // One run is enough, so the component switches itself off before the lookup.
        Enabled = false;
        // The first entry that has the sprite among its own gives the name. If there is none, the
        // caption stays empty.
        if (InventoryMng.AllEntries.FirstOrDefault(entry => entry.Sprites.Contains(Picture.Sprite)) is { } collected)
            Caption.SetText(TextManager.GetText(ItemCard.NameKey(collected)));
    }
}
