namespace Lanterndeep.Game.Devices;

/// <summary>A visit that only shows something: it takes the view, closes by itself and is never solved.</summary>
public sealed class RocksLightControl : InteractionControl
{
    private const float LingerSeconds = 2;

    protected override bool KeepsRecord => false;

    protected override void OnFrame() { }

    protected override void OnOpening() => CallOnTrigger?.Invoke();

    protected override IEnumerable<Wait> AfterHintOffer()
    {
        yield return Wait.RealSeconds(LingerSeconds);
        ClosePuzzle();
    }

    protected override void OnExit(bool fromStart) => EDWhatEnable(true);
}
