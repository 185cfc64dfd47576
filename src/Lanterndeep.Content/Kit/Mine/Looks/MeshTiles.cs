namespace Lanterndeep.Content.Kit;

/// <summary>Sorts the triangles of many meshes into one mesh per room and square of the plan, so that each can be culled by itself.</summary>
internal sealed class MeshTiles(MineLayout layout)
{
    private const int TileCells = 4;

    private readonly Dictionary<(Room Room, int X, int Z), Tile> _tiles = [];
    private readonly Queue<Mesh> _meshes = [];

    public void Add(Mesh mesh) => _meshes.Enqueue(mesh);

    /// <summary>
    /// Sorts everything twice, first only counting: a mine's vertices are the bulk of what a level is built from, and tiles
    /// that grew as they were filled would leave several times them to the collector while the level is still being built. The
    /// second time each mesh is let go as soon as it is sorted, and a tile is made when it is first filled, so that the collector
    /// may take the first meshes' room for the last ones' tiles.
    /// </summary>
    public Mesh[] Bake(LightBaker baker)
    {
        foreach (var mesh in _meshes)
            Sort(mesh, fill: false);
        foreach (var tile in _tiles.Values)
            tile.Make();
        while (_meshes.TryDequeue(out var mesh))
            Sort(mesh, fill: true);
        return [.. _tiles.Values.AsParallel().AsOrdered().Select(tile =>
        {
            baker.Bake(tile.Vertices);
            return new Mesh(tile.Vertices, tile.Indices, isBaked: true) { IsForDrawingOnly = true };
        })];
    }

    private void Sort(Mesh mesh, bool fill)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var copies = new (Tile? Tile, int Index)[vertices.Length];
        for (var first = 0; first < indices.Length; first += 3)
        {
            var tile = TileAt(Cell.At(vertices[indices[first]].Position));
            foreach (var index in indices.AsSpan(first, 3))
            {
                if (copies[index].Tile != tile)
                    copies[index] = (tile, tile.Place(vertices[index], fill));
                tile.Refer(copies[index].Index, fill);
            }
        }
    }

    private Tile TileAt(Cell cell)
    {
        var key = (layout.RoomAt(cell), cell.X / TileCells, cell.Z / TileCells);
        return _tiles.TryGetValue(key, out var tile) ? tile : _tiles[key] = new Tile();
    }

    /// <summary>Counts what it is given until it is made, and is then filled with the same; its arrays come with the first of it.</summary>
    private sealed class Tile
    {
        private int _vertexCount;
        private int _indexCount;
        private (int Vertices, int Indices) _size;

        public Vertex[] Vertices { get; private set; } = [];

        public int[] Indices { get; private set; } = [];

        public int Place(in Vertex vertex, bool fill)
        {
            if (fill)
            {
                if (_vertexCount == 0)
                    (Vertices, Indices) = (new Vertex[_size.Vertices], new int[_size.Indices]);
                Vertices[_vertexCount] = vertex;
            }

            return _vertexCount++;
        }

        public void Refer(int index, bool fill)
        {
            if (fill)
                Indices[_indexCount] = index;
            _indexCount++;
        }

        public void Make()
        {
            _size = (_vertexCount, _indexCount);
            (_vertexCount, _indexCount) = (0, 0);
        }
    }
}
