namespace Lanterndeep.Game.Level;

/// <summary>A plank, its first child, that shakes when stood on and falls with the character if stood on too long.</summary>
public sealed class BridgeFallTime : Hazard
{
    private const float PlankMass = 2;

    private float _timer;

    public required float TimeToFall { get; init; }

    /// <summary>The creak, which swells as time runs out.</summary>
    public SoundSource? SrcSound { get; init; }

    public Vector2 MinMaxVolume { get; init; } = Vector2.One;

    public Action? OnFall { get; set; }

    public bool Triggered => IsOccupied;

    public bool Falled { get; private set; }

    private SceneObject Plank => Object.Children[0];

    public void x() => Log.Debug("XXXX");

    // Whoever stood on it when it was switched off has not stood there since.
    protected override void OnEnable() => (Falled, _timer) = (false, 0);

    protected override void OnArrival() => EDShaking(!Falled);

    protected override void OnDeparture()
    {
        _timer = 0;
        EDShaking(false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!Triggered || Falled)
            return;
        _timer += Time.Delta;
        SrcSound?.Volume = Math.Clamp(_timer / TimeToFall + 0.1f, MinMaxVolume.X, MinMaxVolume.Y);
        if (_timer > TimeToFall)
            Fall();
    }

    private void EDShaking(bool shaking)
    {
        Plank.Get<StateMachine>().Enabled = shaking;
        if (shaking)
            SrcSound?.Play();
        else
            SrcSound?.Stop();
    }

    private void Fall()
    {
        Falled = true;
        EDShaking(false);
        OnFall?.Invoke();
        Plank.Add(new Body { Mass = PlankMass });
        CharacterMng.CurrentControlChar.Fall();
    }
}
