namespace Lanterndeep.Content.Kit;

/// <summary>The still things put into a mine: what blocks the way, and how to draw it all later.</summary>
internal sealed class Furnishings
{
    public List<SolidBox> Solids { get; } = [];

    public List<SolidBox> CameraStops { get; } = [];

    public List<Action<MeshBuilder>> Drawings { get; } = [];

    public List<Vector3[]> Tracks { get; } = [];

    public List<Bounds> Walkways { get; } = [];

    public void Place(Model model, Matrix4x4 frame)
    {
        Solids.AddRange(model.Solids.Select(solid => solid.Placed(frame)));
        CameraStops.AddRange(model.CameraStops.Select(stop => stop.Placed(frame)));
        Drawings.Add(m => m.Within(frame).Add(model));
    }
}
