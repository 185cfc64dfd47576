namespace Lanterndeep.Engine.Graphics;

/// <summary>
/// Gives off particles, which move and scale with its object. Each is a pure function of the time,
/// so an emitter costs nothing while it is out of sight and draws nothing from the game's random numbers.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private double _startedAt;
    private double _stoppedAt = double.PositiveInfinity;
    private bool _wasAlreadyRunning;
    private uint _seed;

    public required ParticleStyle Style { get; set; }

    /// <summary>The size of the box around the object in which particles are born.</summary>
    public Vector3 Volume { get; set; }

    /// <summary>A box that holds every particle at every age.</summary>
    public Bounds Bounds
    {
        get
        {
            var flight = (Style.Velocity.Length() + Style.Scatter + MathF.Abs(Style.Lift) * Style.Lifetime / 2) * Style.Lifetime;
            var reach = flight + Style.Sway + MathF.Max(Style.Radius.Born, Style.Radius.Dying);
            return Bounds.Around(Vector3.Zero, Volume).Grown(reach).Transformed(Object.Matrix);
        }
    }

    /// <summary>Starts afresh with no particle alive; a burst goes off again.</summary>
    public void Restart()
    {
        _startedAt = Runtime.Time.Now;
        _stoppedAt = double.PositiveInfinity;
        _wasAlreadyRunning = false;
    }

    /// <summary>Bears no more particles; those alive live out their time.</summary>
    public void Stop() => _stoppedAt = Math.Min(_stoppedAt, Runtime.Time.Now);

    /// <summary>The particle with an index below the style's count, or null while it is not alive.</summary>
    public Particle? Sample(int index)
    {
        var now = Runtime.Time.Now;
        var lives = (now - _startedAt) / Style.Lifetime - (Style.IsBurst ? 0 : (double)index / Style.Count);
        var generation = (int)Math.Floor(lives);
        var life = (float)(lives - generation);
        var age = life * Style.Lifetime;
        var isBorn = Style.IsBurst ? generation == 0 : generation >= 0 || _wasAlreadyRunning;
        if (!isBorn || now - age > _stoppedAt)
            return null;

        var dice = _seed + (uint)index * 7919 + (uint)generation * 104729;
        var birthplace = Roll(ref dice) * Volume / 2;
        var launch = Style.Velocity + Roll(ref dice) * Style.Scatter;
        var traits = Roll(ref dice);
        var sway = Vector3.Sin(traits * MathF.Tau + new Vector3(5, 3, 4) * life) * Style.Sway * life;
        var scale = Object.Scale.Y;
        var rise = Vector3.UnitY * (Style.Lift * age * scale);
        var colour = Color.Lerp(Style.Color.Born, Style.Color.Dying, life);
        var presence = Maths.Clamp01(life / Style.Fade.In) * Maths.Clamp01((1 - life) / Style.Fade.Out);
        return new Particle(
            Object.ToWorld(birthplace + launch * age + sway) + rise * (age / 2),
            Vector3.TransformNormal(launch, Object.Matrix) + rise,
            float.Lerp(Style.Radius.Born, Style.Radius.Dying, life) * (1 + 0.3f * traits.X) * scale,
            traits.Y * MathF.PI + traits.Z * Style.Spin * age,
            colour.WithAlpha(colour.A * presence));
    }

    protected override void OnEnable()
    {
        Restart();

        // A room must not be seen to fill with dust as it is entered.
        _wasAlreadyRunning = true;
        _seed = BitConverter.SingleToUInt32Bits(Vector3.Dot(Object.Position, new Vector3(1.3f, 7.1f, 3.7f)));
        Runtime.Stage.Emitters.Add(this);
    }

    protected override void OnDisable() => Runtime.Stage.Emitters.Remove(this);

    /// <summary>Three numbers from -1 to 1.</summary>
    private static Vector3 Roll(ref uint dice)
    {
        dice = (dice ^ (dice >> 16)) * 0x7FEB352D + 1;
        dice = (dice ^ (dice >> 15)) * 0x846CA68B;
        dice ^= dice >> 16;
        return new Vector3(dice & 1023, dice >> 10 & 1023, dice >> 20 & 1023) / 511.5f - Vector3.One;
    }
}
