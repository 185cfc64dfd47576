namespace Lanterndeep.Game.Character;

/// <summary>Eases its object's rotation towards a target's, by default the character's.</summary>
public sealed class LanternGlobalMove : Component
{
    public SceneObject? LookAtObj { get; set; }

    public float Speed { get; init; } = 5;

    protected override void OnEnable() => LookAtObj ??= CharacterMng.CharacterTransform;

    protected override void OnFrame()
    {
        if (LookAtObj.IsAlive)
            Object.Rotation = Maths.Lerp(Object.Rotation, LookAtObj.Rotation, Time.Delta * Speed);
    }
}
