namespace Lanterndeep.Game.Level;

/// <summary>Something in a level that is done once in a run and remembers it in the state table.</summary>
public abstract class RecordedObject : PlayerTrigger
{
    /// <summary>This object's own copy of its record; <c>IsCollected</c> means done.</summary>
    public InvertoryStuct Data { get; protected set; }

    public string KeySendToPrefs => field ??= $"{KeyPrefix}{Section}{Object.Name}";

    /// <summary>Whether the table has it as done; unlike <see cref="Data"/>, this holds before the object is first enabled.</summary>
    public bool IsRecorded => JsonManager.ReadFromJson(KeySendToPrefs).IsCollected;

    protected abstract string KeyPrefix { get; }

    protected abstract int Section { get; }

    public void ReadJson() => Data = JsonManager.ReadFromJson(KeySendToPrefs);

    /// <summary>Stores the record, once it says done.</summary>
    public virtual void Save()
    {
        if (Data.IsCollected)
            JsonManager.AdToJson(KeySendToPrefs, Data);
    }

    protected void RecordDone()
    {
        Data = Data with { IsCollected = true };
        Save();
    }
}
