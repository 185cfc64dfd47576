namespace Lanterndeep.Game.Character;

/// <summary>Keeps the first-person view turned towards a target.</summary>
public sealed class FPSAim : Component
{
    /// <summary>The eye.</summary>
    public required Viewpoint VirtualCamera { get; init; }

    public SceneObject? LookAtObj { get; private set; }

    public bool CanLook => LookAtObj.IsAlive;

    /// <summary>Null gives the view back to the player.</summary>
    public void LookAtThis(SceneObject? Look)
    {
        LookAtObj = Look;
        FPSCharacterMovement.DirectRotateBool = CanLook;
        OnFrame();
    }

    public void DisableLook() => LookAtThis(null);

    protected override void OnFrame()
    {
        if (LookAtObj.IsAlive)
            FPSCharacterMovement.DirectRotate = Angles.Facing(LookAtObj.Position - VirtualCamera.Object.Position);
    }
}
