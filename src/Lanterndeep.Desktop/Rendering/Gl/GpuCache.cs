namespace Lanterndeep.Desktop.Rendering;

/// <summary>Keeps what was uploaded for a mesh or a picture until it is swept away for not having been asked for.</summary>
internal sealed class GpuCache<TSource, TUpload>(Func<TSource, TUpload> upload)
    where TSource : class
    where TUpload : IDisposable
{
    private readonly Dictionary<TSource, TUpload> _entries = [];
    private readonly HashSet<TSource> _wanted = [];

    public bool Holds(TSource source) => _entries.ContainsKey(source);

    public void Add(TSource source, TUpload uploaded) => _entries.Add(source, uploaded);

    public TUpload Get(TSource source)
    {
        if (!_entries.TryGetValue(source, out var entry))
            _entries[source] = entry = upload(source);
        _wanted.Add(source);
        return entry;
    }

    public void Unmark() => _wanted.Clear();

    /// <summary>Frees everything that has not been asked for since <see cref="Unmark"/>, but what is to be spared.</summary>
    public void Sweep(Func<TSource, bool>? spare = null)
    {
        foreach (var (source, entry) in _entries)
        {
            if (_wanted.Contains(source) || spare?.Invoke(source) == true)
                continue;
            entry.Dispose();
            _entries.Remove(source);
        }
    }
}
