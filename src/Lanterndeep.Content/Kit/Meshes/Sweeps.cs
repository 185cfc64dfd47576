/*
 * Builds meshes by carrying a flat shape along a path, or by sampling a surface function. Tube and
 * Sweep first turn the path into Stations, one frame for each path point, then Skin places the
 * section's points at every Station and joins neighbouring rings, and Cap fills the ends. Sheet
 * uses no frames and lays a grid of points twice, once for each side. Paths need at least two
 * points, and neighbouring points must differ, or a heading cannot be normalised.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>Shapes drawn along a path.</summary>
public static class Sweeps
{
    /// <summary>
    /// A round tube with closed ends, or a loop if the path ends where it began.
    /// <paramref name="taper"/> scales the radius from the start (0) to the end (1).
    /// </summary>
    public static MeshBuilder Tube(
        this MeshBuilder m, Paint paint, IReadOnlyList<Vector3> path, float radius, int sides = 6, Func<float, float>? taper = null)
    {
        // Varied once, so that the skin and both caps share one brightness.
        paint = m.Vary(paint);
        var section = Section.Round(radius, sides);
        var frames = Frames(path, level: false, taper);
        Skin(m, paint, section, frames);
        if (!IsLoop(path))
        {
            // Section.Round repeats its first position at the end to close the texture, so one of
            // the two is skipped to give the cap a single corner per side.
            Cap(m, paint, [[.. section.Points.Skip(1).Select(point => point.Position)]], frames);
        }

        return m;
    }

    /// <summary>
    /// Draws an outline along a path that is nowhere vertical, with the outline's x level and to the right: a rail, a kerb.
    /// </summary>
    public static MeshBuilder Sweep(this MeshBuilder m, Paint paint, Outline outline, IReadOnlyList<Vector3> path)
    {
        paint = m.Vary(paint);
        var frames = Frames(path, level: true, taper: null);
        foreach (var loop in outline.Loops)
        {
            // Each loop gets its own skin, so a hole in the outline becomes an inner wall along
            // the path.
            Skin(m, paint, Section.Of(loop, closed: true), frames);
        }

        Cap(m, paint, outline.Loops, frames);
        return m;
    }

    /// <summary>A smooth sheet through <paramref name="surface"/>(0..1, 0..1), seen from both sides: a leaf, a page, a cloth.</summary>
    public static MeshBuilder Sheet(this MeshBuilder m, Paint paint, int columns, int rows, Func<float, float, Vector3> surface)
    {
        const float Nudge = 0.01f;
        paint = m.Vary(paint);
        foreach (var side in (int[])[1, -1])
        {
            var points = new int[columns + 1, rows + 1];
            for (var i = 0; i <= columns; i++)
            {
                for (var j = 0; j <= rows; j++)
                {
                    var position = surface((float)i / columns, (float)j / rows);
                    // The normal is measured slightly inside the sheet, while the position keeps
                    // its true place. At i = 0, u is 0.02 and the samples lie at 0.01 and 0.03, so
                    // surface is never asked for values outside 0..1, and an edge drawn together
                    // to a point, like a leaf's tip, still has a slope to measure.
                    var u = Math.Clamp((float)i / columns, 2 * Nudge, 1 - 2 * Nudge);
                    var v = Math.Clamp((float)j / rows, 2 * Nudge, 1 - 2 * Nudge);
                    var normal = Vector3.Cross(surface(u + Nudge, v) - surface(u - Nudge, v),
                        surface(u, v + Nudge) - surface(u, v - Nudge));
                    points[i, j] = m.Point(paint, position, Vector3.Normalize(normal) * side,
                        new(position.X + position.Z, position.Y + position.Z));
                    if (i > 0 && j > 0)
                    {
                        m.Quad(points[i, j], points[i - 1, j], points[i - 1, j - 1], points[i, j - 1]);
                    }
                }
            }
        }

        return m;
    }

    private static bool IsLoop(IReadOnlyList<Vector3> path) => path.Count > 2 && Vector3.Distance(path[0], path[^1]) < 1e-5f;

    private static Station[] Frames(IReadOnlyList<Vector3> path, bool level, Func<float, float>? taper)
    {
        var frames = new Station[path.Count];
        var (last, loop) = (path.Count - 1, IsLoop(path));
        var distance = 0f;
        var right = Vector3.Zero;
        for (var i = 0; i <= last; i++)
        {
            // A frame faces halfway between the edges that meet at its point. An open path uses
            // its end edge twice, so the ends are cut square; a loop wraps round, so its first and
            // last frames face the same way.
            var behind = i > 0 ? Heading(i - 1) : Heading(loop ? last - 1 : 0);
            var ahead = i < last ? Heading(i) : Heading(loop ? 0 : last - 1);
            var forward = Vector3.Normalize(behind + ahead);
            if (level || i == 0)
            {
                // A level sweep works out right afresh at each point, which fails on a vertical
                // stretch because the cross product is zero. A tube does so only at its start, and
                // takes z as the reference when it sets off nearly straight up or down.
                right = Vector3.Cross(level || MathF.Abs(forward.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ, forward);
            }

            // Carrying the last frame's right along keeps a tube from twisting.
            right = Vector3.Normalize(right - forward * Vector3.Dot(right, forward));
            distance += i > 0 ? Vector3.Distance(path[i - 1], path[i]) : 0;
            // Taper follows the point's number, not the length travelled: the third of five points
            // gets 0.5 however the points are spaced.
            frames[i] = new(path[i], right, Vector3.Cross(forward, right), taper?.Invoke((float)i / last) ?? 1, distance);
        }

        return frames;

        Vector3 Heading(int from) => Vector3.Normalize(path[from + 1] - path[from]);
    }

    private static void Skin(MeshBuilder m, Paint paint, Section section, Station[] frames) =>
        section.Join(m, Array.ConvertAll(frames, frame => section.Points
            .Select(point => m.Point(paint, frame.Place(point.Position), frame.Aim(point.Normal), new(frame.Distance, point.Distance)))
            .ToArray()));

    private static void Cap(MeshBuilder m, Paint paint, IReadOnlyList<Vector2[]> loops, Station[] frames)
    {
        // Right cross Up is the way forward, so side turns the first cap back and the last one
        // onward. Caps make their own points, which keeps the rim sharp.
        foreach (var (frame, side) in new[] { (frames[0], -1), (frames[^1], 1) })
        {
            Triangulation.Fill(m, loops, point => m.Point(paint, frame.Place(point), Vector3.Cross(frame.Right, frame.Up) * side, point));
        }
    }

    private readonly record struct Station(Vector3 Center, Vector3 Right, Vector3 Up, float Scale, float Distance)
    {
        /// <summary>
        /// Leaves out Center and Scale, so a unit normal stays unit length where the tube tapers.
        /// </summary>
        public Vector3 Aim(Vector2 direction) => Right * direction.X + Up * direction.Y;

        public Vector3 Place(Vector2 point) => Center + Aim(point) * Scale;
    }
}
