namespace Lanterndeep.Engine.Scenes;

/// <summary>An object lies on one layer; rays and cameras take any set of them.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1 << 0,
    Collectable = 1 << 1,

    /// <summary>The character and every volume that only senses. Rays pass through it unless asked not to.</summary>
    Ignore = 1 << 2,

    /// <summary>What the first-person crosshair can pick.</summary>
    Aim = 1 << 3,

    /// <summary>Drawn over the world by a camera of its own.</summary>
    Hand = 1 << 4,

    /// <summary>
    /// Colliders that keep only a camera out, where a prop's looks reach past what blocks the walk. Nothing walks, falls, senses or
    /// picks against them; a cast meets them only if its mask names them.
    /// </summary>
    Camera = 1 << 5,

    All = ~0,
    AllButIgnored = ~(Ignore | Camera),
}
