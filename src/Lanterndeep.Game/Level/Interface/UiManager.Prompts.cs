namespace Lanterndeep.Game.Level;

// What devices, level objects and the inventory put on the screen.
public sealed partial class UiManager
{
    private const float TipExitSeconds = 0.15f;
    private const float ItemFlightSeconds = 2;

    private bool _calledInfoPanel;
    private bool _calledTimer;
    private Routine? _infoClosing;
    private Routine? _tip;

    /// <summary>The root of the whole interface.</summary>
    public required SceneObject UICamera { get; init; }

    public required SceneObject HintBttn { get; init; }

    public required SceneObject PauseBttn { get; init; }

    public required Button ClosePuzzleBttn { get; init; }

    public required PanelControl InfoPanel { get; init; }

    public required PanelControl TimerPanel { get; init; }

    public required SceneObject QuestionPanel { get; init; }

    public required Label QuestionText { get; init; }

    public required SceneObject CaseForAnswers { get; init; }

    /// <summary>A button whose first child holds the answer's text.</summary>
    public required Template AnswerButton { get; init; }

    /// <summary>The tip's line; its parent is the box around it.</summary>
    public required Label HitsText { get; init; }

    public required SceneObject PanelPreviewObj { get; init; }

    public required SceneObject CaseForPreview { get; init; }

    /// <summary>The icon of a collected item; its second child holds the picture.</summary>
    public required Template PrefabImgFly { get; init; }

    public required SceneObject CaseForWhatGet { get; init; }

    public required SceneObject AlertCollected { get; init; }

    public required SceneObject LightInventoryShow { get; init; }

    /// <summary>Not done, done.</summary>
    public required IReadOnlyList<Color> ListOfColors { get; init; }

    /// <summary>The action button's pictures: use, take.</summary>
    public required IReadOnlyList<Sprite> ActionSprites { get; init; }

    private SceneObject TipBox => HitsText.Object.Parent!;

    public void EDUICamera(bool i) => UICamera.SetActive(i);

    public void EDHintBttn(bool i) => HintBttn.SetActive(i);

    public void EDAlertInventory(bool i) => AlertCollected.SetActive(i);

    public void EDLightInventoryShow(bool i) => LightInventoryShow.SetActive(i);

    /// <summary>Puts a device's close button in the place of the pause button, or takes it away.</summary>
    public void EDCloseBttnPuzzle(bool i, Action? close = null)
    {
        ClosePuzzleBttn.Object.SetActive(i);
        PauseBttn.SetActive(!i);
        ClosePuzzleBttn.Clicked = close is null ? null : close + (() => PlaySound(SoundIndex.Click));
    }

    public void EDTimerPanel(bool i, float totalSeconds = 0)
    {
        if (!i)
        {
            EDPanel(TimerPanel.Object, false, () => _calledTimer = false);
        }
        else if (!_calledTimer)
        {
            _calledTimer = true;
            EDPanel(TimerPanel.Object, true);
            TimerPanel.SetTimmer(totalSeconds);
        }
    }

    /// <summary>Shows a line of help, unless one is up; or hides it. A line that is on its way out makes room at once.</summary>
    public void EDInfoPanel(bool i, string key = "")
    {
        if (i == _calledInfoPanel)
            return;
        _calledInfoPanel = i;
        _infoClosing?.Stop();
        var routine = StartRoutine(DontDestroyElements.WaitCallPanel(InfoPanel.Object, i, PanelSpeed, null, 0));
        if (!i)
        {
            _infoClosing = routine;
            return;
        }

        InfoPanel.SetText(0, TextManager.GetText(key));
        PlaySound(SoundIndex.Info);
    }

    public bool InfoPanelBool() => InfoPanel.Object.IsActive;

    public void CreateQuestions(string question, IReadOnlyList<Action>? actions, IReadOnlyList<string> answers)
    {
        if (actions is not { Count: > 0 })
            return;
        EDPanel(QuestionPanel, true);
        Localise(QuestionText, question);
        for (var i = 0; i < actions.Count; i++)
        {
            var button = AnswerButton.Spawn(CaseForAnswers);
            Localise(button.Children[0].Get<Label>(), answers[i]);
            button.Get<Button>().Clicked += actions[i];
        }

        static void Localise(Label label, string key)
        {
            label.Text = key;
            label.Object.Add(new tx_LOC { STRING = key });
        }
    }

    public void CloseQuestions()
    {
        CaseForAnswers.Children.DestroyAll();
        QuestionText.Object.Find<tx_LOC>()?.DestroyNow();
        QuestionText.Object.Find<RightToLeftFixer>()?.DestroyNow();
        EDPanel(QuestionPanel, false);
    }

    /// <summary>Shows a tip's texts one after another, in place of any earlier tip; or lets the tip run out.</summary>
    public void SetHitsText(IReadOnlyList<string> keys, bool show, float DelayStart, float ExpireTime, bool autoClose)
    {
        _tip?.Stop();
        _tip = StartRoutine(show ? WaitShowTip(keys, DelayStart, ExpireTime, autoClose) : WaitHideTip(ExpireTime));
    }

    public void CreatePreviewOption(Template preview)
    {
        preview.Spawn(CaseForPreview);
        EDPanelPreview(true);
    }

    public void EDPanelPreview(bool i)
    {
        if (i)
        {
            EDPanel(PanelPreviewObj, true, speed: 1);
            if (DefaultState == State.Play)
                HoldPause(PanelPreviewObj);
        }
        else
        {
            CloseAndResume(PanelPreviewObj, CaseForPreview.Children.DestroyAll, speed: 1);
        }

        PlaySound(SoundIndex.Click);
    }

    /// <summary>Shows a collected item on its way into the inventory.</summary>
    public void CreateFlyElement(Sprite picture)
    {
        var icon = PrefabImgFly.Spawn(CaseForWhatGet);
        icon.Children[1].Get<Picture>().Sprite = picture;
        Tweens.Call(icon, ItemFlightSeconds, icon.Destroy);
        Tweens.Call(Object, ItemFlightSeconds, () => EDAlertInventory(true)).InRealTime();
    }

    private IEnumerable<Wait> WaitShowTip(IReadOnlyList<string> keys, float delay, float seconds, bool autoClose)
    {
        yield return Wait.Seconds(delay);

        // Switching the box off first restarts it, should the last tip be half way out.
        TipBox.SetActive(false);
        TipBox.SetActive(true);
        PlaySound(SoundIndex.Tip);
        foreach (var key in keys)
        {
            HitsText.SetText(TextManager.GetText(key));
            if (keys.Count > 1)
                yield return Wait.Seconds(seconds);
        }

        if (autoClose)
            _tip = StartRoutine(WaitHideTip(seconds));
    }

    private IEnumerable<Wait> WaitHideTip(float delay)
    {
        yield return Wait.Seconds(delay);
        if (HitsText.Object.IsActive)
            TipBox.Get<StateMachine>().Play("Exit");
        yield return Wait.Seconds(TipExitSeconds);
        TipBox.SetActive(false);
    }
}
