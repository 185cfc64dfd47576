namespace Lanterndeep.Game.Level;

/// <summary>The icon of an item in use. It runs down, ends the use and goes.</summary>
public sealed class InvertoryTimerObject : Component
{
    public required Picture Slid { get; init; }

    public required Picture ImgToSet { get; init; }

    public void SeTimer(Action onEnd, Sprite picture, float seconds)
    {
        ImgToSet.Sprite = picture;
        Slid.Fill = 1;
        Tweens.Value(Object, 1, 0, seconds, left => Slid.Fill = left).Then(onEnd).Then(Object.Destroy);
    }
}
