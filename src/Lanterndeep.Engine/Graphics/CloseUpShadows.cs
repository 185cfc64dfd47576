namespace Lanterndeep.Engine.Graphics;

/// <summary>Lets the meshes under its object shade one another and what is behind them, while it is the nearest such thing to the eye.</summary>
public sealed class CloseUpShadows : Component
{
    /// <summary>The distance of the eye from the object at which the shadows have faded away.</summary>
    public float Reach { get; init; } = 5;

    protected override void OnEnable() => Runtime.Stage.CloseUps.Add(this);

    protected override void OnDisable() => Runtime.Stage.CloseUps.Remove(this);
}
