/*
 * Lays out the pause dialog as two cards of equal size, settings on one side and controls on the
 * other, above the buttons to leave or resume. The sliders report each change to UIMng, and the
 * two for volume are also handed out, so that a manager can reach them. The controls card holds a
 * version for each kind of input, and ShownFor picks the one to show.
 */
namespace Lanterndeep.Content.Hud;

/// <summary>The pause panel: three settings, a summary of the controls, and the way back to the start screen.</summary>
internal sealed class PausePanel
{
    private const float ColumnWidth = 620;
    private const float ColumnHeight = 470;

    /// <summary>
    /// An empty list of keys means that the action is done with the mouse, and AddControls then
    /// draws a mouse in place of key caps.
    /// </summary>
    private static readonly (string Action, Key[] Keys)[] Controls =
    [
        ("controls.walk", [Key.W, Key.A, Key.S, Key.D]),
        ("controls.run", [Key.Shift]),
        ("controls.look", []),
        ("controls.use", [Key.F]),
        ("controls.bag", [Key.I]),
        ("controls.map", [Key.M]),
        ("controls.hint", [Key.H]),
        ("controls.pointer", [Key.Tab]),
        ("controls.fullscreen", [Key.F11]),
    ];

    public PausePanel(Widget canvas, int levelNumber)
    {
        (Root, var body) = canvas.AddDialog("PausePanel", "pause.title", 1440, 880);
        body.AddText(LevelTitle.KeyOf(levelNumber), Place.Top(138, 48), Lettering.Body with { Color = Ink.Muted });

        var settings = body.AddPicture(Frames.Card, Place.At(Anchor.TopLeft, 80, -210, ColumnWidth, ColumnHeight), name: "Settings");
        settings.AddSensitivitySlider("Sensitivity", Caption(0, "settings.sensitivity"), value => UIMng.SetSensitivity(value));
        // The game's volume goes to UpdateMusicSlider and the interface's to UpdateSFXSlider, so
        // the names in UIMng don't match the captions.
        GameVolume = settings.AddVolumeSlider("Game volume", Caption(1, "settings.sound"), level => UIMng.UpdateMusicSlider(level));
        InterfaceVolume = settings.AddVolumeSlider("Interface volume", Caption(2, "settings.interface"), level => UIMng.UpdateSFXSlider(level));
        AddControls(body.AddPicture(Frames.Card, Place.At(Anchor.TopRight, -80, -210, ColumnWidth, ColumnHeight), name: "Controls").Widget);

        body.AddStartScreenButton(Place.At(Anchor.BottomLeft, 80, 66, ColumnWidth, 92));
        body.AddButton("pause.resume", Place.At(Anchor.BottomRight, -80, 66, ColumnWidth, 92), Resume, Icons.Play, Key.Enter, main: true);
        body.AddCloseButton(Resume);

        // Adds the caption of a row and returns the place for the slider under it. Rows are 142
        // apart: row 2 has its caption at 314 and its slider from 370 to 430, within the card's
        // 470.
        Place Caption(int row, string key)
        {
            settings.AddText(key, Place.Top(30 + row * 142, 52, margin: 40), Lettering.Body with { Size = 33 });
            return Place.Top(86 + row * 142, 60, margin: 40);
        }
    }

    public SceneObject Root { get; }

    public Slider GameVolume { get; }

    public Slider InterfaceVolume { get; }

    private static void Resume() => UIMng.EDPause(false);

    private static void AddControls(Widget card)
    {
        card.AddText("controls.touch", Place.Fill(44), Lettering.Body with { Size = 33 }).Widget.ShownFor(InputKind.Touch);
        card.AddText("controls.gamepad", Place.Fill(44), Lettering.Body with { Size = 33 }).Widget.ShownFor(InputKind.Gamepad);
        // Nine rows of 48 take 432 of the card's 470. A tenth would need 480 and overflow it.
        var rows = card.AddColumn(Place.Fill(), spacing: 0).ShownFor(InputKind.KeyboardAndMouse);
        foreach (var (action, keys) in Controls)
        {
            var row = rows.AddWidget("Control", Place.Center(ColumnWidth - 64, 48));
            row.AddText(action, Place.Fill(204, 0, 0, 0), Lettering.Body with { Size = 29, Align = TextAlign.Start }).Wraps = false;
            var caps = row.AddRow(Place.At(Anchor.Left, 0, 0, 180, 48), spacing: 6);

            // Keys go by Latin letters, which read from the left in any language: W A S D, never D S A W.
            caps.Object.Get<Layout>().RunsFromRight = null;
            foreach (var key in keys)
                caps.AddKeyCap(key, Anchor.Center, 0, 0);
            if (keys.Length == 0)
                caps.AddPicture(Icons.Mouse, Place.Center(40, 40), Ink.Parchment);
        }
    }
}
