namespace Lanterndeep.Content.Devices;

/// <summary>What the devices whose pieces turn by quarters share.</summary>
internal static class TurningPieces
{
    /// <summary>A hidden arrow, for a hint to show, that points straight up while its piece is turned right.</summary>
    public static SceneObject AddUpArrow(this SceneObject piece, Vector3 position, float size)
    {
        var arrow = piece.AddChild("This way up", position, active: false);
        arrow.Show(m => m.Inlay(Paints.Ink, Outline.Circle(size * 0.62f)).At(z: -0.002f).Inscribe(Paints.Emerald.Glowing(1), Symbol.Arrow, size));
        return arrow.PopsUp();
    }

    /// <summary>Makes meshes shine once the device is solved.</summary>
    public static void ShineWhenSolved(this InteractionControl control, List<MeshView> meshes, Color shine) =>
        control.CompletedColor.Add(new ObjectColor { Assets = meshes, ListOfColors = [Color.Black, shine] });
}
