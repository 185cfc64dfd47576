namespace Lanterndeep.Content.Devices;

/// <summary>Puts clues where the player can find them.</summary>
public static class Clues
{
    public const string ObjectName = "Clue";

    private const float Margin = 0.12f;

    /// <summary>Hangs a clue on a framed slate at eye height. The spot is the foot of a flat wall.</summary>
    public static void Post(this LevelKit level, Clue clue, Spot wall, float scale = 1.3f) =>
        level.Add(ObjectName, wall.Up(1.5f)).Show(m => m.Scale(scale).Slate(clue));

    /// <summary>A framed slate with its back on the xy plane.</summary>
    public static MeshBuilder Slate(this MeshBuilder m, Clue clue)
    {
        var (width, height) = (clue.Width + Margin, clue.Height + Margin);
        var rim = Outline.Rectangle(width + 0.1f, height + 0.1f, 0.03f).Without(Outline.Rectangle(width, height, 0.02f));
        m.Emboss(Paints.OldBrass, rim, 0.05f, 0.012f).Emboss(Paints.Slate.Shaded(0.55f), Outline.Rectangle(width, height), 0.03f);
        m.At(z: -0.05f).Rivets(Paints.Brass, width + 0.05f, height + 0.05f, 0.015f);
        clue.Draw(m.At(z: -0.031f), Paints.Lettering);
        return m;
    }
}
