namespace Lanterndeep.Engine.Navigation;

/// <summary>Makes a finished grid the floor that paths are found on. The grid lies in world space, wherever this object stands.</summary>
public sealed class WalkableFloor : Component
{
    public required FloorGrid Grid { get; init; }

    protected override void OnEnable() => Runtime.Navigation.Floor = Grid;

    protected override void OnDisable()
    {
        if (Runtime.Navigation.Floor == Grid)
            Runtime.Navigation.Floor = null;
    }
}
