namespace Lanterndeep.Content.Devices;

/// <summary>What the plank bridge and the lens that shows its safe planks share.</summary>
internal static class BridgeParts
{
    public static readonly Color SafeLight = Color.Hex(0x7CFFC8);

    extension(LevelKit level)
    {
        /// <summary>Gives a device that is walked onto, not looked into, its volume round a stand point and its camera.</summary>
        public T Station<T>(SceneObject root, T control, SceneObject camera, Vector3 volume) where T : InteractionControl
        {
            camera.Add(new Viewpoint { FieldOfView = 56 });
            (control.Camera, control.WhereToMove, control.AllowClosePuzzle) = (camera, root.AddChild("Stand"), true);
            root.AddSensor(volume, Vector3.UnitY * volume.Y / 2);
            level.Mine.KeepClear(root.Position, 2);
            level.Route.Steps.Add(new Solve(level.Record(root, control)));
            return control;
        }

        /// <summary>A hidden glow that covers a plank and lifts its sign into the air.</summary>
        public SceneObject AddSafeGlow(BridgePlan plan, BridgePlan.Plank plank)
        {
            var light = new Paint(SafeLight, Surface.Plain, Glow: 1, Variation: 0);
            var outline = Outline.Rectangle(BridgePlan.PlankWidth, plan.PlankLength, 0.08f);
            var glow = level.Add("Safe plank", plank.Middle, active: false);
            glow.Show(m => m.At(y: 0.045f).Flat
                .Inlay(light with { Color = SafeLight.WithAlpha(0.4f) }, outline)
                .Inlay(light, outline.Without(Outline.Rectangle(BridgePlan.PlankWidth - 0.14f, plan.PlankLength - 0.14f, 0.04f)), lift: 0.01f));

            var sign = glow.AddChild("Sign");
            sign.Show(m => m.Turn(x: 25).Extrude(light, Engraving.Of(plank.Sign).Scaled(0.7f), 0.04f));
            sign.Add(new Halo { Color = SafeLight * 0.35f, Radius = 0.9f });
            glow.Play(new Clip().Move(sign, (0, Vector3.Zero), (0.4f, Vector3.UnitY * 0.55f, Ease.OutBack)).Scale(sign, (0, 0.2f), (0.4f, 1)));
            return glow;
        }
    }
}
