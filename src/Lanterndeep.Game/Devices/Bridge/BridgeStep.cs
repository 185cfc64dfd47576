namespace Lanterndeep.Game.Devices;

/// <summary>One plank of a <see cref="BridgeControl"/>.</summary>
/// <param name="SprToSet">The picture of the first button if this is its row's first plank, else of the second.</param>
/// <param name="WhereToMove">Where the character stands on it.</param>
/// <param name="TableWalk">The plank itself, at rest on its parent's origin.</param>
/// <param name="GoodPosition">It holds.</param>
public sealed record BridgeStep(Sprite SprToSet, SceneObject WhereToMove, SceneObject TableWalk, bool GoodPosition)
{
    private const float Mass = 2;

    /// <summary>Lets the plank fall.</summary>
    public void AddRb() => TableWalk.Add(new Body { Mass = Mass });
}
