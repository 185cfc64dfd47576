namespace Lanterndeep.Content.Kit;

/// <summary>Fills outlines with triangles by clipping ears, after a cut has joined each hole to the loop around it.</summary>
internal static class Triangulation
{
    /// <summary>Fills anticlockwise loops less their clockwise holes. <paramref name="addPoint"/> makes the vertex for a corner.</summary>
    public static void Fill(MeshBuilder m, IReadOnlyList<Vector2[]> loops, Func<Vector2, int> addPoint)
    {
        var outers = loops.Where(loop => Area(loop) > 0).OrderBy(Area).ToArray();
        var holes = loops.Where(loop => Area(loop) < 0)
            .ToLookup(hole => Array.Find(outers, outer => Area(outer) > -Area(hole) && Contains(outer, hole[0])));
        foreach (var outer in outers)
        {
            var ring = Corners(outer);
            foreach (var hole in holes[outer].OrderByDescending(hole => hole.Max(point => point.X)))
            {
                Bridge(ring, Corners(hole));
            }

            ClipEars(m, ring);
        }

        List<Corner> Corners(Vector2[] loop) => [.. loop.Select(point => new Corner(point, addPoint(point)))];
    }

    /// <summary>Positive for an anticlockwise loop.</summary>
    public static float Area(Vector2[] loop) =>
        (float)loop.Select((point, i) => Turn(loop[0], point, loop[(i + 1) % loop.Length])).Sum() / 2;

    public static bool Contains(Vector2[] loop, Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < loop.Length; i++)
        {
            var (a, b) = (loop[i], loop[(i + 1) % loop.Length]);
            inside ^= a.Y > point.Y != b.Y > point.Y && Turn(a, b, point) > 0 == b.Y > a.Y;
        }

        return inside;
    }

    private static double Turn(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);

    /// <summary>
    /// Holes come rightmost first, so a cut to the right from a hole's rightmost corner can cross none that is still to come.
    /// </summary>
    private static void Bridge(List<Corner> ring, List<Corner> hole)
    {
        var start = hole.IndexOf(hole.MaxBy(corner => corner.Position.X));
        var from = hole[start].Position;
        var target = Enumerable.Range(0, ring.Count)
            .Where(i => ring[i].Position.X >= from.X)
            .OrderBy(i => Vector2.DistanceSquared(ring[i].Position, from))
            .FirstOrDefault(i => OpensTowards(ring, i, from) && IsClear(ring, from, ring[i].Position));
        ring.InsertRange(target + 1, [.. hole[start..], .. hole[..(start + 1)], ring[target]]);
    }

    private static bool OpensTowards(List<Corner> ring, int i, Vector2 point)
    {
        var (before, at, after) = Neighbourhood(ring, i);
        var leftOfEntry = Turn(before.Position, at.Position, point) > 0;
        var leftOfExit = Turn(at.Position, after.Position, point) > 0;
        return Turn(before.Position, at.Position, after.Position) > 0 ? leftOfEntry && leftOfExit : leftOfEntry || leftOfExit;
    }

    private static bool IsClear(List<Corner> ring, Vector2 from, Vector2 to) => !Enumerable.Range(0, ring.Count).Any(i =>
    {
        var (a, b) = (ring[i].Position, ring[(i + 1) % ring.Count].Position);
        return Turn(from, to, a) * Turn(from, to, b) < 0 && Turn(a, b, from) * Turn(a, b, to) < 0;
    });

    private static void ClipEars(MeshBuilder m, List<Corner> ring)
    {
        var misses = 0;
        for (var i = 0; ring.Count > 2; i = (i + 1) % ring.Count)
        {
            var (a, b, c) = Neighbourhood(ring, i);
            var convex = Turn(a.Position, b.Position, c.Position) > 0;

            // A loop that crosses itself, as a bevel can make it, runs out of ears: then any convex corner will do, and at last any corner.
            if ((convex && (misses > ring.Count || IsEmpty(ring, a.Position, b.Position, c.Position))) || misses > 2 * ring.Count)
            {
                m.Triangle(a.Index, b.Index, c.Index);
                ring.RemoveAt(i);
                misses = 0;
            }
            else
            {
                misses++;
            }
        }
    }

    private static bool IsEmpty(List<Corner> ring, Vector2 a, Vector2 b, Vector2 c)
    {
        foreach (var (p, _) in ring)
        {
            if (Turn(c, a, p) >= 0 && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && p != a && p != b && p != c)
            {
                return false;
            }
        }

        return true;
    }

    private static (Corner Before, Corner At, Corner After) Neighbourhood(List<Corner> ring, int i) =>
        (ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);

    private readonly record struct Corner(Vector2 Position, int Index);
}
