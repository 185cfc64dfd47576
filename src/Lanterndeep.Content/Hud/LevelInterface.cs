/*
 * Creates every widget of a level's interface in the constructor, then lets the Add... methods
 * attach the managers and fill their slots from those widgets. The constructor lays out separate
 * canvases for touch controls, HUD, panels, the diamond find and the dawn effect, all under one
 * root, and keeps each piece in a read-only field. The Add... methods build no panels: they read
 * the fields, so a piece that a manager needs has to be made in the constructor first. State that
 * changes during play lives in the managers and widgets, not here.
 */
namespace Lanterndeep.Content.Hud;

/// <summary>Builds the whole interface of a level, back to front, and hands its pieces to the managers that work them.</summary>
public sealed class LevelInterface
{
    private readonly SceneObject _root;
    private readonly ScreenEffects _effects;
    private readonly HealthGauge _health;
    private readonly Minimap _minimap;
    private readonly CornerButtons _buttons;
    private readonly Captions _captions;
    private readonly QuestionPanel _question;
    private readonly StartPreview _startPreview;
    private readonly CheckpointPanels _checkpoint;
    private readonly MapPanel _map;
    private readonly PausePanel _pause;
    private readonly InventoryPanel _inventory;
    private readonly PreviewPanel _preview;
    private readonly GameOverPanels _gameOver;
    private readonly WonPanel _won;
    private readonly DiamondOffer _diamonds;
    private readonly Widget _timers;
    private readonly Widget _flights;

    internal LevelInterface(Scene scene, int levelNumber, MineMap map, Spot start)
    {
        _root = scene.Add("Interface");
        Controls = TouchControls.AddTo(_root.AddChild("Controls").AddCanvas(CanvasOrder.Controls));

        Hud = _root.AddChild("Hud").AddCanvas(CanvasOrder.Screen);
        _effects = new ScreenEffects(Hud);
        _health = new HealthGauge(Hud);
        _timers = ItemTimers.AddRow(Hud);
        // The rig is added to the scene at the start spot and not under the interface root,
        // because its position is a place in the level, which the minimap looks up on the map.
        _minimap = new Minimap(Hud, scene.Add("MinimapRig", start.Position), map);
        _buttons = new CornerButtons(Hud);
        TitleCard = LevelTitle.AddCard(Hud, levelNumber).Object;
        _captions = new Captions(Hud);
        _question = new QuestionPanel(Hud);
        _startPreview = new StartPreview(Hud);

        var panels = _root.AddChild("Panels").AddCanvas(CanvasOrder.Panels);
        _checkpoint = new CheckpointPanels(Hud, panels);
        _map = new MapPanel(panels, map, levelNumber);
        _pause = new PausePanel(panels, levelNumber);
        _inventory = new InventoryPanel(panels);
        _preview = new PreviewPanel(panels);
        // Made after the bag and preview panels and before game over and the win, so that in the
        // back-to-front order items fly over the former and under the latter.
        _flights = panels.AddWidget("ItemFlights", Place.Fill());
        _gameOver = new GameOverPanels(panels);
        _won = new WonPanel(panels, levelNumber);
        _diamonds = new DiamondOffer(panels, _root.AddChild("Rewards").AddCanvas(CanvasOrder.Rewards - 1));
        ScreenEffects.AddDawn(_root.AddChild("Daybreak").AddCanvas(CanvasOrder.Dawn));
    }

    public Widget Hud { get; }

    public FreeLookCameraUI Controls { get; }

    /// <summary>The level's name, which shows for a few seconds whenever it is switched on. It starts on.</summary>
    public SceneObject TitleCard { get; }

    public SceneObject BagButton => _buttons.Bag;

    public SceneObject HealthGauge => _health.Root;

    internal HealthBar AddHealthBar(SceneObject manager) => _health.AddRules(manager, _effects.DamageFlash);

    /// <summary>
    /// PreviewObj and CaseForPreview are the strip of the level's start here. The UiManager has a
    /// CaseForPreview too, but that one is the stage of the separate preview panel.
    /// </summary>
    internal InventoryManager AddInventoryManager(SceneObject manager) => manager.Add(new InventoryManager
    {
        InvertoryPanel = _inventory.Root,
        Classes = [_inventory.Slots],
        PrefabItem = ItemTile.Template,
        UseBttn = _inventory.Use,
        UncollectedItem = _inventory.NotFoundNotice,
        CaseForTimerObjects = _timers.Object,
        TimerPrefab = ItemTimers.Template,
        PreviewObj = _startPreview.Root,
        CaseForPreview = _startPreview.Tiles,
        PrefabPreview = StartPreview.Tile,
    });

    /// <summary>
    /// Several slots go by names that mislead. CheckPointPanel is the passing notice while
    /// CheckpointPanel, with a small p, is the exchange dialog; swapping them still compiles, as
    /// both are scene objects. UICamera receives the root of the interface and MaxMapCamera the
    /// sheet of the big map. ListOfSliders holds the interface volume at index 0 and the game
    /// volume at index 1, the reverse of their order on the pause panel.
    /// </summary>
    internal UiManager AddUiManager(SceneObject manager) => manager.Add(new UiManager
    {
        UICamera = _root,
        PauseBttn = _buttons.Pause,
        ClosePuzzleBttn = _buttons.CloseDevice,
        HintBttn = _buttons.Hint,
        AlertCollected = _buttons.NewItemAlert,
        LightInventoryShow = _buttons.BagLight,
        CaseForWhatGet = _flights.Object,
        PrefabImgFly = ItemFlight.Into(_buttons.Bag),
        ActionSprites = [Icons.Hand, Icons.Bag],
        ListOfColors = [Ink.Lamplight, Ink.Good],
        HitsText = _captions.Tip,
        InfoPanel = _captions.Info,
        TimerPanel = _captions.Timer,
        QuestionPanel = _question.Root,
        QuestionText = _question.Text,
        CaseForAnswers = _question.Answers,
        AnswerButton = QuestionPanel.Answer,
        PanelPreviewObj = _preview.Root,
        CaseForPreview = _preview.Stage,
        MiniMapGameobject = _minimap.Root,
        CursorMiniMap = _minimap.GoalCursor,
        MapPanel = _map.Root,
        MaxMapCamera = _map.Sheet,
        PausePanel = _pause.Root,
        ListOfSliders = [_pause.InterfaceVolume, _pause.GameVolume],
        CheckPointPanel = _checkpoint.Notice,
        CheckpointPanel = _checkpoint.Exchange,
        CheckpointDiamondText = _checkpoint.Diamonds,
        CheckpointCoinText = _checkpoint.Coins,
        DiamondFind = _diamonds.Find,
        WatchVideoDoubleCoinsPanel = _diamonds.Root,
        WatchVideoCoinsText = _diamonds.Coins,
        MaskWatchVideoDoubleCoins = _diamonds.Mask,
        FPSDeadEff = _effects.Blackout,
        FPSTrollyDead = _effects.Crash,
        GameOverPanel = _gameOver.GameOver,
        NoLifesPanel = _gameOver.NoLives,
        WatchVideoPanel = _gameOver.VideoOffer,
        WonPanel = _won.Root,
        InputFeedback = _won.Feedback,
        CallOnNormal = _won.Celebrate,
    });
}
