namespace Lanterndeep.Engine.Graphics;

/// <summary>A soft dark patch on the ground under something that moves. Its object stands at that thing's foot.</summary>
public sealed class BlobShadow : Component
{
    public float Radius { get; set; } = 0.5f;

    protected override void OnEnable() => Runtime.Stage.Shadows.Add(this);

    protected override void OnDisable() => Runtime.Stage.Shadows.Remove(this);
}
