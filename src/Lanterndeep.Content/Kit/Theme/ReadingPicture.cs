namespace Lanterndeep.Content.Kit;

/// <summary>Shows one sprite while the language is read from left to right, and its mirror image while it is read from right to left.</summary>
public sealed class ReadingPicture : Component
{
    public required Picture Picture { get; init; }

    public required Sprite FromLeft { get; init; }

    public required Sprite FromRight { get; init; }

    protected override void OnEnable() => Follow();

    // The language can change while the picture is shown, from the settings.
    protected override void OnFrame() => Follow();

    private void Follow()
    {
        var sprite = LocalisedLabel.ReadsFromRight ? FromRight : FromLeft;
        if (Picture.Sprite != sprite)
            Picture.Sprite = sprite;
    }
}
