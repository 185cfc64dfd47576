namespace Lanterndeep.Game.Level;

/// <summary>Keeps the share of the level's checkpoints that has been reached, for the start screen.</summary>
public sealed class ProgressControl : Component
{
    public int HowMuchCheckPoints { get; set; } = 1;

    public void SetCheckPointComplete(int i)
    {
        if (i > 0)
            Store((float)i / HowMuchCheckPoints);
    }

    public void ResetHomuch() => Store(0);

    private static void Store(float share)
    {
        Prefs.SetFloat(PrefKeys.ProgressCompleted, share);
        Prefs.Save();
    }
}
