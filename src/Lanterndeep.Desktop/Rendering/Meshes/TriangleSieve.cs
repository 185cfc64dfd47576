namespace Lanterndeep.Desktop.Rendering;

/// <summary>
/// Picks out the triangles that can show: in the view, not walled off, facing the eye, no mere speck and, if asked,
/// not behind others. That is about one in six, and a software renderer spends ten times longer on a triangle than this does.
/// </summary>
/// <param name="looksBehind">Whether to find what nearer triangles hide, which a graphics card does faster by itself.</param>
internal sealed class TriangleSieve(bool looksBehind)
{
    /// <summary>The miner, items and devices are finely made and closely watched, and would be seen to fray at the scenery's limit.</summary>
    private const float FineShare = 0.1f;

    private readonly Blockers? _blockers = looksBehind ? new Blockers() : null;
    private readonly List<Entry> _entries = [];
    private readonly List<Candidate> _candidates = [];
    private readonly List<float> _distances = [];

    /// <summary>Each entry's surviving indices, nearest first. The lists are kept from frame to frame.</summary>
    private readonly List<List<Corners>> _kept = [];

    public void Clear()
    {
        _entries.Clear();
        _candidates.Clear();
        _distances.Clear();
    }

    /// <summary>Enters a part for sifting, and returns the ticket for its <see cref="Kept"/> triangles.</summary>
    public int Add(in View view, MeshPart part, in Matrix4x4 model, bool isSolid)
    {
        var ticket = _entries.Count;
        if (_kept.Count == ticket)
            _kept.Add([]);
        _kept[ticket].Clear();

        Matrix4x4.Invert(model, out var toLocal);
        var eye = Vector3.Transform(view.CentreOfProjection, toLocal);

        // Bars and fences could line up with the samples and pass for a wall, so only what walls are made of may block.
        _entries.Add(new Entry(part, eye, model * view.ViewProjection * Blockers.FromClip, isSolid && part.IsMassive));
        for (var i = 0; i < part.Clusters.Length; i++)
        {
            var bounds = part.Clusters[i].Bounds.Transformed(model);
            if (!view.Sees(bounds))
                continue;
            _candidates.Add(new Candidate(ticket, i));
            _distances.Add(Vector3.DistanceSquared(view.Eye, bounds.Centre));
        }

        return ticket;
    }

    /// <summary>Goes through everything entered, from near to far.</summary>
    public void Sift(float leastSolidAngle)
    {
        _blockers?.Clear();
        CollectionsMarshal.AsSpan(_distances).Sort(CollectionsMarshal.AsSpan(_candidates));
        foreach (var (ticket, index) in _candidates)
        {
            ref readonly var entry = ref CollectionsMarshal.AsSpan(_entries)[ticket];
            var cluster = entry.Part.Clusters[index];
            if (!Shows(cluster.Bounds, entry))
                continue;

            // A triangle's solid angle is its area times the eye's height over it, over the cube of its distance.
            var distance = Vector3.Distance(entry.Eye, cluster.Bounds.Nearest(entry.Eye));
            var least = leastSolidAngle * (entry.Part.IsScenery ? 1 : FineShare) * distance * distance * distance;
            var kept = _kept[ticket];
            foreach (ref readonly var face in cluster.Faces.AsSpan())
            {
                if (Plane.DotCoordinate(face.Plane, entry.Eye) > least && Shows(face, entry))
                    kept.Add(new Corners(face.A, face.B, face.C));
            }
        }
    }

    public ReadOnlySpan<int> Kept(int ticket) => MemoryMarshal.Cast<Corners, int>(CollectionsMarshal.AsSpan(_kept[ticket]));

    private bool Shows(Bounds bounds, in Entry entry)
    {
        if (_blockers is null)
            return true;
        var (least, most) = (new Vector4(float.MaxValue), new Vector4(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var corner = Blockers.Project(bounds.Min + bounds.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), entry.ToSamples);
            (least, most) = (Vector4.MinNative(least, corner), Vector4.MaxNative(most, corner));
        }

        return !_blockers.Hides(least, most);
    }

    private bool Shows(in TriangleCluster.Face face, in Entry entry)
    {
        if (_blockers is null)
            return true;
        var a = Blockers.Project(entry.Part.Positions[face.A], entry.ToSamples);
        var b = Blockers.Project(entry.Part.Positions[face.B], entry.ToSamples);
        var c = Blockers.Project(entry.Part.Positions[face.C], entry.ToSamples);
        var least = Vector4.MinNative(a, Vector4.MinNative(b, c));
        var most = Vector4.MaxNative(a, Vector4.MaxNative(b, c));
        if (_blockers.Hides(least, most))
            return false;
        if (entry.Blocks)
            _blockers.Add(a, b, c, least, most);
        return true;
    }

    /// <summary>A part, with the eye in its own space.</summary>
    private readonly record struct Entry(MeshPart Part, Vector3 Eye, Matrix4x4 ToSamples, bool Blocks);

    private readonly record struct Candidate(int Ticket, int Cluster);

    private readonly record struct Corners(int A, int B, int C);
}
