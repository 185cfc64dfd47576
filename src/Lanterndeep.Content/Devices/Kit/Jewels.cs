namespace Lanterndeep.Content.Devices;

/// <summary>The glass lamps that turn from red to green when a mechanism is set right.</summary>
public static class Jewels
{
    /// <summary>Not done, done.</summary>
    public static readonly IReadOnlyList<Color> Colors = [Color.Hex(0x8A1408), Color.Hex(0x28E070)];

    public static MeshView AddJewel(this SceneObject parent, Vector3 position, float radius)
    {
        var jewel = parent.AddChild("Jewel", position).Show(m => m.Sphere(Paints.Glass.Colored(0x281818), radius));
        jewel.Material.EmissionColor = Colors[0];
        return jewel;
    }
}
