namespace Lanterndeep.Content.Levels;

/// <summary>The point that the camera circles: steady while the miner is on his feet, and sinking with him when he is not.</summary>
internal sealed class OrbitCentre : Component
{
    public const float StandingHeight = 1.48f;

    private const float AboveNeck = 0.4f;
    private const float Rate = 5;

    public required CharacterModel Miner { get; init; }

    protected override void OnAfterFrame()
    {
        var isDown = CharacterGlobalPrefs.Dead || Miner.Machine.State == "GetUp";
        var neck = Miner.Figure.ToLocal(Miner.Head.Position).Y;
        var height = isDown ? MathF.Min(neck + AboveNeck, StandingHeight) : StandingHeight;
        Object.LocalPosition = Maths.Lerp(Object.LocalPosition, Vector3.UnitY * height, Maths.Damping(Rate, Time.Delta));
    }
}
