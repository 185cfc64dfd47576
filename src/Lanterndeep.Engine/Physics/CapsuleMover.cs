namespace Lanterndeep.Engine.Physics;

/// <summary>An upright capsule that code moves at once. It slides along walls, follows steps and slopes, and pushes loose bodies.</summary>
public sealed class CapsuleMover : CapsuleCollider
{
    /// <summary>Whether it stands on something now; while it is switched off, whether it did when last asked or moved.</summary>
    public bool IsGrounded
    {
        get => IsRunning ? field = Runtime.Physics.Walker.Stands(this) : field;
        private set;
    }

    /// <summary>Moves the object as far as the world allows. Does nothing while the mover is switched off.</summary>
    public void Move(Vector3 displacement)
    {
        if (!IsRunning)
            return;
        (var travel, IsGrounded) = Runtime.Physics.Walker.Walk(this, displacement, Runtime.Time.Delta);
        if (travel != Vector3.Zero)
            Object.Position += travel;
    }
}
