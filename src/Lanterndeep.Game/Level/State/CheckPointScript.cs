namespace Lanterndeep.Game.Level;

/// <summary>Saves the run when first walked into, or ends the level.</summary>
public sealed class CheckPointScript : RecordedObject
{
    public const float HealthCost = 30;

    private const float ForgetSeconds = 5;

    /// <summary>Diamonds picked up since they were last converted. The tally carries from level to level.</summary>
    [field: ThreadStatic]
    public static int HowMuchDiamondToCollect { get; set; }

    /// <summary>Counts from 0, which costs no health.</summary>
    public required int Checkpoint { get; init; }

    public bool FinishedLevel { get; init; }

    /// <summary>Costs no health whatever its number, as the first of a level does; its share of the level's progress is its own.</summary>
    public bool IsFree { get; init; }

    /// <summary>The first child's colour before and after the checkpoint is reached.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [];

    public Action? CallOnReached { get; set; }

    /// <summary>A reached checkpoint is touched again.</summary>
    public Action? CallOnComplete { get; set; }

    /// <summary>A reached checkpoint is loaded.</summary>
    public Action? CallOnTutorial { get; set; }

    protected override string KeyPrefix => "CheckPoint";

    protected override int Section => Checkpoint;

    private bool HasMarker => Object.Children.Count > 0;

    public void SetColor()
    {
        if (HasMarker)
            Object.Children[0].Get<MeshView>().OwnMaterial.EmissionColor = Colors[Data.IsCollected ? 1 : 0];
    }

    public override void Save()
    {
        if (Data.IsCollected && !JsonManager.RunInProgress)
            JsonManager.RunInProgress = true;
        base.Save();
    }

    public void SaveCharacterPos(SceneObject character)
    {
        Prefs.SetInt(PrefKeys.FirstTimeSaveCharPos, 1);
        SavedPosition.Write(character);
        Prefs.Save();
    }

    public void RemoveHealth() => ValueMng.AdHealth(-HealthCost);

    public void FinishedLevelSet()
    {
        var level = JsonManager.Level;
        SavedPosition.Delete();
        Prefs.SetInt($"Level{level}Completed", 1);
        JsonManager.RunInProgress = false;
        UIMng.EDWonPanel(true);
        CharacterMng.CurrentControlChar.SetParent(Object);

        if (DontDestroyElements.Tutorial && level == 0)
            TutorialManager.instance?.FinishedTutorial();
        else if (!DontDestroyElements.Tutorial && level > 0)
            HintDetect.CalculateAll();
        Ads.PlayerFlurry2(JsonManager.LevelLabel, "Completed");
        Log.Error($"{JsonManager.LevelLabel}  Completed");
    }

    protected override void OnEnable()
    {
        ReadJson();
        SetColor();
        if (Data.IsCollected)
            StartRoutine(WaitCheck());
    }

    protected override void OnPlayerEnter(Collider player)
    {
        Volume?.Enabled = false;
        if (Data.IsCollected)
        {
            CallOnComplete?.Invoke();
            return;
        }

        RecordDone();
        var fileIsCurrent = InventoryMng.SaveItems();
        Tweens.Call(Object, ForgetSeconds, () => Data = Data with { IsCollected = false }).InRealTime();

        // Before the finish makes the character a child, which could be taken for the marker.
        SetColor();
        if (FinishedLevel)
            Finish();
        else
            Pass(player.Object, fileIsCurrent);
        CallOnReached?.Invoke();
    }

    private void Finish()
    {
        FinishedLevelSet();
        LevelProgress.ResetHomuch();
        var isLast = JsonManager.Level == SceneNames.LastLevel;
        Ads.CallNotif($"{JsonManager.Level + (isLast ? 1 : 2)}", isLast ? "ended" : "start");
    }

    private void Pass(SceneObject character, bool fileIsCurrent)
    {
        // With an older file, this position could lie behind doors that would load shut.
        if (fileIsCurrent)
            SaveCharacterPos(character);
        if (Checkpoint > 0 && !IsFree)
            RemoveHealth();
        LevelProgress.SetCheckPointComplete(Checkpoint + 1);
        if (HasMarker)
            UIMng.EDCheckPoint(true);
        Ads.CallNotif($"{JsonManager.Level + 1}", "continue");
    }

    private IEnumerable<Wait> WaitCheck()
    {
        yield return Wait.Seconds(0.1f);
        CallOnTutorial?.Invoke();
        Volume?.Enabled = false;
    }
}
