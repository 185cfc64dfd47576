namespace Lanterndeep.Content.Kit;

/// <summary>Dressed stone, cheap enough to cover whole halls.</summary>
public static class Stonework
{
    /// <summary>How far the face of a stone stands before its joints.</summary>
    public const float Relief = 0.045f;

    private const float Chamfer = 0.045f;
    private const float JointShade = 0.5f;

    /// <summary>Fills a rectangle of the xy plane with courses of stones that face -z. Neighbouring rectangles keep the same courses.</summary>
    public static MeshBuilder Courses(
        this MeshBuilder m, Paint paint, float left, float right, float bottom, float top, float course = 0.5f, float length = 1)
    {
        for (var row = MathF.Floor(bottom / course + 0.01f); row * course < top - 0.01f; row++)
        {
            var (low, high) = (MathF.Max(row * course, bottom), MathF.Min((row + 1) * course, top));
            for (var from = left; from < right;)
            {
                var to = from + length * m.Between(0.75f, 1.25f) * (from == left && row % 2 != 0 ? 0.55f : 1);
                to = to > right - length * 0.35f ? right : to;
                m.Stone(paint, new(from, low), new(from, high), new(to, high), new(to, low));
                from = to;
            }
        }

        return m;
    }

    /// <summary>A square pier of stacked stones, standing on the origin.</summary>
    public static MeshBuilder Pier(this MeshBuilder m, Paint paint, float width, float height, float depth)
    {
        var count = Math.Max(1, (int)MathF.Round(height / 0.75f + 0.49f));
        foreach (var drum in m.At(y: height / 2).Row(count, y: height / count))
            drum.Turn(y: m.Spread(0.8f)).Box(paint, width + m.Spread(0.012f), height / count, depth + m.Spread(0.012f));
        return m;
    }

    /// <summary>One four-cornered stone in the xy plane: a face that is not quite true, chamfered down to dark joints.</summary>
    public static void Stone(this MeshBuilder m, Paint paint, params ReadOnlySpan<Vector2> corners)
    {
        paint = m.Vary(paint);
        var middle = (corners[0] + corners[1] + corners[2] + corners[3]) / 4;
        var lean = new Vector3(m.Spread(0.06f), m.Spread(0.06f), -1);
        Span<int> face = stackalloc int[4];
        Span<int> joint = stackalloc int[4];
        for (var i = 0; i < 4; i++)
        {
            var inwards = (corners[(i + 1) % 4] - corners[i]).Normalized() + (corners[(i + 3) % 4] - corners[i]).Normalized();
            var inset = corners[i] + inwards * MathF.Min(Chamfer * m.Between(0.7f, 1.4f), Vector2.Distance(corners[i], middle) / 4);
            face[i] = m.Point(paint.Shaded(1 + m.Spread(0.06f)), new Vector3(inset, m.Spread(0.008f) - Relief), lean, inset);
            joint[i] = m.Point(paint.Shaded(JointShade), new Vector3(corners[i], 0), new Vector3(-inwards, -0.8f), corners[i]);
        }

        m.Quad(face[0], face[1], face[2], face[3]);
        for (var i = 0; i < 4; i++)
            m.Quad(face[i], face[(i + 1) % 4], joint[(i + 1) % 4], joint[i]);
    }
}
