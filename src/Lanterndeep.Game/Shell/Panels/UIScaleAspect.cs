namespace Lanterndeep.Game.Shell;

/// <summary>Scales its widget once, to suit a wide, an ordinary or a squarish screen.</summary>
public sealed class UIScaleAspect : Component
{
    public required Vector3 Scale12 { get; init; }

    public required Vector3 Scale169 { get; init; }

    public required Vector3 Scale43 { get; init; }

    protected override void OnStart() => Object.LocalScale = Screen.Aspect switch
    {
        >= 2 => Scale12,
        >= 1.7f => Scale169,
        _ => Scale43,
    };
}
