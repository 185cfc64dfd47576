namespace Lanterndeep.Game.Character;

/// <summary>Reads the movement actions of keyboard and gamepad.</summary>
public sealed class PlayerInputsWithFreeLookCamera : Component
{
    public Vector2 OnMove() => Input.Actions.Move;

    public Vector2 OnLook() => Input.Actions.Look;

    public bool OnRun() => Input.Actions.Run;
}
