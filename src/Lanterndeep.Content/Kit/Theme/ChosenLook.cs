namespace Lanterndeep.Content.Kit;

/// <summary>Turns a slate button brass, and what is written on it dark, while it is disabled because it is the chosen one.</summary>
internal sealed class ChosenLook : Component
{
    private bool? _shown;

    protected override void OnAfterFrame()
    {
        var chosen = !Object.Get<Button>().Interactable;
        if (chosen == _shown)
            return;
        _shown = chosen;
        Object.Get<Picture>().Sprite = chosen ? Frames.BrassButton : Frames.SlateButton;
        var ink = chosen ? Ink.Sepia : Ink.Parchment;
        foreach (var child in Object.Children)
        {
            if (child.Find<Label>() is { } label)
                (label.Color, label.Shadow) = (ink, chosen ? Color.Clear : Ink.Shadow);
            else if (child.Find<Picture>() is { } icon)
                icon.Color = Icons.TintFor(icon.Sprite, ink);
        }
    }
}
