namespace Lanterndeep.Content.MiniGames;

/// <summary>Each time it is shown, its widget swells in the middle of the screen and then flies into a counter of the top bar.</summary>
internal sealed class RewardFlight : Component
{
    private const float SwellSeconds = 0.45f;
    private const float HangSeconds = 0.45f;
    private const float FlySeconds = 0.6f;
    private const float LandingScale = 0.22f;

    /// <summary>The counter, by <see cref="CurrencyIndex"/>.</summary>
    public required int Currency { get; init; }

    public Action? Landed { get; set; }

    protected override void OnEnable()
    {
        Object.Get<Widget>().Offset = Vector2.Zero;
        Object.LocalScale = Vector3.Zero;
        Tweens.Scale(Object, Vector3.One, SwellSeconds).Eased(Ease.OutBack);
        Tweens.Call(Object, SwellSeconds + HangSeconds, Fly);
    }

    private void Fly()
    {
        var counter = Instances.Get<CoinManager>().ListOfBttns[Currency].Object;
        Tweens.Scale(Object, new Vector3(LandingScale), FlySeconds).Eased(Ease.InQuad);
        Tweens.Move(Object, counter.Position, FlySeconds).Eased(Ease.InQuad).Then(Landed);
    }
}
