using Lanterndeep.Desktop.Rendering;

namespace Lanterndeep.Tests;

[Collection(nameof(ThreadPoolWork))]
public sealed class TriangleSieveTests
{
    [Theory]
    [InlineData("in the open", 8, 10, 0, 1, true)]
    [InlineData("in front of the wall", 0, 3, 0, 1, true)]
    [InlineData("in a joint of the wall", 0, 5.05f, 0, 1, true)]
    [InlineData("peeping round the wall", 3.7f, 10, 0, 1, true)]
    [InlineData("behind the wall", 0, 10, 0, 1, false)]
    [InlineData("turned away", 8, 10, 180, 1, false)]
    [InlineData("behind the eye", 0, -3, 0, 1, false)]
    [InlineData("off to one side", 30, 10, 0, 1, false)]
    [InlineData("a speck", 8, 10, 0, 0.002f, false)]
    public void A_plate_is_drawn_only_where_it_can_show(string where, float x, float z, float yaw, float size, bool isDrawn)
    {
        var placed = Matrix4x4.CreateRotationY(yaw * Angles.ToRadians) * Matrix4x4.CreateTranslation(x, 0, z);
        Assert.True(isDrawn == IsDrawn(size, placed, Surface.Rock, wallIsSolid: true), where);
    }

    /// <summary>
    /// Anything solid hides what is behind it, a wall or a sheet of iron; but not bars, whose gaps are finer than the depth picture's
    /// samples, nor what can be seen through.
    /// </summary>
    [Theory]
    [InlineData("behind a sheet of iron", false, 0, true, false)]
    [InlineData("behind iron bars", true, 0, true, true)]
    [InlineData("behind glass", false, 0, false, true)]
    [InlineData("peeping round a sheet of iron", false, 4, true, true)]
    public void Only_what_is_solid_and_whole_hides_what_is_behind_it(string where, bool hasGaps, float x, bool wallIsSolid, bool isDrawn)
    {
        var wall = hasGaps ? Bars(width: 0.03f, gap: 0.012f, count: 90) : Plate(4, Surface.Iron);
        Assert.True(isDrawn == IsDrawn(0.5f, Matrix4x4.CreateTranslation(x, 0, 10), wall, wallIsSolid), where);
    }

    [Fact]
    public void A_mirrored_plate_still_faces_the_eye() =>
        Assert.True(IsDrawn(1, Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(0, 0, 3), Surface.Rock, wallIsSolid: true));

    /// <summary>The eye looks along +z at a miner 6 m away; a crystal near that line is drawn faint, and the rest of it as it is.</summary>
    [Theory]
    [InlineData("on the line", 0, 3, true)]
    [InlineData("just off it", 0.6f, 3, true)]
    [InlineData("well off it", 2, 3, false)]
    [InlineData("behind the miner", 0, 8, false)]
    [InlineData("behind the eye", 0, -2, false)]
    public void A_crystal_in_the_way_of_the_miner_is_told_apart(string where, float x, float z, bool isInTheWay) => Simulation.Run(sim =>
    {
        sim.Open(scene => scene.Add("Eye").Add(new Camera { IsMain = true }));
        MainCamera.Subject = new Vector3(0, 0, 6);
        var view = new View(sim.Runtime, MainCamera, new FrameTarget(0, 1280, 720));
        var crystal = Plate(0.5f, Surface.Crystal);
        var placed = Matrix4x4.CreateTranslation(x, 0, z);
        var sieve = new TriangleSieve(looksBehind: true);
        var (inTheWay, outOfTheWay) = (sieve.Add(view, crystal, placed, false, TriangleSieve.Share.InTheWay), sieve.Add(view, crystal, placed, false, TriangleSieve.Share.OutOfTheWay));
        sieve.Sift(view);

        var isSeen = z > 0;
        Assert.True(isInTheWay == view.IsInTheWay(crystal.Bounds.Transformed(placed)), where);
        Assert.True((isSeen && isInTheWay, isSeen && !isInTheWay) == (!sieve.Kept(inTheWay).IsEmpty, !sieve.Kept(outOfTheWay).IsEmpty), where);
    });

    /// <summary>A software renderer cuts a whole batch the slow way if one triangle in it reaches out of the view.</summary>
    [Fact]
    public void Triangles_that_reach_out_of_the_view_come_after_those_that_lie_in_it() => Simulation.Run(sim =>
    {
        sim.Open(scene => scene.Add("Eye").Add(new Camera { IsMain = true }));
        var view = new View(sim.Runtime, MainCamera, new FrameTarget(0, 1280, 720));
        Vector3[] corners =
        [
            new(-50, -1, 10), new(-50, 1, 10), new(0, 1, 10), // reaches far out to the left
            new(-0.5f, -0.5f, 10), new(-0.5f, 0.5f, 10), new(0.5f, 0.5f, 10), // in the middle of the view
        ];
        var vertices = corners.Select(corner => new Vertex { Position = corner, Normal = -Vector3.UnitZ, Surface = Surface.Rock });
        var part = new GrainedMesh(new Mesh([.. vertices], [0, 1, 2, 3, 4, 5])).Parts.Single();
        var sieve = new TriangleSieve(looksBehind: true);
        var ticket = sieve.Add(view, part, Matrix4x4.Identity, isSolid: true);
        sieve.Sift(view);

        Assert.Equal(3, sieve.InView(ticket));
        Assert.Equal([3, 4, 5, 0, 1, 2], sieve.Kept(ticket).ToArray());
    });

    /// <summary>
    /// A strip 80 pixels long and a few tenths of one high, just above the middle of the view, where the centres of the pixels
    /// lie half way between whole numbers of pixels: the renderer colours a pixel only if its centre is covered.
    /// </summary>
    [Theory]
    [InlineData("between two rows of centres", 0.1f, 0.4f, false)]
    [InlineData("over a row of centres", 0.3f, 0.7f, true)]
    [InlineData("touching a row of centres", 0.1f, 0.499f, true)]
    public void A_sliver_between_the_centres_of_the_pixels_is_not_drawn(string where, float bottom, float top, bool isDrawn)
    {
        var pixel = 2 * 10 * MathF.Tan(new Camera().FieldOfView * Angles.ToRadians / 2) / 720;
        var strip = Quads(Surface.Rock, [(-40 * pixel, bottom * pixel, 40 * pixel, top * pixel)]);
        Assert.True(isDrawn == IsKeptAlone(strip, Matrix4x4.CreateTranslation(0, 0, 10)), where);
    }

    /// <summary>
    /// Bars over the top and bottom eighths of the view, as in a cut scene: 10 m ahead, the view is 11.5 m high, and the top bar
    /// covers all above 4.3 m.
    /// </summary>
    [Theory]
    [InlineData("under the bar", 0.125f, 5.2f, false)]
    [InlineData("reaching out from under it", 0.125f, 4.3f, true)]
    [InlineData("with no bars", 0, 5.2f, true)]
    public void What_the_bars_of_a_cut_scene_cover_is_not_drawn(string where, float covered, float height, bool isDrawn) =>
        Assert.True(isDrawn == IsKeptAlone(Plate(0.4f, Surface.Rock), Matrix4x4.CreateTranslation(0, height, 10), covered), where);

    /// <summary>Whether anything is kept of a part alone before the eye, which looks along +z at a 1280 by 720 picture.</summary>
    private static bool IsKeptAlone(MeshPart part, Matrix4x4 placed, float covered = 0)
    {
        var isKept = false;
        Simulation.Run(sim =>
        {
            sim.Open(scene => scene.Add("Eye").Add(new Camera { IsMain = true, Covered = covered }));
            var view = new View(sim.Runtime, MainCamera, new FrameTarget(0, 1280, 720));
            var sieve = new TriangleSieve(looksBehind: true);
            var ticket = sieve.Add(view, part, placed, isSolid: true);
            sieve.Sift(view);
            isKept = !sieve.Kept(ticket).IsEmpty;
        });
        return isKept;
    }

    /// <summary>The eye looks along +z at a wall that is 4 m wide and 5 m away.</summary>
    private static bool IsDrawn(float size, Matrix4x4 placed, Surface wall, bool wallIsSolid) => IsDrawn(size, placed, Plate(4, wall), wallIsSolid);

    private static bool IsDrawn(float size, Matrix4x4 placed, MeshPart wall, bool wallIsSolid)
    {
        var isDrawn = false;
        Simulation.Run(sim =>
        {
            sim.Open(scene => scene.Add("Eye").Add(new Camera { IsMain = true }));
            var view = new View(sim.Runtime, MainCamera, new FrameTarget(0, 1280, 720));
            var sieve = new TriangleSieve(looksBehind: true);
            var ticket = sieve.Add(view, Plate(size, Surface.Brass), placed, isSolid: true);
            sieve.Add(view, wall, Matrix4x4.CreateTranslation(0, 0, 5), wallIsSolid);
            sieve.Sift(view);
            isDrawn = !sieve.Kept(ticket).IsEmpty;
        });
        return isDrawn;
    }

    /// <summary>Upright iron bars side by side, 4 m high, each made on its own.</summary>
    private static MeshPart Bars(float width, float gap, int count) => Quads(
        Surface.Iron,
        [.. Enumerable.Range(0, count).Select(bar => -count * (width + gap) / 2 + bar * (width + gap)).Select(left => (left, -2f, left + width, 2f))]);

    private static MeshPart Plate(float side, Surface surface) => Quads(surface, [(-side / 2, -side / 2, side / 2, side / 2)]);

    /// <summary>Rectangles in the plane z = 0, facing the eye, in one part.</summary>
    private static MeshPart Quads(Surface surface, (float Left, float Bottom, float Right, float Top)[] quads)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var (left, bottom, right, top) in quads)
        {
            indices.AddRange([.. ((int[])[0, 1, 2, 0, 2, 3]).Select(corner => vertices.Count + corner)]);
            foreach (var corner in (Vector3[])[new(left, bottom, 0), new(left, top, 0), new(right, top, 0), new(right, bottom, 0)])
                vertices.Add(new Vertex { Position = corner, Normal = -Vector3.UnitZ, Albedo = Color.White, Surface = surface });
        }

        return new GrainedMesh(new Mesh([.. vertices], [.. indices])).Parts.Single();
    }
}
