namespace Lanterndeep.Content.Levels;

/// <summary>The pit yard once more, for the last shot of the game: the lantern's light comes up through the hill.</summary>
internal sealed class Valley
{
    /// <summary>Cells of rock drawn to its west, which keep it clear of the level that it shares a scene with.</summary>
    private const int Apart = 70;

    private const string Plan = """
                 GG
                 GG
                 11
                 GG
           YYYYYYggYYYYYY
         YYYYcYYYYYYYYcYYYY
        YYYYYYYYYYYYYYYYYYYY
        YYcYYYYYYYYYYYYhYYYY
        YYYYYYYYYYYYYYYYYYcY
        YYYYYYcYYYYYYYYYYYYY
         YYYYYYYYYYYYcYYYYY
          YYYYYYYYYYYYYYYY
           YYYYYYeeYYYYYY
             YYYYYYYYYY
        """;

    private static readonly Sky Dawn = new() { Zenith = Color.Hex(0x2C4478), Horizon = Color.Hex(0xE8A070), Afterglow = Color.Hex(0xFFC870) };

    private readonly Mine _mine;

    public Valley(Scene scene)
    {
        var plan = string.Join('\n', Plan.Split('\n').Select(row => new string('#', Apart) + row));
        _mine = new Mine(scene, Mood.Dusk with { Fog = Color.Hex(0x5C4C58), FogDensity = 0.008f }, plan);
        _mine.Room('Y', "Pit yard", RoomStyle.Yard);
        _mine.Room('G', "Adit", RoomStyle.Timbered);
        _mine.Doorway('1');
        _mine.Track("eg1");
        _mine.Place(Machines.Headframe(), _mine.Spot('h', Compass.North).Turned(25));
        _mine.Glow(_mine.Spot('g').Up(1.6f), GreatLantern.Flame, range: 14, intensity: 2);
        foreach (var (seed, outcrop) in _mine.Spots('c').Index())
        {
            _mine.Place(Rocks.Crystals(1.3f, seed, Paints.Amber.Glowing(0.8f)), outcrop);
            _mine.Glow(outcrop.Up(2.2f), GreatLantern.Flame, range: 9, intensity: 0.8f);
        }

        _mine.Build();
        _mine.Object.SetActive(false);
    }

    public CameraShot Shot(float seconds)
    {
        var adit = _mine.Spot('g', Compass.North);
        return new(adit.Moved(-0.5f, 1.5f, -7).Position, adit.Moved(-1.5f, 2.2f, -13.5f).Position, adit.Moved(1, 4.6f, 0).Position, seconds);
    }

    /// <summary>Shows the yard at the given time, and then lets a beam rise from each outcrop and from the hill behind.</summary>
    public void Brighten(Clip clip, float time)
    {
        var adit = _mine.Spot('g', Compass.North);
        Spot[] sources = [adit.Moved(0, 4, 9), .. _mine.Spots('c'), adit.Moved(-14, 3, 14), adit.Moved(13, 3, 18), adit.Moved(-5, 3, 26)];
        clip.At(time, () =>
        {
            _mine.Object.SetActive(true);
            _mine.Object.FindAll<Atmosphere>()[0].Sky = Dawn;
        });
        foreach (var (i, source) in sources.Index())
        {
            var beam = _mine.Object.AddBeam(source.Position, source.Up(70).Position, GreatLantern.Flame, i == 0 ? 2.2f : 0.4f, seconds: 3);
            clip.At(time + 0.6f + 0.55f * i, () => beam.SetActive(true));
        }

        _mine.Object.AddChild("Embers", adit.Moved(0, 1, -5).Position)
            .Add(new ParticleEmitter { Style = GreatLantern.Embers with { Scatter = 0.3f, Lift = 0.4f }, Volume = new Vector3(20, 2, 12) });
    }
}
