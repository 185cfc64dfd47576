namespace Lanterndeep.Game.Level;

/// <summary>Meshes and sprites that show by their colour whether something is done.</summary>
public sealed class ObjectColor
{
    public IReadOnlyList<MeshView> Assets { get; init; } = [];

    public IReadOnlyList<SpriteView> SpriteList { get; init; } = [];

    /// <summary>Not done, done.</summary>
    public required IReadOnlyList<Color> ListOfColors { get; init; }

    public void SetColor(int i) => Apply(ListOfColors[i]);

    /// <summary>As <see cref="SetColor"/>, with the interface's colours.</summary>
    public void SetFixedColors(int i) => Apply(UIMng.ListOfColors[i]);

    private void Apply(Color color)
    {
        foreach (var mesh in Assets)
            mesh.OwnMaterial.EmissionColor = color;
        foreach (var sprite in SpriteList)
            sprite.Color = color;
    }
}
