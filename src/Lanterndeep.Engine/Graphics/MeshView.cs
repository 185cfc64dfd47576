namespace Lanterndeep.Engine.Graphics;

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshView : Component
{
    private Material? _own;

    /// <summary>May be filled in by a <see cref="Scene.PrepareLooks"/> job; nothing is drawn without it.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The material as other views may share it.</summary>
    public Material Material { get; set; } = new();

    /// <summary>The material, made this view's own first so that changing it changes no other.</summary>
    public Material OwnMaterial => _own == Material ? _own : Material = _own = Material.Copy();

    public Bounds Bounds => Mesh?.Bounds.Transformed(Object.Matrix) ?? new Bounds(Object.Position, Object.Position);

    /// <summary>Whether any of it lies in the main camera's view.</summary>
    public bool IsVisible => IsRunning && Runtime.Stage.MainCamera is { } camera && camera.Sees(Bounds);

    protected override void OnEnable() => Runtime.Stage.Meshes.Add(this);

    protected override void OnDisable() => Runtime.Stage.Meshes.Remove(this);
}
