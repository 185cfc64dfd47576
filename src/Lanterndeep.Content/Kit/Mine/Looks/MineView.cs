namespace Lanterndeep.Content.Kit;

/// <summary>Puts a mine's finished looks on the stage, and lets the fog follow the mood of the room that the camera is in.</summary>
internal sealed class MineView(MineLayout layout, Atmosphere atmosphere) : Component
{
    private const float FogChangeRate = 1.5f;
    private const int LeastDustyCells = 8;
    private const int MostMotes = 90;

    /// <summary>Null when nothing is drawn.</summary>
    public MineLooks? Looks { get; set; }

    protected override void OnCreate()
    {
        Enabled = Looks is not null;
        if (Looks is null)
            return;

        atmosphere.Surroundings = Looks;

        // Only what is seen can hide the character, so the dressing's stops come with its looks.
        MineColliders.AddCameraStops(Object, Looks.CameraStops);
        atmosphere.Sky = layout.Yards.Any() ? LightBaker.Evening : null;
        var scenery = Object.AddChild("Scenery");
        foreach (var mesh in Looks.Meshes)
            scenery.Add(new MeshView { Mesh = mesh });
        foreach (var lamp in Looks.Lamps.Where(lamp => lamp.Halo > 0))
            scenery.AddChild("Glow", lamp.Position).Add(new Halo { Color = lamp.Color, Radius = lamp.Halo, Flicker = lamp.Flickers ? 0.5f : 0.1f });
        foreach (var effect in Looks.Effects)
            scenery.Show(effect);
        foreach (var block in layout.Rooms.SelectMany(room => room.Blocks).Where(block => block.Columns * block.Rows >= LeastDustyCells))
        {
            var air = block.Between(0.3f, 3);
            var motes = ParticleStyles.Dust with { Count = Math.Min(block.Columns * block.Rows * 2, MostMotes) };
            scenery.AddChild("Dust", air.Centre).Add(new ParticleEmitter { Style = motes, Volume = air.Size });
        }
    }

    protected override void OnAfterFrame()
    {
        if (Runtime.Stage.MainCamera is not { } camera)
            return;

        var mood = layout.RoomAt(Cell.At(camera.Object.Position)).Mood;
        var change = Maths.Damping(FogChangeRate, Time.RealDelta);
        atmosphere.FogColor = Color.Lerp(atmosphere.FogColor, mood.Fog, change);
        atmosphere.FogDensity = Maths.Lerp(atmosphere.FogDensity, mood.FogDensity, change);
    }
}
