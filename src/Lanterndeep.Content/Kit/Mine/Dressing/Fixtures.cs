namespace Lanterndeep.Content.Kit;

/// <summary>Lamps as the mine hangs them by itself.</summary>
internal static class Fixtures
{
    /// <summary>Adds a lamp whose light takes the colour of the mood.</summary>
    public static MeshBuilder Fixture(this MeshBuilder m, Model lamp, Mood mood, float intensity = 1) =>
        m.Add(lamp with { Lamps = [.. lamp.Lamps.Select(light => light with { Color = mood.Lamp, Intensity = light.Intensity * intensity })] });

    public static Paint AnyCrystal(this MeshBuilder m, Mood mood) =>
        mood.Glint is { } glint && m.Between(0, 1) < 0.3f ? mood.CrystalPaint with { Color = glint } : mood.CrystalPaint;

    /// <summary>One of a few seeds, so that cached models are shared.</summary>
    public static int AnySeed(this MeshBuilder m) => (int)m.Between(0, 4);
}
