namespace Lanterndeep.Game.Devices;

/// <summary>Carries a piece under the pointer, in the plane through it that faces the camera.</summary>
public readonly struct PlaneDrag
{
    private readonly Plane _dragPlane;
    private readonly Vector3 _offset;
    private readonly SceneObject _piece;

    /// <summary>Grabs the piece where the pointer is now.</summary>
    public PlaneDrag(SceneObject piece)
    {
        var normal = MainCamera.Object.Forward;
        _piece = piece;
        _dragPlane = new Plane(normal, -Vector3.Dot(normal, piece.Position));
        _offset = piece.Position - UnderPointer;
    }

    /// <summary>Where the pointer would put the piece, in the world.</summary>
    public Vector3 Target => UnderPointer + _offset;

    /// <summary>Where the pointer would put the piece, in its parent's space.</summary>
    public Vector3 LocalTarget => _piece.Parent!.ToLocal(Target);

    private Vector3 UnderPointer => MainCamera.ScreenRay(Input.PointerPosition).Meet(_dragPlane);
}
