/*
 * Puts the start scene together: shared screens and backdrop first, then a canvas with three
 * tabbed pages and the dialogs for view, lives and leaving. Pages and dialogs only build widgets,
 * and their buttons call StartManager. The manager is added after the pages because it takes the
 * finished tabs and dialogs. Tab buttons and view cards are wired last, and pass on their position
 * in their list.
 */
using static Lanterndeep.Content.Screens.ButtonWiring;

namespace Lanterndeep.Content.Screens;

/// <summary>The start screen: home, the level map and the settings, with the dialogs that open over them.</summary>
public static class StartScreen
{
    /// <summary>
    /// Each tab needs an index of its own, which sets its place in the manager's lists; on the
    /// screen the tabs stand in the order they are added, home first.
    /// </summary>
    private const int SettingsTab = 0;
    private const int MapTab = 1;

    /// <summary>
    /// Looked up at each use, because the lambdas that call it are made before Build adds the
    /// manager. Reading it directly while the pages are being built would come too early.
    /// </summary>
    private static StartManager Manager => Instances.Get<StartManager>();

    public static void Build(Scene scene)
    {
        scene.AddSharedScreens();
        Backdrop.AddTo(scene);
        var screen = scene.Add("Screen").AddCanvas(CanvasOrder.Screen);
        // The margins keep the pages clear of the exit button, which reaches 18 + 76 = 94 from the
        // top, and of the tab row, which reaches 30 + 88 = 118 from the bottom.
        var pages = screen.AddWidget("Pages", Place.Fill(0, 104, 0, 136));
        var tabs = new Tabs(screen.AddRow(Place.Bottom(30, 88), name: "Tabs"), buttonWidth: 320);
        var home = HomePage.Build(pages, play: () => Manager.GoToLevel(), chooseView: () => Manager.EDControlsPanel(true));
        tabs.Add(StartManager.HomeTab, "start.home", Icons.Home, home);
        tabs.Add(MapTab, "start.map", Icons.Map, MapPage.Build(pages, level => Manager.GoToLevelDirect(level)));
        tabs.Add(SettingsTab, "start.settings", Icons.Settings, SettingsPage.Build(pages));
        screen.AddIconButton("Exit", Icons.Power, Place.At(Anchor.TopRight, -36, -18, 76, 76), WithClick(() => Manager.EDExit(true)), Key.Escape);

        var (viewPanel, views) = AddViewDialog(screen);
        var manager = screen.Object.Add(new StartManager
        {
            GlobalItems = tabs.ToControl(),
            ControlsPanel = viewPanel,
            PerspectiveBttns = views,
            NoLifesPanel = AddNoLivesDialog(screen),
            ExitPanel = AddExitDialog(screen),
        });
        manager.GlobalItems.ListBttnClasses.Choose(manager.OpenClass);
        views.Choose(manager.ClickOnPerspective, clicks: false);
        views.Choose(manager.SendFlurry, clicks: false);
    }

    private static (SceneObject Root, Button[] Views) AddViewDialog(Widget screen)
    {
        var (root, body) = screen.AddDialog("ViewPanel", "view.title", 1080, 720);
        var row = body.AddRow(Place.Top(170, 370), spacing: 36);
        Button AddView(string key, Sprite icon)
        {
            var card = row.AddChoice(key, Place.Center(440, 370), null);
            card.AddPicture(icon, Place.Top(34, 140));
            card.AddText(key, Place.Top(184, 60, margin: 20), Lettering.Heading);
            card.AddText($"{key}.about", Place.Top(248, 96, margin: 30), Lettering.Body with { Size = 30 });
            return card;
        }

        // The order carries the meaning: the handlers get 0 for first person and 1 for third, the
        // same as from the settings page.
        Button[] views = [AddView("view.first", Icons.Eye), AddView("view.third", Icons.Person)];
        // Done only closes the dialog, as the close button does; the view is already chosen when a
        // card is clicked.
        body.AddButton(
            "view.done", Place.At(Anchor.Bottom, 0, 50, 400, 92), () => Manager.EDControlsPanel(false), Icons.Check, Key.Enter, main: true);
        body.AddCloseButton(() => Manager.EDControlsPanel(false));
        return (root, views);
    }

    private static SceneObject AddNoLivesDialog(Widget screen)
    {
        var (root, body) = screen.AddDialog("NoLivesPanel", "start.nolives.title", 900, 640);
        body.AddPicture(Icons.Life, Place.Top(170, 160), new Color(0.55f, 0.6f, 0.7f));
        body.AddText("start.nolives.about", Place.Top(345, 120, margin: 90));
        body.AddButton(
            "start.nolives.shop", Place.At(Anchor.Bottom, 0, 56, 540, 92), () => Manager.GoToShopNoLifes(), Icons.Shop, Key.Enter, main: true);
        body.AddCloseButton(WithClick(() => Manager.LifesPanelED(false)));
        return root;
    }

    private static SceneObject AddExitDialog(Widget screen)
    {
        var (root, body) = screen.AddDialog("ExitPanel", "exit.title", 940, 470);
        body.AddText("exit.about", Place.Top(160, 120, margin: 80));
        var row = body.AddRow(Place.Bottom(60, 92));
        // Escape opens this dialog through the exit button, and within it is the key for staying,
        // while Enter quits.
        row.AddButton("exit.stay", Place.Center(380, 92), WithClick(() => Manager.EDExit(false)), Icons.Pickaxe, Key.Escape);
        row.AddButton("exit.quit", Place.Center(380, 92), () => Manager.ExitApp(), Icons.Power, Key.Enter, main: true);
        return root;
    }
}
