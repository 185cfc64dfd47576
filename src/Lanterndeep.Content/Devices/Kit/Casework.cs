namespace Lanterndeep.Content.Devices;

/// <summary>The joinery that devices share. All of it lies in the xy plane with its back at z = 0.</summary>
public static class Casework
{
    /// <summary>How far the face of a <see cref="Case"/> stands out.</summary>
    public const float FaceDepth = 0.05f;

    /// <summary>A moulded wooden frame with brass corners round a dark plate. Gives the builder on the plate's face.</summary>
    public static MeshBuilder Case(this MeshBuilder m, float width, float height, Paint? plate = null)
    {
        const float Moulding = 0.06f;
        var inner = Outline.Rectangle(width - 2 * Moulding, height - 2 * Moulding, 0.015f);
        m.Emboss(plate ?? Paints.BlackIron, inner, FaceDepth);
        foreach (var side in m.BothSides())
            side.At(width / 2 - Moulding / 2, 0, -0.04f).Box(Paints.Mahogany, Moulding, height - 2 * Moulding, 0.08f);
        foreach (var rail in m.Row(2, y: height - Moulding))
            rail.At(z: -0.04f).Box(Paints.Mahogany, width, Moulding, 0.08f);

        var face = m.At(z: -FaceDepth);
        face.Emboss(Paints.Brass, inner.Without(Outline.Rectangle(width - 2 * Moulding - 0.024f, height - 2 * Moulding - 0.024f, 0.01f)), 0.012f, 0.004f);
        var bracket = Outline.Of((0, 0), (-0.14f, 0), (-0.12f, -0.05f), (-0.05f, -0.05f), (-0.05f, -0.12f), (0, -0.14f));
        foreach (var corner in m.BothSides().SelectMany(side => new[] { side, side.Scale(1, -1, 1) }))
            corner.At(width / 2, height / 2, -0.08f).Emboss(Paints.Brass, bracket, 0.008f, 0.003f).At(-0.027f, -0.027f, -0.008f).Rivet(Paints.Steel);
        return face;
    }

    /// <summary>A slate roundel in a brass ring with a mark on it, such as heads each rail of the sliders.</summary>
    public static void Badge(this MeshBuilder m, Symbol mark)
    {
        m.Facing.Cylinder(Paints.Slate.Shaded(0.5f), 0.07f, 0.014f, sides: 20).At(y: 0.012f).Torus(Paints.Brass, 0.07f, 0.008f, sides: 20);
        m.At(z: -0.014f).Inscribe(Paints.Lettering, mark, 0.095f);
    }

    /// <summary>Lets a hint's hidden mark spring up from a fifth of its size each time it is shown.</summary>
    public static SceneObject PopsUp(this SceneObject mark)
    {
        mark.Play(new Clip().Scale(mark, (0, 0.2f), (0.3f, 1, Ease.OutBack)));
        return mark;
    }

    /// <summary>A dark slot with a brass lip, along x, in which a knob runs.</summary>
    public static MeshBuilder Slot(this MeshBuilder m, float length, float width = 0.03f)
    {
        var slot = Outline.Rectangle(length + width, width, width / 2);
        return m.Inlay(Paints.Ink.Shaded(0.3f), slot)
            .Emboss(Paints.Brass, Outline.Rectangle(length + width + 0.02f, width + 0.02f, width / 2 + 0.01f).Without(slot), 0.008f, 0.003f);
    }

    /// <summary>A turned knob that asks to be grabbed.</summary>
    public static MeshBuilder Knob(this MeshBuilder m, float radius, Paint? paint = null)
    {
        var knob = m.Facing.Scale(radius);
        knob.Lathe(Paints.Brass, [(0.8f, 0), (0.8f, 0.15f), (0.35f, 0.3f), (0.35f, 0.8f)], sides: 14);
        knob.Lathe(paint ?? Paints.RedEnamel, [(0.35f, 0.7f), (0.85f, 0.9f), (1, 1.25f), (0.85f, 1.6f), (0.45f, 1.82f), (0, 1.88f)], sides: 18);
        return m;
    }
}
