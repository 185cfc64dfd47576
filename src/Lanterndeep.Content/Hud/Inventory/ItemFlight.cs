namespace Lanterndeep.Content.Hud;

/// <summary>A collected item: it is held up by name above the middle of the screen, and then flies into the bag.</summary>
internal sealed class ItemFlight : Component
{
    private const float HeldSeconds = 1.35f;
    private const float LandedSeconds = 1.95f;

    private static readonly Vector2 HeldAt = new(0.5f, 0.66f);

    public required Picture Picture { get; init; }

    public required Label Caption { get; init; }

    public static Template Into(SceneObject bag) => new("ItemFlight", flight =>
    {
        var icon = flight.MakeWidget(Place.Center(190, 190));
        icon.AddRays(Place.Center(560, 560), Ink.Gold.WithAlpha(0.7f));
        var picture = icon.AddPicture(null, Place.Fill());
        var caption = icon.AddLabel("", Place.At(Anchor.Bottom, 0, -76, 700, 64), Lettering.Heading with { Color = Ink.Parchment });
        flight.Add(new ItemFlight { Picture = picture, Caption = caption });
        icon.Playing(new Clip()
            .Value(share => flight.Position = Vector3.Lerp(new Vector3(Screen.Size * HeldAt, 0), bag.Position, share),
                (HeldSeconds, 0), (LandedSeconds, 1, Ease.InQuad))
            .Scale(flight, (0, 0.2f), (0.35f, 1, Ease.OutBack), (HeldSeconds, 1), (LandedSeconds, 0.25f))
            .Fade(caption.Widget, (0.1f, 0), (0.3f, 1), (HeldSeconds - 0.1f, 1), (HeldSeconds + 0.1f, 0)));
    });

    protected override void OnAfterFrame()
    {
        Enabled = false;
        if (InventoryMng.AllEntries.FirstOrDefault(entry => entry.Sprites.Contains(Picture.Sprite)) is { } collected)
            Caption.SetText(TextManager.GetText(ItemCard.NameKey(collected)));
    }
}
