namespace Lanterndeep.Content.Levels;

/// <summary>Keeps what the player sees true to a flood: the murk under its surface, and the countdown after a mini-game has held it.</summary>
internal sealed class FloodView : Component
{
    /// <summary>The depth over which the murk closes in.</summary>
    private const float Waterline = 0.05f;

    private bool _wasHeld;

    public required WaterZone Water { get; init; }

    public required Widget Murk { get; init; }

    protected override void OnAfterFrame()
    {
        var surface = Water.Object.LocalPosition.Y;
        Murk.Opacity = Maths.Fraction(-Waterline, Waterline, surface - MainCamera.Object.Position.Y);

        if (_wasHeld && !MiniGameBase.StartGameBool && !Water.Completed)
            UIMng.TimerPanel.SetTimmer(Water.HowMuchTime * Maths.Fraction(Water.PosY.Y, Water.PosY.X, surface));
        _wasHeld = MiniGameBase.StartGameBool;
    }
}
