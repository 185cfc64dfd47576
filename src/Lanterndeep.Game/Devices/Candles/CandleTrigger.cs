namespace Lanterndeep.Game.Devices;

/// <summary>The wick of one candle: a taper that is let go within this volume lights it.</summary>
public sealed class CandleTrigger : Component
{
    public required CandleControl CandleCntl { get; init; }

    /// <summary>Lighting this candle solves the device; lighting any other sets off its charge.</summary>
    public bool Good { get; init; }

    /// <summary>Shown when the candle lights: its flame.</summary>
    public List<SceneObject> WhatEnable { get; init; } = [];

    public bool Completed { get; private set; }

    /// <summary>Lights the candle, once.</summary>
    public void Complete()
    {
        if (Completed)
            return;
        Completed = true;
        WhatEnable.SetActive(true);
        if (Good)
            CandleCntl.CallExit(false);
        else
            CandleCntl.SetOff();
    }

    protected override void OnEnable() => Completed = false;

    protected override void OnContactStay(Collider other)
    {
        if (other.Object.Tag == Tags.Interactions && !CandleControl.ClickDown && CandleCntl.IsDropping)
            Complete();
    }
}
