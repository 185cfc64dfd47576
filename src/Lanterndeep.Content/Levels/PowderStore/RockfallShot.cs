namespace Lanterndeep.Content.Levels;

/// <summary>
/// The Powder Store's set piece: the fall of rock that the company brought down across the way on, and the shot that clears it. A keg
/// is laid against the fall, the firing line run back across the hall, and the exploder fitted at the station behind its wall.
/// </summary>
internal sealed class RockfallShot
{
    private const float Earshot = 90;
    private const float FuseSeconds = 0.7f;
    private const float CollapseSeconds = 0.6f;
    private const float FlashSeconds = 2.6f;
    private const float FlashIntensity = 5;
    private const float StationHeight = 0.8f;
    private const float WatchSeconds = 7.5f;

    /// <summary>How much paler than the smoked walls the freshly broken rock of the fall is.</summary>
    private const float FreshRock = 1.8f;

    private const float FallLampHeight = 3.5f;

    /// <summary>How far in front of the mouth of the passage the heap is centred.</summary>
    private const float Spill = 0.6f;

    /// <summary>The long shake of the blast, for the watching camera and the player's own.</summary>
    private const float ShakeSeconds = 3.2f;

    /// <summary>When the roof settles after the blast and shakes the player's own view again.</summary>
    private const float AftershockSeconds = 1.3f;

    private static readonly ParticleStyle Fireball = ParticleStyles.Fire with
    {
        Count = 120,
        IsBurst = true,
        Lifetime = 1.5f,
        Velocity = new(0, 2.5f, -3),
        Scatter = 5,
        Lift = 2.5f,
        Sway = 0.3f,
        Radius = (1.1f, 0.4f),
        Color = (Color.Hex(0xFFC070, 0.8f), Color.Hex(0xE5400A, 0.6f)),
    };

    /// <summary>The white heart of the explosion, gone in a blink.</summary>
    private static readonly ParticleStyle Flare = ParticleStyles.Fire with
    {
        Count = 10,
        IsBurst = true,
        Lifetime = 0.3f,
        Scatter = 2,
        Lift = 0,
        Streak = 0,
        Radius = (1.8f, 2.8f),
        Color = (Color.Hex(0xFFD8A0, 0.55f), Color.Hex(0xF08A30, 0.25f)),
        Fade = (0.02f, 0.6f),
    };

    private static readonly ParticleStyle Stones = ParticleStyles.Debris with
    {
        Count = 120,
        Lifetime = 2.2f,
        Velocity = new(0, 5.5f, -5.5f),
        Scatter = 6.5f,
        Radius = (0.22f, 0.16f),
    };

    /// <summary>A few great lumps of the fall, thrown high and slowly tumbling.</summary>
    private static readonly ParticleStyle Lumps = ParticleStyles.Debris with
    {
        Count = 16,
        Lifetime = 2.4f,
        Velocity = new(0, 6.5f, -4.5f),
        Scatter = 4,
        Spin = 4,
        Radius = (0.32f, 0.3f),
    };

    /// <summary>Grit thrown far across the hall, to fall out of the dust.</summary>
    private static readonly ParticleStyle Grit = ParticleStyles.Debris with
    {
        Count = 160,
        Lifetime = 2.8f,
        Velocity = new(0, 4, -8),
        Scatter = 7,
        Radius = (0.07f, 0.05f),
    };

    /// <summary>The cloud that rolls out of the passage and hangs, slowly settling, long after the noise.</summary>
    private static readonly ParticleStyle Dust = ParticleStyles.Smoke with
    {
        Count = 70,
        IsBurst = true,
        Lifetime = 16,
        Velocity = new(0, 1.1f, -2.4f),
        Scatter = 2.6f,
        Lift = -0.12f,
        Sway = 0.5f,
        Spin = 0.2f,
        Radius = (1.4f, 4.2f),
        Color = (Color.Hex(0x9C8A78, 0.6f), Color.Hex(0x74665C, 0.18f)),
        Fade = (0.1f, 0.6f),
    };

    private readonly LevelKit _level;
    private readonly Spot _heap;
    private readonly SceneObject _fall;

    /// <param name="mouth">The middle of the blocked passage, looking along it beyond the fall.</param>
    public RockfallShot(LevelKit level, Spot mouth)
    {
        _level = level;
        _heap = mouth.Back(Spill);
        // Freshly broken rock is paler than the smoked walls about it.
        var rock = level.Mine.RoomAt(_heap.Back(3).Position).Mood.RockPaint.Shaded(FreshRock);
        level.Mine.Place(PowderStoreProps.Spoil(rock), _heap);
        _fall = level.Add("Fall of rock", _heap);
        _fall.AddVisible("Rocks").Show(PowderStoreProps.Fall(rock));
        _fall.AddBlocker(new Vector3(4.4f, 3.6f, 1.6f));
        level.Mine.KeepClear(_heap, 3.5f);
        // Lit from the hall's side, so that the pale heap is the first thing seen on coming in.
        level.Mine.Glow(_heap.Moved(0, FallLampHeight, -4), Lamps.OilLight, range: 10, intensity: 1.1f);
        Portrait = new CameraShot(_heap.Moved(-3, 2.2f, -11).Position, _heap.Moved(-1.5f, 2.6f, -8).Position, _heap.Up(1.8f).Position, 4);
    }

    public CameraShot Portrait { get; }

    /// <summary>Adds the three places of the shot, in the order in which they are worked.</summary>
    public void Lay(PickUpItem keg, IReadOnlyList<PickUpItem> wire, PickUpItem detonator, Spot reel, Spot station)
    {
        var charge = _heap.Back(2.2f);
        var post = station.Facing(_heap);
        var terminals = post.Up(StationHeight).Position;
        var laid = _level.Socket("Charge", charge, [keg], "powder.info.charge", m => m.At(0.1f, 0, 0.35f).Scale(1.3f).Add(KeyItems.FusedKeg()));
        var line = _level.Socket("Firing line", reel, wire, "powder.info.line", m => Cable(m, reel, charge.Ahead(0.35f).Up(0.3f).Position, terminals));
        line.ListOfDependencesGameobjects.Add(laid.WhatCollect[0]);

        _level.Mine.Place(PowderStoreProps.Station(), post);
        var exploder = _level.Socket("Exploder", post, [detonator], "powder.info.exploder",
            m => m.At(0, StationHeight, 0.15f).Scale(1.5f).Add(KeyItems.Detonator()), aimHeight: 1);
        exploder.ListOfDependencesGameobjects.Add(line.WhatCollect[0]);

        var charged = laid.WhatCollect[0];
        _level.Then(exploder, Blast(charged), () =>
        {
            _fall.SetActive(false);
            charged.SetActive(false);
        });
        _level.Route.Steps.Add(new WaitUntil(() => !_fall.IsActive));
    }

    /// <summary>The cable off its reel, along the floor to the keg one way and to the station the other.</summary>
    private static void Cable(MeshBuilder m, Spot reel, Vector3 keg, Vector3 station)
    {
        m.At(0, 0, 0.1f).Scale(1.6f).Add(KeyItems.Wire());
        Matrix4x4.Invert(reel.Matrix, out var local);
        var world = m.Within(local);
        var start = reel.Ahead(0.1f).Up(0.05f).Position;
        foreach (var end in (Vector3[])[keg, station])
        {
            var (first, second) = (Vector3.Lerp(start, end, 0.33f) with { Y = 0.03f }, Vector3.Lerp(start, end, 0.8f) with { Y = 0.03f });
            world.Tube(Paints.RedEnamel, Curves.Through([start, first + new Vector3(0.3f, 0, -0.2f), second, end]), 0.014f, sides: 5);
        }
    }

    /// <summary>
    /// What goes off: light, fire, flying rock and a slow cloud of dust, and the fall slumps away. The station stands too far off
    /// for the player's own view to see it well, so a shaken camera by the sandbags watches from the handle's push until the dust flies.
    /// </summary>
    private Action Blast(SceneObject keg)
    {
        var burst = _level.Add("Blast", _heap.Up(1.2f), active: false);
        var fireball = burst.AddVisible("Fireball");
        fireball.LocalScale = new Vector3(2.6f);
        fireball.Add(new ParticleEmitter { Style = Fireball, Volume = new Vector3(1.6f, 0.9f, 0.6f) });
        burst.AddVisible("Flare", new Vector3(0, 0.6f, -0.8f)).Add(new ParticleEmitter { Style = Flare, Volume = new Vector3(2, 1.5f, 0.5f) });
        burst.AddVisible("Rocks").Add(new ParticleEmitter { Style = Stones, Volume = new Vector3(4, 2.5f, 1) });
        burst.AddVisible("Lumps").Add(new ParticleEmitter { Style = Lumps, Volume = new Vector3(3, 2, 1) });
        burst.AddVisible("Grit").Add(new ParticleEmitter { Style = Grit, Volume = new Vector3(4, 2, 1) });
        burst.AddVisible("Dust", new Vector3(0, 0.5f, -1.5f)).Add(new ParticleEmitter { Style = Dust, Volume = new Vector3(7, 2, 3) });
        var flash = burst.AddVisible("Flash", new Vector3(0, 1.5f, -3)).Add(new Light { Color = Lamps.FireLight, Range = 40, Intensity = 0 });
        var boom = burst.AddSound(WorldSounds.Blast, Earshot);
        var rumble = burst.AddSound(WorldSounds.Rockfall, Earshot);
        var (watch, shaker) = Watch();
        return () =>
        {
            watch.SetActive(true);
            Tweens.Call(_fall, FuseSeconds, Go);
            Tweens.Call(watch, WatchSeconds, () => watch.SetActive(false));
        };

        void Go()
        {
            burst.SetActive(true);
            keg.SetActive(false);
            boom.Play();
            rumble.Play();
            shaker.CallShake(true);
            _level.Parts.Rig.Shake();
            Tweens.Call(burst, AftershockSeconds, _level.Parts.Rig.Shake);
            Tweens.Value(burst, FlashIntensity, 0, FlashSeconds, intensity => flash.Intensity = intensity).Eased(Ease.OutCubic);
            Tweens.Scale(_fall, new Vector3(1.4f, 0.02f, 1.4f), CollapseSeconds).Eased(Ease.InQuad).Then(() => _fall.SetActive(false));
        }
    }

    /// <summary>A camera that looks at the fall from across the hall, and shakes with the blast.</summary>
    private (SceneObject Camera, CameraShaker Shaker) Watch()
    {
        var camera = _level.Add("Blast camera", _heap.Moved(5, 2.2f, -10), active: false);
        camera.Add(new Viewpoint { BlendSeconds = 0, FieldOfView = 62, Priority = 20 });
        var shaker = camera.Add(new CameraShaker { newNoiseProfile = ShakeProfile.Blast, Amplitude = 2, Frequency = 1, TimeToComplete = ShakeSeconds });
        camera.LookAt(_heap.Up(1.6f).Position);
        return (camera, shaker);
    }
}
