/*
 * Checks the kit's models, icons and engraved marks by measuring what they produce. Models are
 * built and their vertices inspected, icons are rasterised and their opaque pixels counted, and
 * marks are inlaid into a mesh whose area is compared with that of their outlines.
 */
namespace Lanterndeep.Tests;

public sealed class PropTests
{
    [Fact]
    public void Every_prop_and_item_has_finite_vertices_with_unit_normals()
    {
        var items = ItemModels.ItemKeys.Select(key => (Name: key, Make: new Func<Model>(() => ItemModels.Of(key))));

        // An empty mesh is tested for by itself, because All passes on an empty vertex list.
        var broken = PropCatalogue.All.Concat(items)
            .Where(prop => prop.Make().Mesh is var mesh && (mesh.Indices.Length == 0 || !mesh.Vertices.All(IsSound)));

        Assert.Empty(broken.Select(prop => prop.Name));

        static bool IsSound(Vertex vertex) => float.IsFinite(vertex.Position.Length()) && MathF.Abs(vertex.Normal.Length() - 1) < 0.001f;
    }

    [Fact]
    public void Every_item_has_an_icon_that_draws_something()
    {
        Assert.All(ItemModels.ItemKeys.SelectMany(ItemIcons.Pair), icon =>
        {
            using var bitmap = SkiaSharp.SKBitmap.FromImage(icon.Rasterise(32, 32));
            // Of 1024 pixels, a blank icon would count 0 and a solid square 1024, so both fail.
            Assert.InRange(bitmap.Pixels.Count(pixel => pixel.Alpha > 128), 100, 900);
        });
    }

    [Fact]
    public void An_engraved_mark_is_filled_exactly_with_its_holes_left_open()
    {
        var marks = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ%&".Select(letter => Engraving.Of($"{letter}"))
            .Concat(Enum.GetValues<Symbol>().Select(Engraving.Of));

        Assert.All(marks, mark =>
        {
            var mesh = Model.Build(m => m.Inlay(Paints.Ink, mark)).Mesh;
            // Triangles count as positive whichever way they wind, while the loops below keep
            // their sign, so a hole wound against its outline is subtracted.
            var filled = mesh.Indices.Chunk(3).Sum(corners => MathF.Abs(Area([.. corners.Select(i => mesh.Vertices[i].Position.XY())])));
            Assert.InRange(filled, 0.1f, 1);
            Assert.Equal(mark.Loops.Sum(Area), filled, 0.0001f);
        });

        // The shoelace sum: a unit square from the origin gives 0 + 1 + 1 + 0, halved to 1.
        static float Area(Vector2[] loop) => loop.Zip([.. loop[1..], loop[0]], (a, b) => a.X * b.Y - a.Y * b.X).Sum() / 2;
    }
}
