namespace Lanterndeep.Game.Devices;

/// <summary>The place of the sliding brick that has this object's name. It must be small enough to touch one brick at a time.</summary>
public sealed class DragKeyTrigger : Component
{
    /// <summary>Rotations whose dot product is at least this are one and the same but for rounding.</summary>
    private const float Alike = 0.99999f;

    /// <summary>A brick's material: not good, then good.</summary>
    public IReadOnlyList<Material> ListOfMats { get; init; } = [];

    /// <summary>The zone holds its brick, turned as the zone is.</summary>
    public bool Good { get; private set; }

    public void SetMat(MeshView brick, bool good)
    {
        if (ListOfMats.Count > 1)
            brick.Material = ListOfMats[good ? 1 : 0];
    }

    protected override void OnContactEnter(Collider other)
    {
        var brick = other.Object;
        if (brick.Tag == Tags.Interactions && brick.Name == Object.Name
            && MathF.Abs(Quaternion.Dot(brick.LocalRotation, Object.LocalRotation)) >= Alike)
        {
            Judge(brick, good: true);
        }
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.Object.Tag == Tags.Interactions)
            Judge(other.Object, good: false);
    }

    private void Judge(SceneObject brick, bool good)
    {
        Good = good;
        brick.FindAll<MeshView>().ForEach(view => SetMat(view, good));
    }
}
