namespace Lanterndeep.Game.Shell;

/// <summary>The game's three mixers, whose levels last from scene to scene.</summary>
public static class Mixers
{
    /// <summary>Everything that happens in the mine; muted under the pause panel and the shop.</summary>
    [field: ThreadStatic]
    public static Mixer Gameplay => field ??= new Mixer();

    [field: ThreadStatic]
    public static Mixer Music => field ??= new Mixer();

    [field: ThreadStatic]
    public static Mixer Interface => field ??= new Mixer();
}
