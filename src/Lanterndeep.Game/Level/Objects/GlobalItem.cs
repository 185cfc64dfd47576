namespace Lanterndeep.Game.Level;

/// <summary>The base of everything that the player completes or collects: its section, its hints and its analytics.</summary>
public abstract class GlobalItem : RecordedObject
{
    /// <summary>The checkpoint section that the object belongs to; part of its record's key.</summary>
    public int CheckPoint { get; set; }

    public bool SendFlurry { get; set; }

    public bool SendFinished { get; set; }

    /// <summary>A device's hint; an object event's while its item is set but pick-ups are still missing.</summary>
    public Hint HintAllCompleted { get; init; } = new();

    /// <summary>An object event's hint once all its pick-ups are collected.</summary>
    public Hint HintDependencesComplete { get; init; } = new();

    /// <summary>An object event's hint while pick-ups are missing.</summary>
    public Hint HintDependences { get; init; } = new();

    /// <summary>Where the first-person view turns while the object is used.</summary>
    public SceneObject? Aim { get; set; }

    public IEnumerable<Hint> Hints => [HintAllCompleted, HintDependencesComplete, HintDependences];

    /// <summary>A hint has been offered and not withdrawn since.</summary>
    public bool CalledSet { get; private set; }

    protected sealed override int Section => CheckPoint;

    public int HowmuchHints() => Hints.Sum(hint => hint.HowMuchHintsHave());

    /// <summary>Reports that one of this object's hints was paid for.</summary>
    public void FlurryCall(Hint hint)
    {
        var kind = hint switch
        {
            { DotHint.Count: > 0 } => "Hint Steps PickUp",
            { PapperDescription.Count: > 0 } => "Hint Papper Description",
            { Fingers.Count: > 0 } => "Hint Finger Description",
            { StepsInventory.Count: > 0 } => "Hint Inventory Select",
            _ => null,
        };
        if (SendFlurry && kind is not null)
            Ads.PlayerFlurry3(JsonManager.LevelLabel, Object.Name, kind);
    }

    /// <summary>Reports that the object was completed.</summary>
    public void FlurryCall()
    {
        if (SendFlurry && SendFinished)
            Ads.PlayerFlurry3(JsonManager.LevelLabel, Object.Name, "Finished");
    }

    protected void OfferHint(Hint hint)
    {
        CalledSet = true;
        HintMng.SetHint(hint, () => FlurryCall(hint));
    }

    protected void WithdrawHint()
    {
        CalledSet = false;
        HintMng.SetHint(null);
    }
}
