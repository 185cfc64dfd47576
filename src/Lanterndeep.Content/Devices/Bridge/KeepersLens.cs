/*
 * Lights up the planks of a bridge that hold, in turn, when a visitor triggers the lens.
 * AddKeepersLens places the model, prepares a hidden glow and beam for each safe plank, and loads
 * a clip that switches them on one by one and off together; the trigger handler restarts that
 * clip. Station then adds the volume and appends a Solve to the level's route, so the order of
 * calls on the level decides where the lens comes in it.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>A great lens in a brass yoke. Stepping up to it throws light on the planks of a bridge that hold, as often as one likes.</summary>
public static class KeepersLens
{
    private const float LensHeight = 2;
    private const float LensRadius = 0.7f;
    private const float StandBack = 1.7f;
    private const float ApproachSeconds = 1.5f;
    /// <summary>
    /// A plan has at most six rows, so the last beam comes on by 0.8 + 5 * 0.4 = 2.8 seconds, well
    /// before ShiningSeconds puts them out. Keep that order if these numbers change.
    /// </summary>
    private const float FirstBeam = 0.8f;
    private const float BeamInterval = 0.4f;

    /// <summary>The planks stay lit for a while after the view has come back.</summary>
    private const float ShiningSeconds = 11;

    /// <summary>The lens stands on <paramref name="foot"/>, turned to the bridge, with nothing in between. It needs 2.5 m of floor behind it.</summary>
    public static RocksLightControl AddKeepersLens(this LevelKit level, string name, Vector3 foot, BridgePlan bridge)
    {
        var spot = new Spot(foot).Facing(bridge.Brink.Ahead(bridge.Length / 2));
        level.Mine.Place(Yoke(), spot);

        var root = level.Add(name, spot.Back(StandBack));
        var lens = spot.Up(LensHeight).Position;
        List<SceneObject> lights = [.. bridge.SafePlanks.Select(plank => AddBeam(level.AddSafeGlow(bridge, plank), lens))];
        var show = new Clip().At(ShiningSeconds, () => lights.SetActive(false)).Lasting(ShiningSeconds);
        foreach (var (index, light) in lights.Index())
            show.At(FirstBeam + index * BeamInterval, (Action)(() => light.SetActive(true)) + root.AddSound(MechanismSounds.ChimeHigh).Play);
        var player = root.Add(new ClipPlayer()).Add("Shine", show);

        var camera = level.Add("Lens camera", bridge.Brink.Moved(0, 10.2f, -0.4f), active: false);
        camera.LookAt(bridge.Brink.Ahead(bridge.Length * 0.46f).Position);
        var visit = new RocksLightControl { WhatToEnable = lights, TimeToMoveChar = ApproachSeconds };
        // A repeat visit may come while planks still shine. Putting them out and stopping the
        // player first makes the show begin again from the dark.
        visit.CallOnTrigger += () =>
        {
            lights.SetActive(false);
            player.Stop();
            player.Play("Shine");
        };
        return level.Station(root, visit, camera, new Vector3(0.8f, 2, 0.8f));
    }

    private static SceneObject AddBeam(SceneObject glow, Vector3 lens)
    {
        // With the lens taken into the glow's own space, the beam can be a child of the glow and
        // appear and vanish with it. It narrows from 0.2 at the plank to 0.05 at the lens.
        var from = glow.ToLocal(lens);
        var haze = new Paint(BridgeParts.SafeLight.WithAlpha(0.16f), Surface.Plain, Glow: 1, Variation: 0);
        glow.AddChild("Beam").Show(m => m.Toward(from).Lathe(haze, [(0.2f, 0), (0.05f, from.Length())], sides: 6));
        return glow;
    }

    private static Model Yoke() => Model.Cached(m =>
    {
        m.Solid(0.9f, 2, 0.9f)
            .Lathe(Paints.Stone, [(0.62f, -0.1f), (0.62f, 0.16f), (0.42f, 0.26f), (0.3f, 0.85f), (0.42f, 1), (0, 1)], sides: 8, faceted: true);
        m.At(y: 1).Cylinder(Paints.Brass, 0.2f, 0.14f);

        var lens = m.At(y: LensHeight).Tube(Paints.Brass, Curves.Arc(LensRadius + 0.2f, 180, 360, 12), 0.055f);
        foreach (var side in lens.BothSides())
            side.At(x: LensRadius).Sideways.Cylinder(Paints.Brass, 0.05f, 0.2f).At(y: 0.22f).Sphere(Paints.Gold, 0.1f, sides: 8);
        var glass = Paints.Diamond with { Color = BridgeParts.SafeLight * 0.8f };
        lens.Turn(x: 8).Facing.Torus(Paints.Gold, LensRadius, 0.06f, sides: 24)
            .Lathe(glass, [(0, -0.2f), (0.3f, -0.17f), (0.52f, -0.1f), (LensRadius, 0), (0.52f, 0.1f), (0.3f, 0.17f), (0, 0.2f)], faceted: true);
        foreach (var ray in lens.Turn(x: 8).Turn(z: 15).Clockwise(12, LensRadius).Where((_, hour) => hour is < 3 or > 8))
            ray.Extrude(Paints.Gold, Outline.Mirrored((0, 0.42f), (0.09f, 0.03f)), 0.04f);
        lens.At(z: -0.5f).Lamp(BridgeParts.SafeLight, 7, 0.7f, halo: 1.1f, clearance: 0.9f);

        // Lies StandBack behind the lens, as the root does, so the plate marks the place to step
        // on.
        var plate = m.At(0, 0.05f, -StandBack).At(y: -0.1f).Cylinder(Paints.Stone, 0.75f, 0.1f, sides: 12, bevel: 0.02f).At(y: 0.1f).Flat;
        plate.Inlay(glass, Outline.Circle(0.66f).Without(Outline.Circle(0.6f)), lift: 0.004f).At(z: -0.004f).Inscribe(glass, Symbol.Eye, 0.9f);
    });
}
