namespace Lanterndeep.Content.Kit;

/// <summary>Lamps as the mine hangs them by itself.</summary>
internal static class Fixtures
{
    /// <summary>Adds a lamp whose light takes the colour of the mood.</summary>
    public static MeshBuilder Fixture(this MeshBuilder m, Model lamp, Mood mood, float intensity = 1) =>
        m.Add(lamp with { Lamps = [.. lamp.Lamps.Select(light => light with { Color = mood.Lamp, Intensity = light.Intensity * intensity })] });

    /// <summary>A lantern let down from the origin. A long drop is a plain rod: its chain would cost more than the lamp.</summary>
    public static void Pendant(this MeshBuilder m, float drop, Mood mood, float range = 8, float intensity = 1)
    {
        const float ChainLength = 0.1f;
        var hook = new Vector3(0, MathF.Min(ChainLength - drop, 0), 0);
        m.Rod(Paints.BlackIron, Vector3.UnitY * 0.1f, hook, 0.012f, sides: 3).At(hook).Fixture(Lamps.Hanging(ChainLength, range), mood, intensity);
    }

    public static Paint AnyCrystal(this MeshBuilder m, Mood mood) => m.Between(0, 1) < 0.4f ? mood.GlintPaint : mood.CrystalPaint;

    /// <summary>One of a few seeds, so that cached models are shared.</summary>
    public static int AnySeed(this MeshBuilder m) => (int)m.Between(0, 4);
}
