/*
 * Builds an hourglass and hands back a function that shows how much of the time has run. The sand
 * is three meshes, which Show scales or switches; no time is kept here, so the caller must go on
 * calling it. The origin is at the neck, and Half is the way from there to either end.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>A glass of glowing sand in a brass frame, under a skull.</summary>
internal static class Hourglass
{
    private const float Radius = 0.068f;
    private const float Half = 0.24f;

    /// <summary>Gives the way to show how much of the time has run, from 0 to 1.</summary>
    public static Action<float> AddHourglass(this SceneObject panel, Vector3 position)
    {
        var sand = Paints.Flame.Colored(0xFFB040).Glowing(0.7f);
        var glass = panel.AddChild("Hourglass", position);
        glass.Show(Frame);
        var above = glass.AddChild("Sand above");
        above.Show(m => m.Lathe(sand, [(0.004f, 0), (Radius * 0.88f, Half * 0.55f), (Radius * 0.88f, Half * 0.8f), (0, Half * 0.8f)]));
        // Its origin is on the floor of the glass, so that scaling in y raises the heap from
        // there.
        var below = glass.AddChild("Sand below", -Vector3.UnitY * Half);
        below.Show(m => m.Lathe(sand, [(Radius * 0.75f, 0), (Radius * 0.88f, Half * 0.4f), (0, Half * 0.75f)]));
        var thread = glass.AddChild("Thread", -Vector3.UnitY * Half);
        thread.Show(m => m.Cylinder(sand, 0.003f, Half, sides: 5));
        Show(0);
        return Show;

        void Show(float spent)
        {
            // The 0.001 keeps the scale above zero at the end, at about 0.03. Past 1.001 the root
            // would not be a number, so spent must keep to its range.
            above.LocalScale = new Vector3(MathF.Sqrt(1.001f - spent));
            below.LocalScale = new Vector3(1, 0.02f + spent, 1);
            thread.SetActive(spent is > 0 and < 1);
        }
    }

    private static void Frame(MeshBuilder m)
    {
        var glass = Paints.Glass with { Color = Paints.Glass.Color.WithAlpha(0.25f) };
        // Drawn once upright and once turned half round, which gives both bulbs, both caps and two
        // posts on opposite sides.
        foreach (var end in (MeshBuilder[])[m, m.Turn(z: 180)])
        {
            end.Lathe(glass, [(0.009f, 0), (Radius * 0.6f, Half * 0.25f), (Radius, Half * 0.55f), (Radius, Half * 0.8f), (Radius * 0.8f, Half)]);
            end.At(y: Half).Cylinder(Paints.Brass, Radius + 0.022f, 0.025f, sides: 16, bevel: 0.006f);
            end.At(Radius + 0.011f, -Half).Cylinder(Paints.Brass, 0.007f, 2 * Half, sides: 6);
        }

        m.At(0, Half + 0.14f, 0.03f).Engrave(Paints.Bone.Glowing(0.2f), Symbol.Skull, 0.16f);
    }
}
