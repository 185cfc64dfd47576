/*
 * Checks that a mesh for drawing only drops its vertices when let go, yet keeps three indices and
 * its bounds.
 */
namespace Lanterndeep.Tests;

public sealed class MeshTests
{
    [Fact]
    public void Letting_go_forgets_the_vertices_and_keeps_the_indices_and_the_bounds()
    {
        Vertex[] corners = [new() { Position = new(-1, 0, 2) }, new() { Position = new(3, 1, 0) }, new() { Position = new(0, 4, 1) }];
        var mesh = new Mesh(corners, [0, 1, 2]) { IsForDrawingOnly = true };

        mesh.LetGo();

        Assert.Equal((0, 3, true), (mesh.Vertices.Length, mesh.Indices.Length, mesh.HasLetGo));
        // Worked per axis over the three corners: x runs -1 to 3, y 0 to 4, z 0 to 2.
        Assert.Equal((new Vector3(-1, 0, 0), new Vector3(3, 4, 2)), (mesh.Bounds.Min, mesh.Bounds.Max));
    }
}
