namespace Lanterndeep.Content.Devices;

/// <summary>A cell changes places at once; its tile glides after it across the face, and stands out while it is selected or moving.</summary>
internal sealed class TileGlide(SceneObject face, Func<SceneObject?> selected) : Component
{
    private const float Rate = 14;
    private const float Lift = 0.05f;

    private Vector3 _shown;

    private Vector3 Place => face.ToLocal(Object.Parent!.Position);

    protected override void OnStart() => _shown = Place;

    protected override void OnAfterFrame()
    {
        var lift = selected() == Object.Parent ? Lift : MathF.Min(Lift, Vector2.Distance(_shown.XY(), Place.XY()));
        _shown = Vector3.Lerp(_shown, Place with { Z = -lift }, Maths.Damping(Rate, Time.Delta));
        Object.Position = face.ToWorld(_shown);
    }
}
