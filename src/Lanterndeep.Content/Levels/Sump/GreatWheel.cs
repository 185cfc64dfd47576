/*
 * Builds a water wheel that stands still until its water runs, and gear trains that the same water
 * drives. The constructor sets up the wheel and an inactive object holding the water's motion,
 * sound and particles; invoking the action from Start activates it. AddGearing hangs a driving
 * gear on that object too, and ties the rest of the train to a socket for the missing gear. Spin
 * makes the turning clips for the wheel and the gears alike.
 */
namespace Lanterndeep.Content.Levels;

/// <summary>The overshot wheel in its lake, which turns once water is let into its launder, and the gearing on the bank behind it.</summary>
internal sealed class GreatWheel
{
    private const float SecondsPerTurn = 16;
    /// <summary>
    /// This is the small middle gear's time; the outer two have twice its teeth and so take twice
    /// as long, 5 seconds.
    /// </summary>
    private const float GearSecondsPerTurn = 2.5f;

    private static readonly ParticleStyle Spray = ParticleStyles.Smoke with
    {
        Count = 8,
        Lifetime = 2.2f,
        Glows = true,
        Color = (Color.Hex(0xA8DCE0, 0.22f), Color.Hex(0x78B0B8, 0.1f)),
    };

    private readonly LevelKit _level;
    /// <summary>
    /// The one switch for the water: the wheel's clip, the first gear's clip and the gearing
    /// sockets' dependency all hang on it.
    /// </summary>
    private readonly SceneObject _running;

    /// <summary>The spot is at bank height under the axle, looking at the wheel's face.</summary>
    public GreatWheel(LevelKit level, Spot spot)
    {
        _level = level;
        level.Mine.Draw(m => GreatWheelModel.Frame(m.Within(spot.Matrix), level.Mine.Mood));
        var wheel = level.Add("Great wheel", spot.Up(GreatWheelModel.AxleHeight));
        wheel.Show(GreatWheelModel.Wheel);

        _running = level.Add("Running water", spot, active: false);
        // The clip is played on the running water, not on the wheel, which is visible from the
        // outset and must not turn yet.
        _running.Play(Spin(wheel, -SecondsPerTurn));
        _running.AddAmbientSound(WorldSounds.StreamLoop, range: 30);
        var fall = FloodLooks.Torrent with { Count = 110, Lifetime = 1.45f, Velocity = new Vector3(2.9f, 0, 0), Radius = (0.12f, 0.22f) };
        _running.AddChild("Fall", GreatWheelModel.Spout).Add(new ParticleEmitter { Style = fall, Volume = new Vector3(0.1f, 0.1f, 1.2f) });
        _running.AddChild("Spray", new Vector3(4.4f, -0.4f, 0)).Add(new ParticleEmitter { Style = Spray, Volume = new Vector3(2, 0.2f, 2) });

        Portrait = new CameraShot(spot.Moved(5, 1.2f, -9.5f).Position, spot.Moved(1.5f, 2.4f, -10.5f).Position, spot.Up(3.9f).Position, 4);
    }

    public CameraShot Portrait { get; }

    /// <summary>
    /// Reading this only hands back an action; the water starts when the action is invoked, and
    /// invoking it again changes nothing.
    /// </summary>
    public Action Start => () => _running.SetActive(true);

    /// <summary>A train with one gear missing. The spot looks at the wheel from behind.</summary>
    public ObjectEvent AddGearing(string name, Spot spot, PickUpItem gear)
    {
        _level.Mine.Place(GreatWheelModel.Gearbox(), spot);
        var socket = _level.Socket(name, spot, [gear], "sump.info.gearing");
        socket.ListOfDependencesGameobjects.Add(_running);

        // Centres 0.55 apart are slightly less than the radii together, 0.38 + 0.19 = 0.57, so the
        // teeth overlap by 0.02. Change spacing, radii and teeth together.
        var driver = AddGear(socket, -0.55f, Paints.Copper, 0.38f, 28);
        var idler = AddGear(socket, 0, Paints.Brass, 0.19f, 14);
        var driven = AddGear(socket, 0.55f, Paints.Copper, 0.38f, 28);
        // The middle gear is the missing one: it starts hidden and is listed with the socket, to
        // appear once the gear is fitted.
        idler.SetActive(false);
        socket.WhatCollect.Add(idler);
        socket.EnableWhatCollectIfIsCollected = true;
        // Only the first gear turns with the water alone, which shows the train broken at the gap.
        _running.AddChild("Drive").Play(Spin(driver, 2 * GearSecondsPerTurn));

        // Holds the motion that needs the whole train. The middle gear's time is negative because
        // meshed neighbours turn opposite ways, which leaves the outer two turning alike.
        var meshed = socket.Object.AddChild("Meshed", active: false);
        meshed.Play(Spin(idler, -GearSecondsPerTurn));
        meshed.AddChild("Winch").Play(Spin(driven, 2 * GearSecondsPerTurn));
        meshed.AddAmbientSound(MechanismSounds.GearsLoop, range: 9);
        // Both actions set the same state, so the train ends up running whichever is called.
        _level.Then(socket, () => meshed.SetActive(true), () => meshed.SetActive(true));
        return socket;
    }

    /// <summary>Anticlockwise, or clockwise if the time is negative.</summary>
    private static Clip Spin(SceneObject wheel, float secondsPerTurn)
    {
        // The rotation is read once, here, and each angle is added to it, so set the wheel's pose
        // before calling. A time of -16 gives 0 to -360 over 16 seconds; a full turn ends where it
        // began, so the loop has no jump. The time must not be zero.
        var rest = wheel.LocalRotation;
        return new Clip(loops: true).Value(
            angle => wheel.LocalRotation = rest * Angles.Euler(0, 0, angle),
            (0, 0),
            (MathF.Abs(secondsPerTurn), MathF.CopySign(360, secondsPerTurn), Ease.Linear));
    }

    /// <summary>
    /// The gears are children of the socket's object and share one height and depth, so x alone
    /// sets how they mesh.
    /// </summary>
    private static SceneObject AddGear(ObjectEvent socket, float x, Paint paint, float radius, int teeth)
    {
        var gear = socket.Object.AddVisible("Gear", new Vector3(x, GreatWheelModel.GearHeight, -0.07f));
        gear.Show(m => m.Gear(paint, radius, teeth, 0.06f));
        return gear;
    }
}
