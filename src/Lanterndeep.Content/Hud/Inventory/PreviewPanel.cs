namespace Lanterndeep.Content.Hud;

/// <summary>Holds up an item that is there to be looked at, such as a paper. Its template draws it on a stage of 1200 by 720.</summary>
internal sealed class PreviewPanel
{
    public PreviewPanel(Widget canvas)
    {
        (Root, var body) = canvas.AddDialog("PreviewPanel", null, 1300, 920);
        Stage = body.AddWidget("Stage", Place.At(Anchor.Top, 0, -46, 1200, 720)).Object;
        body.AddButton("preview.done", Place.At(Anchor.Bottom, 0, 42, 460, 92), Close, shortcut: Key.Enter, main: true);
        body.AddCloseButton(Close);
    }

    public SceneObject Root { get; }

    public SceneObject Stage { get; }

    private static void Close() => UIMng.EDPanelPreview(false);
}
