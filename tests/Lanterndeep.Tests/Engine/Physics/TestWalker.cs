/*
 * Moves a test character at a set pace, whichever kind Spawn made. Both callbacks run on either
 * kind, and each returns at once unless it finds the component it drives.
 */
namespace Lanterndeep.Tests;

/// <summary>A character of either kind, driven as the game drives it: a mover each frame, a body each step.</summary>
internal sealed class TestWalker : Component
{
    private float _fallSpeed;

    public Vector3 Pace { get; set; }

    public float DegreesPerSecond { get; set; }

    public Vector3 Position => Object.Position;

    public static TestWalker Spawn(Scene scene, bool isBody, Vector3 position = default)
    {
        var character = scene.Add("Character", position);
        // The centre is 0.9 up, so the object's position is at the character's feet.
        character.Add(isBody ? new CapsuleCollider() : new CapsuleMover()).Center = new(0, 0.9f, 0);
        if (isBody)
            character.Add(new Body { FreezesRotation = true });
        return character.Add(new TestWalker());
    }

    protected override void OnStep()
    {
        if (Object.Find<Body>() is not { } body)
            return;
        Object.Turn(Vector3.UnitY, DegreesPerSecond * Time.Delta);
        // Keeps the vertical speed, so that gravity and the ground still act on the body.
        body.Velocity = Pace with { Y = body.Velocity.Y };
    }

    protected override void OnFrame()
    {
        if (Object.Find<CapsuleMover>() is not { } mover)
            return;
        // A mover has no gravity of its own here; the speed is gathered downwards as a positive
        // number and starts again from 0 on the ground.
        _fallSpeed = mover.IsGrounded ? 0 : _fallSpeed + PhysicsWorld.Gravity * Time.Delta;
        mover.Move(-Vector3.UnitY * _fallSpeed * Time.Delta);
        mover.Move(Pace * Time.Delta);
    }
}
