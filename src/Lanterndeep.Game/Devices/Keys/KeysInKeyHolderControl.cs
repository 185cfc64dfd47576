namespace Lanterndeep.Game.Devices;

/// <summary>Keys in sets, called cases. A case goes when all its keys are tapped with no other between; solved when none is left.</summary>
public sealed class KeysInKeyHolderControl : InteractionControl
{
    private const int Normal = 0;
    private const int Touched = 1;

    private const int TouchClip = 0;
    private const int DoneClip = 1;
    private const int UndoneClip = 2;

    public required SceneObject AllCasesParent { get; init; }

    public required IReadOnlyList<Collider> ListOfAllKeys { get; init; }

    /// <summary>Normal, touched.</summary>
    public required IReadOnlyList<Material> Materials { get; init; }

    /// <summary>Touch, case done, case undone.</summary>
    public required AudioPlayObject Audio { get; init; }

    /// <summary>For every key that is tapped, whether or not it belongs.</summary>
    public Action<SceneObject>? CallOnTap { get; set; }

    /// <summary>For every case, as it goes.</summary>
    public Action<SceneObject>? CallOnCollect { get; set; }

    public SceneObject? CurrentCase { get; private set; }

    /// <summary>The lit keys of the current case.</summary>
    public List<SceneObject> ListOfElements { get; } = [];

    public bool CollectedAllFromList => ListOfElements.Count == CurrentCase?.Children.Count;

    public bool CollectedAllKeys => !AllCasesParent.Children.Any(keys => keys.IsActive);

    protected override IEnumerable<Collider> PieceColliders => ListOfAllKeys;

    public bool CheckIsThatCase(SceneObject What) => CurrentCase is null || CurrentCase == What.Parent;

    public void SetMaterial(SceneObject What, int i) => What.Get<MeshView>().Material = Materials[i];

    public void CollectList()
    {
        CurrentCase!.SetActive(false);
        CallOnCollect?.Invoke(CurrentCase);
        EndCase(DoneClip);
    }

    protected override void OnPiecePressed(SceneObject key)
    {
        CallOnTap?.Invoke(key);
        if (!CheckIsThatCase(key))
        {
            ListOfElements.ForEach(lit => SetMaterial(lit, Normal));
            EndCase(UndoneClip);
            return;
        }

        // A key counts once: were a key tapped three times to count thrice, any one key would clear a case of three.
        if (!ListOfElements.Contains(key))
            ListOfElements.Add(key);
        SetMaterial(key, Touched);
        CurrentCase = key.Parent;
        Audio.PlaySound(TouchClip);
        if (!CollectedAllFromList)
            return;

        CollectList();
        if (CollectedAllKeys)
            CallExit(false);
    }

    protected override void OnExit(bool fromStart) => EDPieces(true);

    private void EndCase(int clip)
    {
        CurrentCase = null;
        ListOfElements.Clear();
        Audio.PlaySound(clip);
    }
}
