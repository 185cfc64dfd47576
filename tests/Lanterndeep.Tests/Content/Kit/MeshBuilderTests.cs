/*
 * Checks the geometry kit by measuring what it builds instead of comparing stored meshes. Each
 * entry of Solids pairs a drawing with the volume known from its formula, and Volume adds up the
 * finished triangles to compare. The remaining tests cover repeatable seeds, the reuse of built
 * props and the placing of lamps and solids when one model is added to another.
 */
namespace Lanterndeep.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Paint Any = Paints.Iron;

    /// <summary>
    /// Tolerance is a share of the volume and leaves room for bevels and flat facets. The cone with
    /// 4 sides has a square base of area 2, so 2 × 3 / 3 = 2. The plate is 25 less four holes of 1,
    /// which is 21. The island is 25 - 9 + 1 = 17.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume, float Tolerance)> Solids = new()
    {
        ["sharp box"] = (m => m.Box(Any, 3, 1, 2, bevel: 0), 6, 0.001f),
        ["bevelled beam"] = (m => m.Beam(Any, new(1, 2, 3), new(4, 2, 7), 0.5f), 1.25f, 0.02f),
        ["cylinder"] = (m => m.Cylinder(Any, 1, 2, sides: 48, bevel: 0.02f), MathF.Tau, 0.01f),
        ["faceted cone"] = (m => m.Lathe(Any, [(0, 0), (1, 0), (0, 3)], sides: 4, faceted: true), 2, 0.001f),
        ["ring"] = (m => m.Ring(Any, 1, 2, 1, sides: 4), 6, 0.001f),
        ["sphere"] = (m => m.Sphere(Any, 1, sides: 32), 4.19f, 0.02f),
        ["torus"] = (m => m.Torus(Any, 2, 0.5f, 32, 24), 9.87f, 0.03f),
        ["bent tube"] = (m => m.Tube(Any, Curves.Bent([new(0, 0, 0), new(0, 5, 0), new(5, 5, 0)], 0.5f), 0.2f, sides: 24), 1.23f, 0.03f),
        ["sweep"] = (m => m.Sweep(Any, Outline.Rectangle(1, 2), [new(0, 0, 0), new(3, 0, 4)]), 10, 0.001f),
        ["plate with holes"] = (m => m.Extrude(Any, Outline.Rectangle(5, 5).Without(Outline.Rectangle(1, 1).Moved(1.5f, 0).Around(4)), 1,
            0.02f), 21, 0.01f),
        ["island in a hole"] = (m => m.Extrude(Any, Outline.Svg("M0 0H5V5H0Z M1 1H4V4H1Z M2 2H3V3H2Z"), 1), 17, 0.001f),
        ["rock"] = (m => m.Rock(Any, 1, detail: 4), 3.5f, 0.4f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards_wherever_it_is_put_and_however_it_is_mirrored(string name)
    {
        var (draw, volume, tolerance) = Solids[name];
        // Mirroring reverses the winding of triangles; unless the builder turns them back, the
        // volume comes out negative and the ratio fails.
        foreach (var mirror in (float[])[1, -1])
        {
            // Away from the origin, a missing or reversed face changes the enclosed volume a great deal.
            var mesh = Model.Build(m => draw(m.At(20, 30, 10).Turn(20, 50, 70).Scale(mirror, 1, 1))).Mesh;
            Assert.InRange(Volume(mesh) / volume, 1 - tolerance, 1 + tolerance);
        }
    }

    [Fact]
    public void The_seed_alone_decides_a_mesh()
    {
        static Vertex[] Made(int seed) =>
            Model.Build(m => m.Crooked().Rock(Any, 1).Crystal(Any, 0.2f, 2).Box(Any, 1, 1, 1), seed).Mesh.Vertices;

        Assert.Equal(Made(7), Made(7));
        Assert.NotEqual(Made(7), Made(8));
    }

    [Fact]
    public void A_prop_is_built_once_for_each_set_of_arguments()
    {
        Assert.Same(Timbers.Frame(3, 2.5f, 1), Timbers.Frame(3, 2.5f, 1));
        Assert.NotSame(Timbers.Frame(3, 2.5f, 1), Timbers.Frame(3, 2.5f, 2));
        // Frames 3 and 4 wide must differ by about 1, which shows that the width takes part in
        // telling the kept props apart.
        Assert.Equal(1, Timbers.Frame(4, 2.5f, 1).Mesh.Bounds.Size.X - Timbers.Frame(3, 2.5f, 1).Mesh.Bounds.Size.X, 0.1f);
    }

    [Fact]
    public void An_added_model_brings_its_lamps_and_solids_to_where_it_is_put()
    {
        var part = Model.Build(m => m.At(z: 2).Lamp(Color.White, 5).Solid(1, 2, 3));

        var whole = Model.Build(m => m.At(x: 10).Turn(y: 90).Scale(-2, 2, 2).Add(part));

        var solid = Assert.Single(whole.Solids);
        // The lamp at Z 2 is scaled to 4, and the quarter turn carries Z onto X, so it lands at 10
        // + 4 = 14. The solid's size 1, 2, 3 doubles to 2, 4, 6 and then lies as 6, 4, 2.
        Assert.Equal(0, Vector3.Distance(new(14, 0, 0), Assert.Single(whole.Lamps).Position), 0.001f);
        Assert.Equal(0, Vector3.Distance(new(14, 2, 0), solid.Centre), 0.001f);
        Assert.Equal(0, Vector3.Distance(new(6, 4, 2), Vector3.Abs(solid.Rotation.Rotate(solid.Size))), 0.001f);
    }

    /// <summary>
    /// Sums the signed volumes of the tetrahedra between the origin and each triangle. Faces turned
    /// outwards add up to the enclosed volume, for example 1/6 for the corners (1,0,0), (0,1,0) and
    /// (0,0,1).
    /// </summary>
    private static double Volume(Mesh mesh) => mesh.Indices.Chunk(3).Sum(corners =>
    {
        var p = Array.ConvertAll(corners, index => mesh.Vertices[index].Position);
        return (double)Vector3.Dot(p[0], Vector3.Cross(p[1] - p[0], p[2] - p[0])) / 6;
    });
}
