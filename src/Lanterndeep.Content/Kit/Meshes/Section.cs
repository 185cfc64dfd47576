namespace Lanterndeep.Content.Kit;

/// <summary>
/// A line in the plane, with the solid on its left, made ready to be turned or swept: a sharp corner has a point for each side.
/// </summary>
internal sealed class Section
{
    /// <summary>The cosine of the widest bend that is still shaded as a curve: 40 degrees.</summary>
    private const float SmoothBend = 0.766f;

    private readonly List<int> _edgeStarts = [];

    public List<(Vector2 Position, Vector2 Normal, float Distance)> Points { get; } = [];

    public static Section Of(IReadOnlyList<Vector2> line, bool closed, bool smooth = true)
    {
        var edges = Enumerable.Range(0, closed ? line.Count : line.Count - 1)
            .Select(i => (From: line[i], To: line[(i + 1) % line.Count]))
            .Where(edge => edge.From != edge.To)
            .ToArray();
        var normals = Array.ConvertAll(edges, edge => Outward(edge.From, edge.To));
        var section = new Section();
        var distance = 0f;
        for (var i = 0; i < edges.Length; i++)
        {
            if (i == 0 || !Blends(i, i - 1))
            {
                section.Points.Add((edges[i].From, NormalAt(edges[i].From, i, i - 1), distance));
            }

            section._edgeStarts.Add(section.Points.Count - 1);
            distance += Vector2.Distance(edges[i].From, edges[i].To);
            section.Points.Add((edges[i].To, NormalAt(edges[i].To, i, i + 1), distance));
        }

        return section;

        Vector2 Neighbour(int edge) => normals[(edge + edges.Length) % edges.Length];

        bool Blends(int edge, int other) =>
            smooth && (closed || (other >= 0 && other < edges.Length)) && Vector2.Dot(normals[edge], Neighbour(other)) > SmoothBend;

        Vector2 NormalAt(Vector2 point, int edge, int other)
        {
            var isRoundPole = smooth && !closed && point.X == 0 && MathF.Abs(normals[edge].Y) > 0.93f;
            return isRoundPole ? new(0, MathF.Sign(normals[edge].Y))
                : Blends(edge, other) ? Vector2.Normalize(Weighted(edge) + Weighted(other))
                : normals[edge];
        }

        // The longer edge has the greater say, so that a flat stretch stays flat beside a tight curve.
        Vector2 Weighted(int edge)
        {
            var (from, to) = edges[(edge + edges.Length) % edges.Length];
            return Neighbour(edge) * Vector2.Distance(from, to);
        }
    }

    /// <summary>A circle that is shaded as round however few sides it has.</summary>
    public static Section Round(float radius, int sides)
    {
        var section = new Section();
        for (var i = 0; i <= sides; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / sides);
            section.Points.Add((new Vector2(cos, sin) * radius, new(cos, sin), MathF.Tau * radius * i / sides));
        }

        section._edgeStarts.AddRange(Enumerable.Range(0, sides));
        return section;
    }

    public static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    /// <summary>Skins copies of this section, each given as the indexes of its points.</summary>
    public void Join(MeshBuilder m, params ReadOnlySpan<int[]> copies)
    {
        for (var copy = 1; copy < copies.Length; copy++)
        {
            foreach (var i in _edgeStarts)
            {
                m.Quad(copies[copy - 1][i], copies[copy - 1][i + 1], copies[copy][i + 1], copies[copy][i]);
            }
        }
    }
}
