namespace Lanterndeep.Game.Level;

/// <summary>What the player is shown for one paid hint. With all four lists empty it is no hint at all.</summary>
public sealed class Hint
{
    /// <summary>The player has paid for it.</summary>
    public bool UseHint { get; private set; }

    /// <summary>Pick-ups that the path guide leads to, in order.</summary>
    public List<PickUpItem> DotHint { get; init; } = [];

    public List<SceneObject> PapperDescription { get; init; } = [];

    public List<SceneObject> Fingers { get; init; } = [];

    /// <summary>Empty, or the inventory tab to open and the item that is meant.</summary>
    public List<int> StepsInventory { get; init; } = [];

    public int HowMuchHintsHave() =>
        Math.Sign(DotHint.Count) + Math.Sign(PapperDescription.Count) + Math.Sign(Fingers.Count) + Math.Sign(StepsInventory.Count);

    public void EnableIt(bool z)
    {
        if (z && StepsInventory is [var tab, var item, ..])
        {
            InventoryMng.EDPanel(true);
            InventoryMng.GoToClass(tab);
            Log.Debug($"HintSelect:{item}");
        }

        UseHint |= z;
        PapperDescription.SetActive(z);
        Fingers.SetActive(z);
    }
}
