namespace Lanterndeep.Game.Level;

/// <summary>Pays diamonds when the object event beside it is completed: the fewer of an object's hints were bought, the more.</summary>
public sealed class DiamondChecker : Component
{
    private const int FullRate = 5;
    private const int ReducedRate = 3;

    public required GlobalItem MainObject { get; init; }

    public required SceneObject DiamondObject { get; init; }

    /// <summary>An automatic pick-up that is enabled with <see cref="DiamondObject"/>.</summary>
    public required PickUpItem DiamondCollection { get; init; }

    public void SetDiamond()
    {
        var unpaid = MainObject.Hints.Count(hint => hint.HowMuchHintsHave() > 0 && (!hint.UseHint || DontDestroyElements.Tutorial));
        if (unpaid == 0)
            return;
        var reduced = JsonManager.Level >= 2 && Prefs.GetInt($"Gold30{JsonManager.Level - 1}") == 1;
        DiamondCollection.HowMuchDiamonds = unpaid * (reduced ? ReducedRate : FullRate);
        DiamondObject.SetActive(true);
    }
}
