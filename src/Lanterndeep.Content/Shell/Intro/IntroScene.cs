/*
 * Builds the intro as one 28-second clip that moves objects through a small set. Build makes the
 * set first, because Fly, WalkIn, Unlock and Kindle place things by its adit, door and heart while
 * they add keys to the shared clip. ClipVideo then plays that clip with the music, and FilmTitles
 * reads its length for the closing fades. Times count from the start of the clip, so moving one
 * beat means checking captions, camera, door and lantern against one another.
 */
namespace Lanterndeep.Content.Shell;

/// <summary>The intro: one flight from the yard at dusk down to the great lantern, timed to the bars of its music.</summary>
public static class IntroScene
{
    public const float Seconds = 28;

    /// <summary>The music's last chord, on which the lantern kindles.</summary>
    private const float Climax = 21.6f;
    /// <summary>
    /// The door opens 1.1 s after this, at 9.4 s, when the camera is 6.2 m in. The door stands 9 m
    /// in and the camera is past it by 11.2 s, so the leaf has under two seconds to clear the way.
    /// </summary>
    private const float DoorUnlocks = 8.3f;

    /// <summary>
    /// The spans must not overlap, since the captions share one band, and must outlast two fades of
    /// 0.6 s. The fifth ends at 22, just as the title begins to fade in at Climax + 0.4.
    /// </summary>
    private static readonly (string Key, float From, float To)[] Captions =
    [
        ("intro.mine", 0.9f, 5.4f),
        ("intro.engineer", 5.8f, 11),
        ("intro.notes", 11.4f, 14.8f),
        ("intro.halls", 15, 18.2f),
        ("intro.lantern", 18.4f, 22),
        ("intro.call", 23.6f, 27.6f),
    ];

    /// <summary>Where the camera is, measured from the adit, and how it is turned.</summary>
    private static readonly (float Time, float Right, float Up, float Ahead, float Pitch, float Yaw)[] Flight =
    [
        (0, 4.5f, 2.4f, -12.5f, -14, -54),
        (2.6f, 2.6f, 2, -10, -4, -30),
        (5.6f, 0.2f, 1.7f, -2.6f, 1, -3),
        (7.6f, 0.3f, 1.6f, 3.6f, 7, -24),
        (9.4f, 0, 1.5f, 6.2f, 3, -2),
        (11.2f, 0, 1.6f, 9.4f, 0, 0),
        (13.2f, -0.6f, 2.3f, 14.6f, -3, 14),
        (15.4f, 0, 1.9f, 21.4f, -2, 0),
        (17.8f, 0, 1.7f, 27.4f, -6, 0),
        (20.4f, 0, 1.7f, 32.4f, -11, 0),
        (23, 0.3f, 2, 33.1f, -11.5f, -1.5f),
        (Seconds, 0.9f, 2.4f, 33.3f, -10.5f, -4.5f),
    ];

    public static void Build(Scene scene)
    {
        scene.AddSharedScreens();
        var set = new IntroSet(scene);
        var clip = new Clip().Lasting(Seconds);
        Fly(clip, scene.Add("Camera"), set.Adit);
        WalkIn(clip, scene.Add("Miner"), set.Adit);
        Unlock(clip, set.Door);
        Kindle(clip, set.Heart.Put(scene.Add("Lantern light")), set.Lantern);

        var screen = scene.Add("Intro");
        var video = screen.Add(new ClipVideo { Clip = clip, Music = screen.AddMusic(Music.Intro) });
        var manager = screen.Add(new VideoManager { Video = video });
        FilmTitles.AddTo(screen.AddCanvas(CanvasOrder.Screen), clip, Captions, Climax, manager.ClickCloseIt);
    }

    /// <summary>
    /// Only the positions go through the adit. Pitch and yaw are used as they stand, so turning the
    /// adit would swing the path but not the view.
    /// </summary>
    private static void Fly(Clip clip, SceneObject eye, Spot adit)
    {
        eye.Add(new Camera { IsMain = true });
        clip.Move(eye, [.. Flight.Select(key => new Keyframe(key.Time, adit.Moved(key.Right, key.Up, key.Ahead).Position))])
            .Turn(eye, [.. Flight.Select(key => new Keyframe(key.Time, new Vector3(key.Pitch, key.Yaw, 0)))]);
    }

    private static void WalkIn(Clip clip, SceneObject body, Spot adit)
    {
        // The walk starts 1.1 * 3.2 = 3.52 m behind the stop and is linear, so the ground covered
        // matches the Speed given to the miner's machine. That speed drops to 0 between 3.0 and
        // 3.4 s, around the moment of arrival.
        const float Pace = 1.1f;
        const float WalkSeconds = 3.2f;
        var stop = adit.Moved(right: -1.1f, ahead: -2.6f).Turned(12);
        var miner = Miner.BuildLit(stop.Put(body));
        clip.Move(body, (0, stop.Back(Pace * WalkSeconds).Position), (WalkSeconds, stop.Position, Ease.Linear))
            .Value(speed => miner.Machine.SetFloat("Speed", speed), (WalkSeconds - 0.2f, Pace), (WalkSeconds + 0.2f, 0));
    }

    /// <summary>Gives the door a train of gears, which run before it opens.</summary>
    private static void Unlock(Clip clip, Door door)
    {
        const float RunSeconds = 1.5f;
        const float Pitch = 0.026f;
        // Size and turn both follow the tooth count, so that the gears mesh: 16 teeth turn 150
        // degrees and 8 turn 300 the other way, and either way 6.7 teeth go by.
        foreach (var (right, up, teeth, way) in new[] { (0f, 1.45f, 16, 1), (0.5f, 1.08f, 9, -1), (-0.48f, 1.8f, 8, -1) })
        {
            // The axle holds the place on the leaf and the gear turns inside it, so the clip's
            // angles can start from 0.
            var axle = door.Face.Moved(right, up, -0.06f).Put(door.Leaf.AddChild("Axle"));
            var gear = axle.AddChild("Gear");
            gear.Show(m => m.Gear(way > 0 ? Paints.Brass : Paints.Copper, teeth * Pitch, teeth, 0.07f));
            clip.Turn(gear, (DoorUnlocks, 0, 0, 0), (DoorUnlocks + RunSeconds, 0, 0, way * 2400f / teeth));
        }

        clip.At(DoorUnlocks, door.Leaf.AddSound(MechanismSounds.Ratchet).Play)
            .At(DoorUnlocks + 0.8f, door.Leaf.AddSound(MechanismSounds.Unlock).Play)
            .At(DoorUnlocks + 1.1f, door.Open);
    }

    private static void Kindle(Clip clip, SceneObject heart, GreatLantern lantern)
    {
        // The light is switched on at 21.2 s with its intensity at 0, so it does not pop. It peaks
        // at 22 s together with the lantern and settles by 24.1 s.
        var light = heart.Add(new Light { Color = Lamps.FireLight, Range = 19, Flicker = 0.05f, Enabled = false });
        var embers = heart.AddChild("Embers", active: false);
        embers.Add(new ParticleEmitter { Style = GreatLantern.Embers });
        clip.Value(lantern.Kindle, (Climax - 2, 0.05f), (Climax - 1.2f, 0.25f), (Climax - 0.4f, 0.1f), (Climax + 0.4f, 1))
            .Value(intensity => light.Intensity = intensity, (Climax - 0.4f, 0), (Climax + 0.4f, 2.6f), (Climax + 2.5f, 1.9f))
            .At(Climax - 0.4f, () => light.Enabled = true)
            .At(Climax, () => embers.SetActive(true))
            .At(Climax, heart.AddSound(WorldSounds.Ignite).Play);
    }
}
