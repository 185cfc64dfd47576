/*
 * Builds a mesh of two triangles, flat or folded, and checks how many vertices GrainedMesh makes
 * of its four corners.
 */
using Lanterndeep.Desktop.Rendering;

namespace Lanterndeep.Tests;

public sealed class GrainedMeshTests
{
    /// <summary>A quad folded along its diagonal: flat, or with its second half stood up to face along x.</summary>
    public static TheoryData<bool, int> Folds => new() { { false, 4 }, { true, 6 } };

    [Theory]
    [MemberData(nameof(Folds))]
    public void Vertices_are_split_where_faces_disagree_and_the_list_is_made_at_its_size(bool isFolded, int expected)
    {
        // Corners 0 and 2 lie on the diagonal and belong to both triangles. Flat, they are shared,
        // which leaves 4 vertices; folded, each is doubled, which makes 6.
        Vector3[] corners = [new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), isFolded ? new(1, 1, 1) : new(1, 0, 0)];
        var normals = isFolded ? [Vector3.UnitY, Vector3.UnitY, Vector3.UnitX, Vector3.UnitX] : corners.Select(_ => Vector3.UnitY);
        var vertices = corners.Zip(normals, (corner, normal) => new Vertex { Position = corner, Normal = normal, Surface = Surface.Rock });

        var grained = new GrainedMesh(new Mesh([.. vertices], [0, 1, 2, 0, 2, 3]));

        // A capacity equal to the count shows that the list holds no spare room from growing.
        Assert.Equal((expected, expected), (grained.Vertices.Count, grained.Vertices.Capacity));
    }
}
