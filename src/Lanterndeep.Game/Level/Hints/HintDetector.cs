namespace Lanterndeep.Game.Level;

/// <summary>Counts the hints that a level offers and those that were paid for. It must start before the character.</summary>
public sealed class HintDetector : Component
{
    public int Howmuch { get; private set; }

    public int HowMuchUsed { get; private set; }

    private static string UsedKey => $"HowMuchUsedHints{JsonManager.Level}";

    public void AdUsed()
    {
        Prefs.SetInt(UsedKey, ++HowMuchUsed);
        Prefs.Save();
    }

    /// <summary>Notes whether at least half the hints were used, which lowers the next level's diamond rewards.</summary>
    public void CalculateAll()
    {
        var leanedOnHints = HowMuchUsed >= Howmuch / 2;
        Prefs.SetInt($"Gold30{JsonManager.Level}", leanedOnHints ? 1 : 0);
        Log.Error(leanedOnHints ? "Gold30 TRUE" : "Gold30 FALSE");
    }

    protected override void OnStart()
    {
        Howmuch = Object.Scene.Root.FindAll<GlobalItem>().Sum(item => item.HowmuchHints());
        HowMuchUsed = SavedPosition.Exists ? 0 : Prefs.GetInt(UsedKey);
    }
}
