namespace Lanterndeep.Game.Level;

/// <summary>Scrolls the ripples of a water surface.</summary>
public sealed class WaterMovement : Component
{
    /// <summary>By default the own material of the mesh on this object.</summary>
    public Material? Mat { get; set; }

    public required Vector2 SpeedXY { get; init; }

    protected override void OnAfterFrame() => (Mat ??= Object.Get<MeshView>().OwnMaterial).DetailOffset += SpeedXY * Time.Delta;
}
