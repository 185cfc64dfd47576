/*
 * Opens a stocked level on the sample mine for each shot, then calls the static managers directly
 * to bring up one part of the interface at a time. `InLevel` does the common setup and hands over
 * to a script, and most pictures go through `Capture`, which lets time pass first. The scripts
 * depend on order: state is set before the panel that shows it, and a panel is closed before the
 * next one opens.
 */
namespace Lanterndeep.Workbench;

/// <summary>The heads-up display and every panel of a level.</summary>
public sealed class HudShots : IShotTopic
{
    public IEnumerable<Shot> Shots =>
    [
        InLevel("display", Display),
        InLevel("prompts", Prompts),
        InLevel("panels", Panels),
        InLevel("bag", Bag),
        InLevel("diamonds", Diamonds),
        InLevel("death", Death),
        InLevel("won", Won),
        InLevel("notes", Notes),
    ];

    private static Shot InLevel(string name, Action<Shoot> script) => new(name, shoot =>
    {
        Prefs.SetInt(PrefKeys.Tutorial, 1);
        shoot.Sim.Open(scene =>
        {
            var (mine, _) = SampleMine.Build(scene);
            SampleItems.Stock(LevelTemplate.AddTo(scene, 2, mine, mine.Spot('b', Compass.South).Ahead(7).Turned(160)).Inventory);
        });
        // The other scripts start 6.5 seconds into the level. "display" starts at once because it
        // captures the beginning itself, and then waits 2 and 4.5 seconds to reach the same point.
        shoot.Sim.Pass(name == "display" ? 0 : 6.5f);
        script(shoot);
    });

    /// <summary>
    /// The wait comes before the picture, so `after` is the time that the preceding calls get to
    /// take effect on screen.
    /// </summary>
    private static void Capture(Shoot shoot, string label, float after = 0.7f)
    {
        shoot.Sim.Pass(after);
        shoot.Capture(label);
    }

    private static void Display(Shoot shoot)
    {
        Capture(shoot, "start", after: 2);
        shoot.Sim.Pass(4.5f);
        InventoryMng.AdItem(nameof(ItemsCollect.detonator), isCharacterItem: false);
        CharacterMng.SetNewFBttn(true, () => { });
        InventoryMng.CharacterItems[0].EnableWhatCollect();
        Capture(shoot, "collecting");

        // Time passes here before the remaining elements are switched on together for one crowded
        // picture.
        shoot.Sim.Pass(2);
        ValueMng.AdHealth(-75);
        UIMng.EDCheckPoint(true);
        UIMng.EDHintBttn(true);
        UIMng.EDLightInventoryShow(true);
        UIMng.SetObjectToFollow(Scenes.Active.Add("Goal"));
        UIMng.EDTimerPanel(true, 90);
        UIMng.EDInfoPanel(true, "item.wire.about");
        UIMng.SetHitsText(["loading.advice"], show: true, 0, 3, autoClose: false);
        Capture(shoot, "everything", after: 0.5f);
    }

    private static void Prompts(Shoot shoot)
    {
        shoot.Sim.Input.Enqueue(new TouchChanged(0, TouchPhase.Began, Screen.Size * 0.6f));
        CharacterMng.SetTwoBttns(true, [() => { }, () => { }]);
        Capture(shoot, "touch");
        // The two buttons and the joystick are put away before the question comes up.
        CharacterMng.SetTwoBttns(false);
        CharacterMng.EDJoyStick(false);
        UIMng.EDCloseBttnPuzzle(true);
        UIMng.EDMiniMapGameobject(false);
        string[] answers = ["item.compass", "item.paper", "item.wire", "item.mask"];
        UIMng.CreateQuestions("item.compass.about", [.. answers.Select(_ => (Action)UIMng.CloseQuestions)], answers);
        Capture(shoot, "question");
    }

    private static void Panels(Shoot shoot)
    {
        // The goal lies 45 to the side and 20 along z from the character, about 49 away in a
        // straight line.
        UIMng.SetObjectToFollow(Scenes.Active.Add("Goal", CharacterMng.CharacterTransform.Position + new Vector3(45, 0, 20)));
        CheckPointScript.HowMuchDiamondToCollect = 12;
        (string, Action<bool>)[] panels = [("pause", UIMng.EDPause), ("map", UIMng.EDMap), ("checkpoint", UIMng.CheckpointPanelED)];
        foreach (var (label, show) in panels)
        {
            show(true);
            Capture(shoot, label);
            show(false);
            // Gives the closed panel half a second before the next one opens.
            shoot.Sim.Pass(0.5f);
        }

        InventoryMng.Items.First(item => item.OnlyPreview).PreviewIt();
        Capture(shoot, "preview");
    }

    /// <summary>Every page of the engineer's, as the reading stand shows it.</summary>
    private static void Notes(Shoot shoot)
    {
        // The English file serves only to find the keys: every key containing ".note." is a page,
        // and the key also labels its picture.
        var english = new Dictionary<string, string>();
        LanguageFile.Read(GameTexts.All.Load("Languages/local_en")!, english);
        foreach (var key in english.Keys.Where(key => key.Contains(".note.", StringComparison.Ordinal)))
        {
            UIMng.CreatePreviewOption(Narration.Page(key));
            Capture(shoot, key, after: 1.2f);
            UIMng.EDPanelPreview(false);
            shoot.Sim.Pass(1);
        }
    }

    private static void Bag(Shoot shoot)
    {
        // The wire is listed twice on purpose of the loop: each entry is a separate `AdItem` call,
        // so the bag is given two.
        foreach (var key in (ItemsCollect[])[ItemsCollect.detonator, ItemsCollect.wire, ItemsCollect.wire, ItemsCollect.keydoor])
            InventoryMng.AdItem($"{key}", isCharacterItem: false);
        InventoryMng.SetIsUsed(nameof(ItemsCollect.keydoor));
        InventoryMng.CharacterItems[0].AdCount(2);
        shoot.Sim.Pass(2.5f);
        InventoryMng.EDPanel(true);
        // The second button is clicked first, for the "missing" picture; three seconds then pass
        // before the first button is clicked for "chosen".
        shoot.Sim.Click(InventoryMng.Buttons[1]);
        Capture(shoot, "missing");
        shoot.Sim.Pass(3);
        shoot.Sim.Click(InventoryMng.Buttons[0]);
        Capture(shoot, "chosen");
    }

    private static void Diamonds(Shoot shoot)
    {
        // Set before the offer is opened, so that the amount is in place when the panel comes up.
        UiManager.HowMuchDiamondsDouble = 15;
        UIMng.WatchVideoDoubleCoinsED(true);
        Capture(shoot, "find", after: 1.4f);
        // The waits add up: this picture is taken about 3.6 seconds after the offer was opened.
        Capture(shoot, "offer", after: 2.2f);
        shoot.Sim.Click("diamonds.take");
        Capture(shoot, "paid", after: 1);
    }

    private static void Death(Shoot shoot)
    {
        // Adding the difference brings the count to one whatever it was: 5 lives get -4, and none
        // get +1. The death that follows is then the last one, which the "no-lives" picture relies
        // on.
        CoinManager.AdLifes(1 - CoinManager.Lifes);
        ValueMng.AdHealth(-ValueManager.FullHealth);
        Capture(shoot, "dying", after: 1.2f);
        // Waits for the panel itself, so the picture does not depend on how long dying takes.
        shoot.Sim.Until(() => UIMng.GameOverPanel.IsActive);
        Capture(shoot, "over");
        shoot.Sim.Click("gameover.continue");
        Capture(shoot, "no-lives");
    }

    private static void Won(Shoot shoot)
    {
        UIMng.EDWonPanel(true);
        Capture(shoot, "celebration", after: 1.6f);
        // Taken about 5 seconds after the panel was opened, since the earlier 1.6 seconds count
        // too.
        Capture(shoot, "panel", after: 3.4f);
    }
}
