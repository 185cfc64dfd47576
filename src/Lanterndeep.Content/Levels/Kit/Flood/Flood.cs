namespace Lanterndeep.Content.Levels;

/// <summary>
/// Water that rises against a countdown and drowns the character when it closes overhead. The sheet simply ends a little beyond its
/// area, so the area must be sealed: solid doors that are shut, or that <see cref="Seals"/> shuts. No checkpoint may lie inside.
/// </summary>
public sealed class Flood
{
    public const float DrainSeconds = 5;

    private const float Dry = -0.04f;
    private const float Overhead = 1.72f;

    /// <summary>Far enough to reach the rock, which lies behind the edge of the cells.</summary>
    private const float Overlap = 2.2f;

    private readonly LevelKit _level;
    private readonly WaterZone _water;
    private readonly SceneObject _inflow;

    /// <summary>The flood of <paramref name="area"/> breaks in when the character walks into <paramref name="trigger"/>.</summary>
    public Flood(LevelKit level, string name, Bounds area, Bounds trigger, float seconds)
    {
        _level = level;
        var foot = area.Centre with { Y = Dry };
        var surface = level.Add(name, foot);
        var sheet = surface.AddChild("Sheet", active: false);
        surface.AddSensor(trigger.Size, trigger.Centre - foot);
        _water = surface.Add(new WaterZone { PosY = new Vector2(Dry, Overhead), HowMuchTime = seconds, DisableTime = DrainSeconds });

        var colour = level.Mine.RoomAt(trigger.Centre).Mood.Water;
        sheet.Show(m => FloodLooks.Sheet(m, area.Grown(Overlap).Size.XZ(), colour));
        sheet.Add(new WaterMovement { SpeedXY = new Vector2(0.12f, 0.07f) });
        var murk = sheet.AddChild("Murk").AddCanvas(CanvasOrder.Controls - 1).AddPicture(null, Place.Fill(), (colour * 0.6f).WithAlpha(0.7f));
        sheet.Add(new FloodView { Water = _water, Murk = murk.Widget });

        _inflow = level.Add($"{name} inflow", area.Centre with { Y = 0 }, active: false);
        _inflow.AddAmbientSound(WorldSounds.FloodLoop);
        _inflow.Tag = "Water";
        _inflow.Add(new BoxCollider { Size = area.Size with { Y = 0.02f }, IsTrigger = true, IsScenery = true });

        var deep = surface.AddChild("Drowning");
        var lungs = deep.AddSensor(area.Size with { Y = Overhead }, -Vector3.UnitY * Overhead / 2);
        lungs.Enabled = false;
        deep.Add(new DeadZone { ObjectFlurry = surface, CharacterInteraction = "NoAir" });

        _water.OnStartCall += () => sheet.SetActive(true);
        _water.OnStartCall += () => _inflow.SetActive(true);
        _water.OnStartCall += surface.AddSound(WorldSounds.Splash).Play + (Action)level.Parts.Rig.Shake;
        _water.OnEndCall += () => lungs.Enabled = true;
        Drained += () => sheet.SetActive(false);
    }

    /// <summary>The water has gone again, in play. After a load it never comes.</summary>
    private Action? Drained { get; set; }

    /// <summary>Shuts a door behind the character until the water has gone. The trigger must lie at least two cells beyond it.</summary>
    public Flood Seals(Door door)
    {
        _water.OnStartCall += door.Close;
        Drained += door.Open;
        return this;
    }

    /// <summary>A culvert in a wall, from which the water pours. The spot is the foot of the wall.</summary>
    public Flood PoursFrom(Spot wall)
    {
        var mouth = wall.Up(FloodLooks.CulvertHeight);
        _level.Mine.Place(FloodLooks.Culvert(), mouth);
        mouth.Put(_inflow.AddChild("Torrent")).AddTorrent();
        return this;
    }

    /// <summary>The chore whose use drains the water. It must lie inside the flooded area, beyond the trigger.</summary>
    public Flood StoppedBy(ObjectEvent chore)
    {
        chore.HaveTimer = true;
        chore.TimeToComplete = _water.HowMuchTime;
        _water.OnStartCall += () => chore.CallTimer(0);

        // The countdown stops as the use begins, so the water must not go on rising while the character steps up to the work.
        chore.CallOnStart += _water.CancelWater;
        _level.Then(chore, Drain(), _water.StopWater);
        return this;
    }

    private Action Drain()
    {
        var gurgle = _water.Object.AddSound(WorldSounds.Drain);
        return () =>
        {
            _water.StopWater();
            _inflow.SetActive(false);
            gurgle.Play();
            Tweens.Call(_water.Object, DrainSeconds, () => Drained?.Invoke());
        };
    }
}
