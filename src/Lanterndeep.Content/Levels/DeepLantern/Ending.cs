/*
 * Prepares a film of 36 seconds and plays it when the level is won. The constructor writes camera,
 * miner, fire, flashes and captions into one Clip, all under a root that stays inactive; Play
 * switches the root on, which sets the clip going. Finish is reached from the titles or from the
 * end of the video and hands the screen back to the interface. All times are seconds from the
 * start of the clip.
 */
namespace Lanterndeep.Content.Levels;

/// <summary>The lighting of the lantern, timed to the bars of its music. It plays over the level's interface and ends on the won panel.</summary>
internal sealed class Ending
{
    /// <summary>
    /// The moments must stay in ascending order, because Film takes the length of each shot from
    /// their differences: 7.2 + 9.3 + 5.1 + 14.4 = 36.
    /// </summary>
    private const float Seconds = 36;
    private const float Kindles = 7.2f;
    private const float Rises = 16.5f;
    private const float Surfaces = 21.6f;
    private const float LastChord = 28.8f;

    /// <summary>Just after the won panel has asked for the theme.</summary>
    private const float ThemeStarts = 4.4f;

    /// <summary>
    /// The captions don't overlap, and each lies within a single shot: the second is gone at 16,
    /// before the cut at 16.5. Retiming a moment above means checking these too.
    /// </summary>
    private static readonly (string Key, float From, float To)[] Captions =
    [
        ("ending.hands", 1, 6.6f),
        ("ending.burns", 9.5f, 16),
        ("ending.climbs", 16.8f, 21.4f),
        ("ending.valley", 22.4f, 28.4f),
        ("ending.thanks", 30, 35.4f),
    ];

    private readonly LanternHall _hall;
    private readonly SceneObject _root;
    private readonly SceneObject _titles;
    private readonly Valley _valley;
    private readonly ClipVideo _video;

    public Ending(LevelKit level, LanternHall hall)
    {
        _hall = hall;
        _root = level.Scene.Add("Ending", active: false);
        _valley = new Valley(level.Scene);
        var clip = new Clip().Lasting(Seconds);
        Film(clip);
        TurnTheWheel(clip);
        Kindle(clip);
        _valley.Brighten(clip, Surfaces);
        // The mine vanishes at the very moment the flash below is at its brightest, which hides
        // the change to the valley.
        clip.At(ThemeStarts, () => SoundManager.instance?.PlayBg(-1)).At(Surfaces, () => level.Mine.Object.SetActive(false));

        _titles = _root.AddChild("Titles");
        var canvas = _titles.AddCanvas(CanvasOrder.Letterbox);
        canvas.BlocksPointer = true;
        var flash = canvas.AddPicture(null, Place.Fill(), Color.Hex(0xFFF0D0)).Widget;
        // The zero at 20.7 holds the flash dark between its two peaks; without it the picture
        // would brighten slowly all the way from 8.3 to 21.6.
        clip.Fade(flash, (Kindles - 0.15f, 0), (Kindles, 1), (Kindles + 1.1f, 0), (Surfaces - 0.9f, 0), (Surfaces, 1), (Surfaces + 1.2f, 0));
        FilmTitles.AddTo(canvas, clip, Captions, LastChord, Finish);

        _video = _root.Add(new ClipVideo { Clip = clip, Music = _root.AddMusic(Music.Ending) });
        _video.Ended += Finish;
    }

    public void Play()
    {
        UIMng.EDUICamera(false);
        CoinManager.instance?.SetBttns();
        _root.SetActive(true);
    }

    private void Finish()
    {
        // The root stays active, so the camera remains on the scene; just the titles and their
        // pointer block go.
        _video.Pause();
        _titles.SetActive(false);
        UIMng.EDUICamera(true);
        SoundManager.instance?.PlayBg(0);
    }

    private void Film(Clip clip)
    {
        CameraShot[] shots =
        [
            new(_hall.At(2.6f, 1.2f, -2), _hall.At(3.4f, 0.9f, -3.8f), _hall.At(0, 2.3f, 0.8f), Kindles),
            new(_hall.At(-1.5f, 3.4f, -8.6f), _hall.At(-0.4f, 2.4f, -14.2f), _hall.At(0, 5.9f, 0), Rises - Kindles),
            new(_hall.At(8, 4, -2), _hall.At(7, 10.5f, -1), _hall.At(0, 11, 0), Surfaces - Rises),
            _valley.Shot(Seconds - Surfaces),
        ];
        var camera = _root.AddChild("Camera");
        camera.Add(new Viewpoint { BlendSeconds = 0, FieldOfView = 66, Priority = 30 });
        camera.Add(new DeviceView());
        clip.Filming(camera, shots);
    }

    // A stand-in, because in first person there is no figure to film.
    private void TurnTheWheel(Clip clip)
    {
        var miner = Miner.Build(_hall.Island.Ahead(0.2f).Put(_root.AddChild("Miner")));
        // The miner's hands move from 4.2 to 6 seconds, ahead of the fire at 7.2. The constant is
        // text, so it has to parse as a number.
        clip.At(Kindles - 3, () => miner.Machine.SetInt("Interactions", int.Parse(Interaction.Use)))
            .At(Kindles - 1.2f, () => miner.Machine.SetInt("Interactions", 0));
    }

    private void Kindle(Clip clip)
    {
        var blaze = _root.AddChild("Blaze", _hall.Heart.Position, active: false);
        var light = blaze.Add(new Light { Color = GreatLantern.Flame, Range = 34, Flicker = 0.04f });
        blaze.Add(new ParticleEmitter { Style = GreatLantern.Embers with { Count = 260, Lifetime = 5, Scatter = 2.4f } });
        var column = _root.AddBeam(_hall.Heart.Position, _hall.At(0, LanternHall.Height + 4, 0), GreatLantern.Flame, radius: 1.3f, seconds: 2);
        // The list makes the beams now and once; a lazy query would add new ones each time it was
        // walked.
        var rays = _hall.BeaconCrowns
            .Select(beacon => _root.AddBeam(_hall.Heart.Position, beacon, GreatLantern.Flame, radius: 0.2f, seconds: 1.5f))
            .ToList();

        // The curve starts at 0.24, which is LanternHall.Glimmer with all four beams lit (0.04 + 4
        // * 0.05), so the film takes over without a jump in brightness. It then flares, sinks and
        // catches.
        clip.Value(_hall.Lantern.Kindle, (Kindles - 2.2f, 0.24f), (Kindles - 1.4f, 0.5f), (Kindles - 0.7f, 0.3f), (Kindles, 1))
            .Value(intensity => light.Intensity = intensity, (Kindles, 3.2f), (Kindles + 3, 2.2f))
            .At(Kindles, () => blaze.SetActive(true))
            .At(Kindles + 2, () => rays.SetActive(true))
            .At(Rises - 2, () => column.SetActive(true));
    }
}
