namespace Lanterndeep.Content.Kit;

/// <summary>The sort orders of the game's canvases, from back to front.</summary>
public static class CanvasOrder
{
    public const int Controls = 0;
    public const int Screen = 10;
    public const int MiniGame = 15;
    public const int Panels = 20;
    public const int Shop = 40;
    public const int TopBar = 50;
    public const int Letterbox = 55;

    /// <summary>The dark that a level comes up out of, over its opening cut scene's letterbox and under the tutorial's own.</summary>
    public const int Dawn = 56;
    public const int Tutorial = 60;
    public const int Rewards = 70;
    public const int LoadingBar = 80;
    public const int Host = 90;
}
