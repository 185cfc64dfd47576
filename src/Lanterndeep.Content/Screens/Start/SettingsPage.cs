/*
 * Builds the settings page as a tree of widgets and then hands its controls to a SettingsManager,
 * which acts on them. Build lays out three columns through the local AddTab, which registers each
 * with Tabs, and the private helpers fill them with rows, choices and links. The buttons are made
 * without handlers, because the handlers wired at the end are instance methods of the manager and
 * need it to exist. Buttons and their data are matched by position alone, so the lists given to
 * the manager must keep the same order.
 */
namespace Lanterndeep.Content.Screens;

/// <summary>The settings, in three tabs: the game, the language, and about.</summary>
internal static class SettingsPage
{
    /// <summary>
    /// A tab's index sets its place in the manager's lists, not on the panel, where the game tab is
    /// added first and this one last. It must differ from LanguageTab and SettingsManager.FirstTab,
    /// because Tabs throws on a repeated index.
    /// </summary>
    private const int AboutTab = 0;
    private const int LanguageTab = 1;
    private const float RowWidth = 1160;
    private const float ControlWidth = 620;

    /// <summary>
    /// The code names the button and goes to the manager through ListOfLang. The name is drawn as
    /// literal text, not looked up by key, and the Arabic one is shaped beforehand.
    /// </summary>
    private static readonly (string Code, string Name)[] Languages =
        [("en", "English"), ("es", "Español"), ("ar", ArabicShaper.Shape("العربية"))];

    public static Widget Build(Widget pages)
    {
        var page = pages.AddWidget("Settings", Place.Fill());
        var panel = page.AddPicture(Frames.Panel, Place.Center(1320, 800), name: "Panel");
        panel.AddTitle("start.settings", below: 26);
        var tabs = new Tabs(panel.AddRow(Place.Top(146, 76), name: "Tabs"), buttonWidth: 320);
        Widget AddTab(int index, string key, Sprite icon, float spacing)
        {
            // The tab row ends at 146 + 76 = 222, so the top margin of 244 leaves 22 below it. A
            // column then has 800 - 244 - 44 = 512 of height; the game tab takes 5 × 84 + 4 × 14 =
            // 476, so a sixth row would not fit.
            var column = panel.AddColumn(Place.Fill(60, 244, 60, 44), spacing, name: "Page");
            tabs.Add(index, key, icon, column);
            return column;
        }

        var game = AddTab(SettingsManager.FirstTab, "settings.game", Icons.Settings, spacing: 14);
        Slider[] sliders =
        [
            AddRow(game, "settings.sound", Icons.Music).AddVolumeSlider("Sound", Place.Fill(), SettingsManager.UpdateMusicSlider),
            AddRow(game, "settings.interface", Icons.Sound).AddVolumeSlider("Interface", Place.Fill(), SettingsManager.UpdateSFXSlider),
            AddRow(game, "settings.sensitivity", Icons.Mouse).AddSensitivitySlider("Sensitivity", Place.Fill()),
        ];
        var graphics = AddGraphicsSlider(AddRow(game, "settings.graphics", Icons.Screen));
        var viewRow = AddRow(game, "start.view", Icons.Eye).AddRow(Place.Fill(), spacing: 16);
        Button[] views = [AddView(viewRow, "view.first"), AddView(viewRow, "view.third")];

        var languagePage = AddTab(LanguageTab, "settings.language", Icons.Globe, spacing: 28);
        Button[] languages = [.. Languages.Select(language => AddLanguage(languagePage, language.Code, language.Name))];

        var about = AddTab(AboutTab, "settings.about", Icons.Info, spacing: 34);
        about.AddText("settings.links", Place.Center(RowWidth, 56), Lettering.Body with { Size = 32 });
        // Two rows of 84 with 32 between them make exactly 200, so four links fit and a fifth
        // would need more height.
        var linkGrid = about.AddWidget("Links", Place.Center(RowWidth, 200)).Object.Add(Layout.Grid(2, 32));
        Button[] links = [.. WebLinks.Community.Select(link => AddLink(linkGrid, link.Name))];
        about.AddPicture(Frames.Rule, Place.Center(480, 16), name: "Rule");
        var extras = about.AddRow(Place.Center(RowWidth, 84), spacing: 32);
        var share = extras.AddButton("settings.share", Place.Center(480, 84), null, Icons.Share);
        var privacy = extras.AddButton("settings.privacy", Place.Center(480, 84), null, Icons.Shield);

        // ListOfLang and ListOfBttnLang both come from Languages, and Links and the link buttons
        // both from WebLinks.Community, so one index picks a matching pair. In ListOfCollections
        // the marker of the share button follows those of the links; the privacy button gets none.
        var manager = page.Object.Add(new SettingsManager
        {
            SettingsItems = tabs.ToControl(),
            ListOfLang = [.. Languages.Select(language => language.Code)],
            ListOfBttnLang = languages,
            Links = [.. WebLinks.Community.Select(link => link.Address)],
            PrivacyLink = WebLinks.Privacy,
            ListOfSliders = sliders,
            GraphicSlider = graphics,
            ListOfCollections = [.. links.Append(share).Select(AddRewardMarker)],
            Perspective = views,
        });
        manager.SettingsItems.ListBttnClasses.Choose(manager.GoToSettingsClass);
        views.Choose(manager.ClickOnPerspective, clicks: false);
        languages.Choose(manager.ClickLang);
        links.Choose(manager.OpenCommunity);
        share.Clicked = ButtonWiring.WithClick(manager.Share);
        privacy.Clicked = ButtonWiring.WithClick(manager.OpenPrivacy);
        return page;
    }

    /// <returns>The room for the row's control.</returns>
    private static Widget AddRow(Widget page, string key, Sprite icon)
    {
        var row = page.AddWidget("Row", Place.Center(RowWidth, 84));
        // The text's right margin is the control's width plus a gap of 30, which leaves the text
        // 1160 - 76 - 650 = 434. The places are kept in variables because ReadingSide needs each
        // widget together with the place it was given.
        var (iconPlace, textPlace, controlPlace) = (Place.At(Anchor.Left, 0, 0, 52, 52), Place.Fill(76, 0, ControlWidth + 30, 0), Place.At(Anchor.Right, 0, 0, ControlWidth, 76));
        var picture = row.AddPicture(icon, iconPlace, Ink.Brass);
        var text = row.AddText(key, textPlace, Lettering.Body with { Align = TextAlign.Start });
        var control = row.AddWidget("Control", controlPlace);
        row.Object.Add(new ReadingSide { Places = [(picture.Widget, iconPlace), (text.Widget, textPlace), (control, controlPlace)] });
        return control;
    }

    private static Slider AddGraphicsSlider(Widget room)
    {
        // Each word stands at its own end of the slider, which runs from the right in Arabic.
        var (lowPlace, highPlace) = (Place.At(Anchor.Left, 0, 0, 200, 60), Place.At(Anchor.Right, 0, 0, 200, 60));
        var low = room.AddText("settings.graphics.low", lowPlace, Lettering.Small);
        var high = room.AddText("settings.graphics.high", highPlace, Lettering.Small);
        room.Object.Add(new ReadingSide { Places = [(low.Widget, lowPlace), (high.Widget, highPlace)] });
        // Whole numbers from 0 to 1 give just two settings. The words take 200 at each end of the
        // 620, which leaves 220 for this slider of 180.
        var slider = room.AddSlider("Graphics", Place.Center(180, 76), 0, 1, wholeNumbers: true);
        slider.Changed = _ => SettingsManager.UpdateGraphicSlider(slider);
        return slider;
    }

    private static Button AddView(Widget row, string key)
    {
        var button = row.AddChoice(key, Place.Center(290, 72), null);
        button.AddText(key, Place.Fill(16, 4, 16, 6), Lettering.Body with { Size = 31 }).Wraps = false;
        return button;
    }

    private static Button AddLanguage(Widget page, string code, string name)
    {
        var button = page.AddChoice(code, Place.Center(560, 108), null);
        button.AddLabel(name, Place.Fill(16), Lettering.Body with { Size = 44 });
        return button;
    }

    private static Button AddLink(Component grid, string name)
    {
        var button = grid.AddFace(name, Frames.SlateButton, Place.Center(480, 84), null);
        button.AddPicture(Icons.Link, Place.At(Anchor.Left, 22, 0, 44, 44), Ink.Parchment);
        button.AddLabel(name, Place.Fill(70, 4, 26, 6));
        return button;
    }

    private static SceneObject AddRewardMarker(Button button)
    {
        var figure = button.AddCounter(Icons.Coin, Place.At(Anchor.TopRight, 16, 18, 118, 46), "Reward");
        (figure.Text, figure.FontSize, figure.Color) = ($"+{SettingsManager.RewardCoins}", 28, Ink.Gold);
        // AddCounter returns the label of the figure, so its parent is taken to get the whole
        // marker, coin included.
        return figure.Object.Parent!;
    }
}
