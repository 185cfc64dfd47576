/*
 * Files the boxes of added colliders in a dynamic tree and answers region and ray questions from
 * it. NoteChange only queues an entry; CatchUp refiles the queued ones, before every tree query
 * and once per physics step. Filed boxes may be larger than their colliders, so an answer holds
 * candidates, not proven hits. Queries share one result list, so the next question overwrites the
 * last answer.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Lanterndeep.Engine.Physics;

/// <summary>Finds the running colliders in a region, as they stand now. Every answer is valid until the next question.</summary>
internal sealed class ColliderIndex : IOverlapSource<Collider>
{
    /// <summary>A collider that has moved is filed with this much to spare, so that most further moves leave the tree alone.</summary>
    private const float RoomToMove = 0.3f;

    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<Entry> _stale = [];
    private readonly List<IDynamicTreeProxy> _candidates = [];
    private readonly List<Collider> _found = [];

    public void Add(Collider collider)
    {
        collider.Entry = new Entry(collider) { Bounds = collider.Bounds };
        _tree.AddProxy(collider.Entry, active: false);
    }

    public void Remove(Collider collider)
    {
        _tree.RemoveProxy(collider.Entry!);
        collider.Entry = null;
    }

    public void NoteChange(Entry entry)
    {
        // The flag keeps an entry in the queue at most once, however often its collider moves
        // between two questions.
        if (!entry.IsStale)
            _stale.Add(entry);
        entry.IsStale = true;
    }

    public List<Collider> Within(Bounds region)
    {
        CatchUp();
        _tree.Query(_candidates, new JBoundingBox(region.Min, region.Max));
        return TakeCandidates();
    }

    public List<Collider> Along(Ray ray)
    {
        CatchUp();
        _tree.Query(_candidates, ray.Origin, ray.Direction);
        return TakeCandidates();
    }

    public List<Collider> Near(Collider collider) => Within(collider.Bounds);

    public bool Overlap(Collider first, Collider second) => first.Shape.Overlaps(second.Shape);

    public void CatchUp()
    {
        foreach (var entry in _stale)
        {
            entry.IsStale = false;
            // The collider was removed, or removed and added again with a new entry, after this
            // one was queued; this entry has left the tree and must not be updated.
            if (entry.Collider.Entry != entry)
                continue;
            var bounds = entry.Collider.Bounds;
            // Nothing to do while the filed box still holds the collider: once filed with 0.3 to
            // spare, a slide of 0.2 stays inside, one of 0.4 refiles it.
            if (entry.Bounds.Including(bounds) == entry.Bounds)
                continue;
            entry.Bounds = bounds.Grown(RoomToMove);
            _tree.Update(entry);
        }

        _stale.Clear();
    }

    private List<Collider> TakeCandidates()
    {
        _found.Clear();
        foreach (var candidate in _candidates)
            _found.Add(((Entry)candidate).Collider);
        _candidates.Clear();
        // The tree's own order depends on how it was built; sorting by serial makes answers
        // repeatable.
        _found.Sort(static (a, b) => a.Serial - b.Serial);
        return _found;
    }

    /// <summary>A collider's place in the tree.</summary>
    internal sealed class Entry(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider => collider;

        public Bounds Bounds { get; set; }

        public bool IsStale { get; set; }

        public int SetIndex { get; set; } = -1;

        public int NodePtr { get; set; } = DynamicTree.NullNode;

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);
    }
}
