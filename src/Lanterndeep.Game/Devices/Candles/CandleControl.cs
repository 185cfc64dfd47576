namespace Lanterndeep.Game.Devices;

/// <summary>
/// A lit taper that is carried to one of several candles. The candle that holds it when it is let go lights; the good one solves
/// the device. Every other candle is a fuse: it sets off the charge under it, which kills.
/// </summary>
public sealed class CandleControl : InteractionControl
{
    public const float MoveSeconds = 0.1f;

    private PlaneDrag _drag;

    /// <summary>
    /// The pointer went down in an open candle device and has not yet come up there. While it is set no candle of the level lights,
    /// so that a taper carried across the candles lights none of them on the way.
    /// </summary>
    [field: ThreadStatic]
    public static bool ClickDown { get; private set; }

    /// <summary>Searched in this order at each release.</summary>
    public List<CandleTrigger> Candles { get; init; } = [];

    /// <summary>The taper: it goes back to its holder when let go, and is put away once a candle has been lit.</summary>
    public required SceneObject DragObj { get; init; }

    /// <summary>The taper's place in its holder, taken when the device loads unsolved.</summary>
    public Vector3 StartPos { get; private set; }

    /// <summary>From the lighting of a wrong candle to the blast.</summary>
    public float FuseSeconds { get; init; }

    /// <summary>The charge goes off; the character dies at once after.</summary>
    public Action? CallOnBlast { get; set; }

    /// <summary>
    /// The candles are judging where the taper was let go. Only then does a candle light: on its way back to the holder the taper
    /// passes over the others.
    /// </summary>
    public bool IsDropping { get; private set; }

    public bool IsSpent => Candles.Any(candle => candle.Completed);

    public void ReadStartPos() => StartPos = DragObj.LocalPosition;

    public void MoveToStartPos() => Tweens.MoveLocal(DragObj, StartPos, MoveSeconds);

    /// <summary>Lights the fuse of a wrong candle. Nothing stops it, so the device can no longer be closed.</summary>
    public void SetOff()
    {
        UIMng.EDCloseBttnPuzzle(false);
        StartRoutine(Burn());
    }

    protected override void Prepare() => ReadStartPos();

    protected override void OnFrame()
    {
        // Every press and release counts, whether or not it takes the taper.
        var (pressed, released) = (IsOpen && Input.PointerWentDown, IsOpen && Input.PointerWentUp);
        if (pressed)
            ClickDown = true;
        base.OnFrame();
        if (released)
            LetGoOfTaper();
    }

    protected override void OnPiecePressed(SceneObject piece) => _drag = new PlaneDrag(piece);

    protected override void OnPieceHeld(SceneObject piece) => piece.Position = _drag.Target;

    // A taper left where the pointer was might hang over a candle, to light it at the next release, or lie out of reach.
    protected override void OnClosed()
    {
        ClickDown = false;
        if (!IsSpent)
            MoveToStartPos();
    }

    protected override void OnDestroy()
    {
        ClickDown = false;
        base.OnDestroy();
    }

    private void LetGoOfTaper()
    {
        ClickDown = false;
        if (IsSpent)
        {
            DragObj.SetActive(false);
            return;
        }

        // The candles judge the drop where it was made, before the taper starts back. Left to the next physics step, a drop would
        // count or not by whether that step fell before the taper had left the candle.
        IsDropping = true;
        Physics.UpdateContacts();
        IsDropping = false;
        MoveToStartPos();
    }

    private IEnumerable<Wait> Burn()
    {
        yield return Wait.Seconds(FuseSeconds);
        CallOnBlast?.Invoke();

        // A blow of full health is never made good from energy.
        ValueMng.AdHealth(-ValueManager.FullHealth);
        Ads.PlayerFlurry3(JsonManager.LevelLabel, Object.Name, "Dead");
    }
}
