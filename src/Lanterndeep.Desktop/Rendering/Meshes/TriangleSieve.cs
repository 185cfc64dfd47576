namespace Lanterndeep.Desktop.Rendering;

/// <summary>
/// Picks out the triangles that can show: in the view, not walled off, facing the eye, no mere speck and, if asked,
/// not behind others. That is about one in six, and a software renderer spends ten times longer on a triangle than this does.
/// </summary>
/// <remarks>
/// Finding what is hidden runs in parallel. Every triangle is first projected, then each band of the depth picture goes through
/// them all from near to far on a thread of its own, looking only at its own rows. A triangle shows if any band sees it. That gives
/// the very answer that one pass over the whole picture would: a triangle that a band finds hidden could change none of its rows.
/// </remarks>
internal sealed class TriangleSieve
{
    /// <summary>Enough for the cores of an ordinary machine, and each band still several rows high.</summary>
    public const int Bands = 12;

    /// <summary>The miner, items and devices are finely made and closely watched, and would be seen to fray at the scenery's limit.</summary>
    private const float FineShare = 0.1f;

    /// <summary>
    /// In pixels, how near a pixel's centre a triangle must come to be drawn for fear that it covers it: more than the renderer's
    /// own rounding of corners to the pixel grid, and than what lies between its sums and the sieve's.
    /// </summary>
    private const float CentreMargin = 1 / 32f;

    /// <summary>A triangle over more pixel centres than this is not looked at closely: it is sure to cover some.</summary>
    private const int MostCentresTried = 16;

    private readonly Blockers? _blockers;
    private readonly int _bands;
    private readonly List<Entry> _entries = [];
    private readonly List<Candidate> _candidates = [];
    private readonly List<float> _distances = [];

    /// <summary>
    /// Each entry's surviving indices: those of triangles that lie wholly in the view, nearest first, then those of the rest, nearest
    /// first. The lists are kept from frame to frame.
    /// </summary>
    private readonly List<List<Corners>> _kept = [];

    /// <summary>Each entry's surviving triangles that reach out of the view, while they are gathered.</summary>
    private readonly List<List<Corners>> _reachingOut = [];

    /// <summary>How many of each entry's surviving triangles come first for lying wholly in the view.</summary>
    private readonly List<int> _inView = [];

    // What the passes hand on, one place per candidate cluster and one per face of it. Kept from frame to frame.
    private Box[] _boxes = [];
    private int[] _firstFace = [];
    private Vector4[] _projected = [];
    private Fate[] _fates = [];
    private bool[] _seen = [];
    private bool[] _reachesOut = [];
    private float _leastSolidAngle;

    /// <summary>The rows of the depth picture that show, from the bottom: what lies wholly above or below them is covered.</summary>
    private (float Bottom, float Top) _shownRows = (0, Blockers.Rows - 1);

    private readonly Action<int> _project;
    private readonly Action<int> _siftBand;

    /// <summary>What is known of a face, or of a cluster, before the bands look at it.</summary>
    private enum Fate : byte
    {
        Lost,
        ToBeSifted,

        /// <summary>So near the eye that nothing can be said to hide it.</summary>
        Shown,
    }

    /// <param name="looksBehind">Whether to find what nearer triangles hide, which a graphics card does faster by itself.</param>
    /// <param name="bands">How many bands of the depth picture are sifted side by side.</param>
    public TriangleSieve(bool looksBehind, int bands = Bands)
    {
        _blockers = looksBehind ? new Blockers() : null;
        _bands = bands;
        _project = Project;
        _siftBand = SiftBand;
    }

    public void Clear()
    {
        _entries.Clear();
        _candidates.Clear();
        _distances.Clear();
    }

    /// <summary>Which of a part's clusters are entered, by whether they stand between the eye and what the view is of.</summary>
    public enum Share
    {
        All,
        OutOfTheWay,
        InTheWay,
    }

    /// <summary>Enters a part, or a share of it, for sifting, and returns the ticket for its <see cref="Kept"/> triangles.</summary>
    public int Add(in View view, MeshPart part, in Matrix4x4 model, bool isSolid, Share share = Share.All)
    {
        var ticket = _entries.Count;
        if (_kept.Count == ticket)
        {
            _kept.Add([]);
            _reachingOut.Add([]);
            _inView.Add(0);
        }

        _kept[ticket].Clear();
        _reachingOut[ticket].Clear();

        Matrix4x4.Invert(model, out var toLocal);
        var eye = Vector3.Transform(view.CentreOfProjection, toLocal);

        _entries.Add(new Entry(part, eye, model * view.ViewProjection * Blockers.FromClip, isSolid, view.Pixels is { } pixels ? Blockers.ToPixels(pixels) : null));
        for (var i = 0; i < part.Clusters.Length; i++)
        {
            var bounds = part.Clusters[i].Bounds.Transformed(model);
            if (!view.Sees(bounds) || (share != Share.All && view.IsInTheWay(bounds) != (share == Share.InTheWay)))
                continue;
            _candidates.Add(new Candidate(ticket, i));
            _distances.Add(Vector3.DistanceSquared(view.Eye, bounds.Centre));
        }

        return ticket;
    }

    /// <summary>Goes through everything entered, from near to far.</summary>
    public void Sift(in View view)
    {
        _leastSolidAngle = view.LeastSolidAngle;
        _shownRows = (view.Shown.Bottom * (Blockers.Rows - 1), view.Shown.Top * (Blockers.Rows - 1));
        CollectionsMarshal.AsSpan(_distances).Sort(CollectionsMarshal.AsSpan(_candidates));
        if (_blockers is null)
        {
            for (var i = 0; i < _candidates.Count; i++)
                KeepFacing(i);

            // A graphics card cuts triangles at the edges of the view as fast as it draws them, so all count as in it.
            for (var ticket = 0; ticket < _entries.Count; ticket++)
                _inView[ticket] = _kept[ticket].Count;
            return;
        }

        MakeRoom();
        Parallel.For(0, _candidates.Count, _project);
        _blockers.Clear();
        Array.Clear(_seen, 0, _firstFace[_candidates.Count]);
        Parallel.For(0, _bands, _siftBand);

        for (var i = 0; i < _candidates.Count; i++)
        {
            var (ticket, index) = _candidates[i];
            var faces = _entries[ticket].Part.Clusters[index].Faces.AsSpan();
            var (kept, reachingOut) = (_kept[ticket], _reachingOut[ticket]);
            for (int face = 0, at = _firstFace[i]; face < faces.Length; face++, at++)
            {
                if (_fates[at] == Fate.Shown || _seen[at])
                    (_reachesOut[at] ? reachingOut : kept).Add(new Corners(faces[face].A, faces[face].B, faces[face].C));
            }
        }

        // A software renderer sends a whole batch of triangles the slow way round, to be cut at the edges of the view, if but one
        // corner of one of them lies outside it; so those that reach out are drawn apart, after the rest.
        for (var ticket = 0; ticket < _entries.Count; ticket++)
        {
            _inView[ticket] = _kept[ticket].Count;
            _kept[ticket].AddRange(_reachingOut[ticket]);
        }
    }

    public ReadOnlySpan<int> Kept(int ticket) => MemoryMarshal.Cast<Corners, int>(CollectionsMarshal.AsSpan(_kept[ticket]));

    /// <summary>How many of the <see cref="Kept"/> indices come first for triangles that lie wholly in the view.</summary>
    public int InView(int ticket) => 3 * _inView[ticket];

    /// <summary>The least that a face must show of itself, seen from this far, to be worth drawing.</summary>
    private float LeastShown(in Entry entry, in TriangleCluster cluster)
    {
        // A triangle's solid angle is its area times the eye's height over it, over the cube of its distance.
        var distance = Vector3.Distance(entry.Eye, cluster.Bounds.Nearest(entry.Eye));
        return _leastSolidAngle * (entry.Part.IsScenery ? 1 : FineShare) * distance * distance * distance;
    }

    /// <summary>Without a depth picture, all that is asked is whether a face turns to the eye and is big enough.</summary>
    private void KeepFacing(int candidate)
    {
        var (ticket, index) = _candidates[candidate];
        ref readonly var entry = ref CollectionsMarshal.AsSpan(_entries)[ticket];
        var cluster = entry.Part.Clusters[index];
        var least = LeastShown(entry, cluster);
        foreach (ref readonly var face in cluster.Faces.AsSpan())
        {
            if (Plane.DotCoordinate(face.Plane, entry.Eye) > least)
                _kept[ticket].Add(new Corners(face.A, face.B, face.C));
        }
    }

    private void MakeRoom()
    {
        if (_firstFace.Length <= _candidates.Count)
        {
            _boxes = new Box[_candidates.Capacity];
            _firstFace = new int[_candidates.Capacity + 1];
        }

        var faces = 0;
        for (var i = 0; i < _candidates.Count; i++)
        {
            _firstFace[i] = faces;
            var (ticket, index) = _candidates[i];
            faces += _entries[ticket].Part.Clusters[index].Faces.Count;
        }

        _firstFace[_candidates.Count] = faces;
        if (_fates.Length >= faces)
            return;
        var room = Math.Max(faces, _fates.Length * 3 / 2);
        _fates = new Fate[room];
        _seen = new bool[room];
        _reachesOut = new bool[room];
        _projected = new Vector4[3 * room];
    }

    /// <summary>Projects a cluster and those of its faces that turn to the eye, and settles what needs no depth picture.</summary>
    private void Project(int candidate)
    {
        var (ticket, index) = _candidates[candidate];
        ref readonly var entry = ref CollectionsMarshal.AsSpan(_entries)[ticket];
        var cluster = entry.Part.Clusters[index];
        var bounds = cluster.Bounds;
        var (least, most) = (new Vector4(float.MaxValue), new Vector4(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var corner = Blockers.Project(bounds.Min + bounds.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), entry.ToSamples);
            (least, most) = (Vector4.MinNative(least, corner), Vector4.MaxNative(most, corner));
        }

        var box = new Box(least, most, FateOf(least, most));
        _boxes[candidate] = box;
        var first = _firstFace[candidate];
        var faces = cluster.Faces.AsSpan();
        if (box.Fate == Fate.Lost)
        {
            _fates.AsSpan(first, faces.Length).Clear();
            return;
        }

        var leastShown = LeastShown(entry, cluster);
        var positions = entry.Part.Positions;
        for (var i = 0; i < faces.Length; i++)
        {
            ref readonly var face = ref faces[i];
            if (Plane.DotCoordinate(face.Plane, entry.Eye) <= leastShown)
            {
                _fates[first + i] = Fate.Lost;
                continue;
            }

            var a = Blockers.Project(positions[face.A], entry.ToSamples);
            var b = Blockers.Project(positions[face.B], entry.ToSamples);
            var c = Blockers.Project(positions[face.C], entry.ToSamples);
            (_projected[3 * (first + i)], _projected[3 * (first + i) + 1], _projected[3 * (first + i) + 2]) = (a, b, c);
            var (leastCorner, mostCorner) = (Vector4.MinNative(a, Vector4.MinNative(b, c)), Vector4.MaxNative(a, Vector4.MaxNative(b, c)));
            _fates[first + i] = FateOf(leastCorner, mostCorner);
            _reachesOut[first + i] = !Blockers.IsInView(leastCorner, mostCorner);
            if (_fates[first + i] == Fate.ToBeSifted && !_reachesOut[first + i] && entry.ToPixels is { } toPixels
                && MissesEveryPixel(a, b, c, toPixels))
            {
                _fates[first + i] = Fate.Lost;
            }
        }
    }

    /// <summary>
    /// Whether a triangle lies wholly between the centres of the pixels, where a renderer colours none: many a small one far off,
    /// which would cost as much to hand over as one that shows.
    /// </summary>
    private static bool MissesEveryPixel(Vector4 a, Vector4 b, Vector4 c, Vector2 toPixels)
    {
        var (pa, pb, pc) = (new Vector2(a.X, a.Y) * toPixels, new Vector2(b.X, b.Y) * toPixels, new Vector2(c.X, c.Y) * toPixels);
        var (least, most) = (Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Max(pa, Vector2.Max(pb, pc)));

        // Pixel centres lie half way between whole numbers.
        var (left, bottom) = ((int)MathF.Ceiling(least.X - 0.5f - CentreMargin), (int)MathF.Ceiling(least.Y - 0.5f - CentreMargin));
        var (right, top) = ((int)MathF.Floor(most.X - 0.5f + CentreMargin), (int)MathF.Floor(most.Y - 0.5f + CentreMargin));
        if (right < left || top < bottom)
            return true;
        if ((right - left + 1) * (top - bottom + 1) > MostCentresTried)
            return false;

        var doubledArea = Cross(pb - pa, pc - pa);
        if (doubledArea == 0)
            return true;
        var winding = MathF.Sign(doubledArea);
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                var centre = new Vector2(column + 0.5f, row + 0.5f);
                if (IsNearInside(pa, pb, centre) && IsNearInside(pb, pc, centre) && IsNearInside(pc, pa, centre))
                    return false;
            }
        }

        return true;

        bool IsNearInside(Vector2 from, Vector2 to, Vector2 point) => winding * Cross(to - from, point - from) >= -CentreMargin * Vector2.Distance(from, to);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private Fate FateOf(Vector4 least, Vector4 most) =>
        Blockers.IsNear(least) ? Fate.Shown : Blockers.IsOffScreen(least, most, _shownRows.Bottom, _shownRows.Top) ? Fate.Lost : Fate.ToBeSifted;

    /// <summary>Goes through every cluster from near to far, in one band of rows only.</summary>
    private void SiftBand(int band)
    {
        var (top, bottom) = (Blockers.Rows * (band + 1) / _bands - 1, Blockers.Rows * band / _bands);
        var blockers = _blockers!;
        for (var i = 0; i < _candidates.Count; i++)
        {
            var box = _boxes[i];
            if (box.Fate == Fate.Lost)
                continue;
            if (box.Fate == Fate.ToBeSifted && (!Blockers.Crosses(box.Least, box.Most, bottom, top) || blockers.Hides(box.Least, box.Most, bottom, top)))
                continue;

            ref readonly var entry = ref CollectionsMarshal.AsSpan(_entries)[_candidates[i].Ticket];
            var faces = entry.Part.Clusters[_candidates[i].Cluster].Faces;
            for (int at = _firstFace[i], end = _firstFace[i + 1]; at < end; at++)
            {
                if (_fates[at] != Fate.ToBeSifted)
                    continue;
                var (a, b, c) = (_projected[3 * at], _projected[3 * at + 1], _projected[3 * at + 2]);
                var least = Vector4.MinNative(a, Vector4.MinNative(b, c));
                var most = Vector4.MaxNative(a, Vector4.MaxNative(b, c));
                if (!Blockers.Crosses(least, most, bottom, top) || blockers.Hides(least, most, bottom, top))
                    continue;
                _seen[at] = true;
                if (entry.Blocks)
                    blockers.Add(a, b, c, least, most, bottom, top, OpenEdges(entry, faces, at - _firstFace[i]));
            }
        }
    }

    /// <summary>
    /// Which edges of a face show an outline, as bits in the order AB, BC, CA: those with no face across them that turns to the eye.
    /// Only they keep a blocker clear of the gaps beside it. Walls are whole, and have none.
    /// </summary>
    private static int OpenEdges(in Entry entry, ArraySegment<TriangleCluster.Face> faces, int face)
    {
        if (entry.Part.Neighbours is not { } neighbours)
            return 0;
        var (open, at) = (0, 3 * (faces.Offset + face));
        for (var edge = 0; edge < 3; edge++)
        {
            var across = neighbours[at + edge];
            if (across < 0 || Plane.DotCoordinate(faces.Array![across].Plane, entry.Eye) <= 0)
                open |= 1 << edge;
        }

        return open;
    }

    /// <summary>A part, with the eye in its own space.</summary>
    private readonly record struct Entry(MeshPart Part, Vector3 Eye, Matrix4x4 ToSamples, bool Blocks, Vector2? ToPixels);

    private readonly record struct Candidate(int Ticket, int Cluster);

    private readonly record struct Corners(int A, int B, int C);

    /// <summary>A cluster's bounds on the depth picture.</summary>
    private readonly record struct Box(Vector4 Least, Vector4 Most, Fate Fate);
}
