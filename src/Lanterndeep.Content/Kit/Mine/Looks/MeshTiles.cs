namespace Lanterndeep.Content.Kit;

/// <summary>Sorts the triangles of many meshes into one mesh per room and square of the plan, so that each can be culled by itself.</summary>
internal sealed class MeshTiles(MineLayout layout)
{
    private const int TileCells = 4;

    private readonly Dictionary<(Room Room, int X, int Z), Tile> _tiles = [];

    public void Add(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var copies = new (Tile? Tile, int Index)[vertices.Length];
        for (var first = 0; first < indices.Length; first += 3)
        {
            var tile = TileAt(Cell.At(vertices[indices[first]].Position));
            foreach (var index in indices.AsSpan(first, 3))
            {
                if (copies[index].Tile != tile)
                {
                    copies[index] = (tile, tile.Vertices.Count);
                    tile.Vertices.Add(vertices[index]);
                }

                tile.Indices.Add(copies[index].Index);
            }
        }
    }

    public Mesh[] Bake(LightBaker baker) => [.. _tiles.Values.AsParallel().AsOrdered().Select(tile =>
    {
        var vertices = tile.Vertices.ToArray();
        baker.Bake(vertices);
        return new Mesh(vertices, [.. tile.Indices], isBaked: true);
    })];

    private Tile TileAt(Cell cell)
    {
        var key = (layout.RoomAt(cell), cell.X / TileCells, cell.Z / TileCells);
        return _tiles.TryGetValue(key, out var tile) ? tile : _tiles[key] = new Tile();
    }

    private sealed class Tile
    {
        public List<Vertex> Vertices { get; } = [];

        public List<int> Indices { get; } = [];
    }
}
