namespace Lanterndeep.Content.Devices;

/// <summary>
/// A drawing that gives a combination away, made from the very values that the lock checks. It is drawn in the xy plane around the
/// origin, within its size, in the paint that it is handed: light on a slate, ink on a hint's paper.
/// </summary>
public sealed record Clue(float Width, float Height, Action<MeshBuilder, Paint> Draw)
{
    public static Clue Of(string text) => new(0.17f * text.Length + 0.1f, 0.32f, (m, paint) => m.Inscribe(paint, text, 0.18f));
}
